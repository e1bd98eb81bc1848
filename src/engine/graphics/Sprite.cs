namespace Brevane.Engine;

/// <summary>Paints inside <paramref name="bounds"/>, in canvas units with the origin at the top left and y down.</summary>
public delegate void Painter(SKCanvas canvas, SKRect bounds);

/// <summary>
/// What an <see cref="Image"/> shows: a texture, or a painter that is run once for each size at which it is seen,
/// so that it is sharp in any window.
/// </summary>
public sealed class Sprite
{
    const int KeptSizes = 24;

    // A panel is painted for every size of box it is seen at; a few screens' worth is enough to keep.
    const long KeptBytes = 8 << 20;

    // All the pictures painted for sprites, beyond which those that the scenes of late have not drawn go: enough for a
    // round of the menu screens to paint hardly anything again (at 32 MB their switches took 40-250 ms, against 20-35),
    // and less than what stories, battles and draws would leave behind them for the game.
    const long MostPaintedBytes = 48 << 20;

    static readonly List<WeakReference<Sprite>> painting = [];
    static readonly Lock paintingGate = new();
    static readonly Sweeper sweeper = new();

    readonly Painter? painter;
    readonly Dictionary<(Vector2 Size, float Density), (Texture Texture, long Used, int Load)> painted = [];
    long uses;
    bool isRegistered;
    readonly Lock gate = new();
    // A screen may foresee a sprite at a few sizes, as rows of two lists on one card. Each is dated by the scene load
    // that last foresaw it, and one that no picture took goes when an unused picture would.
    const int MostAhead = 4;
    readonly List<(Vector2 Size, float Density, Foreseen Painting, int Load)> ahead = [];

    public Sprite(Texture texture)
    {
        Texture = texture;
        Size = new(texture.Width, texture.Height);
        Name = texture.Name;
    }

    /// <summary>A painted sprite with a native size.</summary>
    public Sprite(float width, float height, Painter painter)
    {
        this.painter = painter;
        Size = new(width, height);
    }

    public string Name { get; set; } = "";
    public Texture? Texture { get; }
    public Vector2 Size { get; }

    /// <summary>
    /// True when the painter lays itself out in bounds of any size, as a panel does. Otherwise it always paints at
    /// the native size, and the result is stretched.
    /// </summary>
    public bool Elastic { get; init; }

    /// <summary>How far a painter may paint outside its bounds, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>The width of a texture's edge that keeps its size when the sprite is stretched (nine slices).</summary>
    public float Border { get; init; }

    /// <summary>A sprite that is painted anew for whatever size its image has.</summary>
    public static Sprite Fitting(Painter painter, float bleed = 0) => new(100, 100, painter) { Elastic = true, Bleed = bleed };

    /// <summary>Draws the sprite into a picture that is being painted.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds)
    {
        if (painter == null)
        {
            canvas.DrawImage(Texture!.ForScale(bounds.Width / Size.X), bounds, new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }

        var size = Elastic ? new Vector2(bounds.Width, bounds.Height) : Size;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / size.X, bounds.Height / size.Y);
        painter(canvas, SKRect.Create(size.X, size.Y));
    }

    /// <summary>
    /// Starts painting the sprite on a worker for a box of <paramref name="size"/> units at so many pixels to a unit,
    /// for the first picture of it at that size to take; one painted or being painted at that size already is kept. Its
    /// painter must then be safe to run on any thread.
    /// </summary>
    public Task<Texture> PaintAhead(Vector2 size, float density)
    {
        if (Texture != null)
            return Task.FromResult(Texture);
        lock (gate)
        {
            if (painted.TryGetValue((size, density), out var known))
                return Task.FromResult(known.Texture);
            if (ahead.FindIndex(foreseen => foreseen.Size == size && foreseen.Density == density) is >= 0 and var at)
            {
                ahead[at] = ahead[at] with { Load = SceneCaches.Loads };
                return ahead[at].Painting.Painted;
            }
        }
        var painting = new Foreseen(this, size, density);
        _ = Task.Run(painting.PaintOnWorker);
        lock (gate)
        {
            if (ahead.Count >= MostAhead)
                ahead.RemoveAt(0);
            ahead.Add((size, density, painting, SceneCaches.Loads));
            Register();
        }
        return painting.Painted;
    }

    /// <summary>
    /// Paints the sprite ahead as <see cref="PaintAhead"/> does, then makes on a worker the copies of that picture that a frame
    /// drawing it upright into <paramref name="drawnAt"/> whole pixels makes: plain, and through each of <paramref name="tints"/>.
    /// For a small picture that the rows of a list show below its size, which their first frame copied for each look.
    /// </summary>
    public void CopyAhead(Vector2 size, float density, SKSizeI drawnAt, params ReadOnlySpan<Color> tints)
    {
        var filters = new List<(Color, SKColorFilter)>(tints.Length);
        foreach (var tint in tints)
        {
            if (Brush.FilterFor(tint, gray: false) is { } filter)
                filters.Add((tint, filter));
        }
        var painting = PaintAhead(size, density);
        (Color, SKColorFilter)[] looks = [.. filters];
        if (painting.IsCompletedSuccessfully)
            painting.GetAwaiter().GetResult().CopyLater(drawnAt, looks);
        else
            Background.Run(() => painting.GetAwaiter().GetResult(), texture => texture.CopyLater(drawnAt, looks));
    }

    /// <summary>The sprite with its bleed, for a box of <paramref name="size"/> units at so many pixels to a unit.</summary>
    internal Texture Rasterize(Vector2 size, float density)
    {
        if (Texture != null)
            return Texture;
        lock (gate)
        {
            if (painted.TryGetValue((size, density), out var known))
            {
                painted[(size, density)] = (known.Texture, ++uses, SceneCaches.Loads);
                return known.Texture;
            }
        }
        var texture = TakeAhead(size, density) ?? PaintTexture(size, density);
        lock (gate)
        {
            MakeRoom(BytesOf(texture));
            painted[(size, density)] = (texture, ++uses, SceneCaches.Loads);
            Register();
            return texture;
        }
    }

    // Lets the sweeper see what the sprite paints, ahead or not. Under the sprite's lock.
    void Register()
    {
        if (!isRegistered)
        {
            lock (paintingGate)
                painting.Add(new(this));
        }
        isRegistered = true;
    }

    // Drops the pictures used longest ago until another of so many bytes fits.
    void MakeRoom(long bytes)
    {
        var kept = painted.Values.Sum(known => BytesOf(known.Texture));
        while (painted.Count > 0 && (painted.Count >= KeptSizes || kept + bytes > KeptBytes))
        {
            var oldest = painted.MinBy(known => known.Value.Used);
            painted.Remove(oldest.Key);
            kept -= BytesOf(oldest.Value.Texture);
        }
    }

    static long BytesOf(Texture texture) => texture.Width * 4L * texture.Height;

    // Once the sprites' pictures are over their budget, those drawn longest ago go first, down to the budget, but
    // none that the scene just left or the one before it drew. Only sprites still alive count: a dead one's go with it.
    // Pictures painted ahead that no picture took by then go whatever the budget: the screen that foresaw them is gone.
    sealed class Sweeper : ISceneCache
    {
        public Sweeper() => SceneCaches.Register(this);

        public void LetGoOfStale()
        {
            List<Sprite> sprites;
            lock (paintingGate)
            {
                painting.RemoveAll(sprite => !sprite.TryGetTarget(out _));
                sprites = [.. painting.Select(sprite => sprite.TryGetTarget(out var alive) ? alive : null).OfType<Sprite>()];
            }
            foreach (var sprite in sprites)
                sprite.LetGoOfStaleAhead();
            var bytes = sprites.Sum(sprite => sprite.PaintedBytes());
            if (bytes <= MostPaintedBytes)
                return;
            var stale = sprites.SelectMany(sprite => sprite.Stale().Select(entry => (Sprite: sprite, entry.Key, entry.Load)))
                .OrderBy(entry => entry.Load)
                .ToList();
            foreach (var (sprite, key, _) in stale)
            {
                if (bytes <= MostPaintedBytes)
                    break;
                bytes -= sprite.LetGo(key);
            }
        }
    }

    long PaintedBytes()
    {
        lock (gate)
            return painted.Values.Sum(known => BytesOf(known.Texture));
    }

    List<((Vector2, float) Key, int Load)> Stale()
    {
        lock (gate)
            return [.. painted.Where(known => SceneCaches.IsStale(known.Value.Load)).Select(known => (known.Key, known.Value.Load))];
    }

    void LetGoOfStaleAhead()
    {
        lock (gate)
            ahead.RemoveAll(foreseen => SceneCaches.IsStale(foreseen.Load));
    }

    // The bytes let go of.
    long LetGo((Vector2, float) key)
    {
        lock (gate)
            return painted.Remove(key, out var known) ? BytesOf(known.Texture) : 0;
    }

    // A picture painted ahead waits while the sprite is seen at other sizes: a panel that many boxes share paints those of
    // a screen before the window foreseen on it opens. The frame that needs it never waits for the worker: one that has
    // not begun is left nothing to paint, and the picture of one still painting is let go when it comes, the frame having
    // painted its own. Waited for, a window's panel held its first frame for as long as the workers took to come to it.
    Texture? TakeAhead(Vector2 size, float density)
    {
        Foreseen painting;
        lock (gate)
        {
            var at = ahead.FindIndex(foreseen => foreseen.Size == size && foreseen.Density == density);
            if (at < 0)
                return null;
            painting = ahead[at].Painting;
            ahead.RemoveAt(at);
        }
        if (painting.Take())
            painting.Paint();
        return painting.Painted.IsCompleted ? painting.Painted.GetAwaiter().GetResult() : null;
    }

    // A picture painted ahead, by a worker or, where the frame that needs it comes before the worker begins, by that frame:
    // whichever takes it first paints it, and those that wait for it get it from there.
    sealed class Foreseen(Sprite sprite, Vector2 size, float density)
    {
        readonly TaskCompletionSource<Texture> painted = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int taken;

        public Task<Texture> Painted => painted.Task;

        /// <summary>True for the first to ask, which is to paint it.</summary>
        public bool Take() => Interlocked.Exchange(ref taken, 1) == 0;

        public void PaintOnWorker()
        {
            if (Take())
                Paint();
        }

        // A painter's failure goes to whoever waits for the picture, the frame among them.
        public void Paint()
        {
            try
            {
                painted.SetResult(sprite.PaintTexture(size, density));
            }
            catch (Exception error)
            {
                painted.SetException(error);
            }
        }
    }

    Texture PaintTexture(Vector2 size, float density)
    {
        var whole = size + new Vector2(2 * Bleed);
        var width = Math.Max(1, (int)MathF.Round(whole.X * density));
        var height = Math.Max(1, (int)MathF.Round(whole.Y * density));
        return Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / whole.X, height / whole.Y);
            Paint(canvas, SKRect.Create(Bleed, Bleed, size.X, size.Y));
        });
    }
}
