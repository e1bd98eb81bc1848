namespace Brevane.Engine;

// The main thread draws a frame in a few milliseconds, and a scaled or tinted copy of a large picture takes about as long
// to make. So a large copy is made on a worker, while the picture is drawn the slower way that needs no copy, to the same
// pixels; the copy serves from a later frame on.
public sealed partial class Texture
{
    // About a quarter of a millisecond of copying on the CPU.
    const long MostPixelsCopiedAtOnce = 128 * 128;

    // About a millisecond: a page of a list shows dozens of small pictures for the first time at once, and copied them
    // all in its first frame, 10 to 20 ms.
    const long MostPixelsCopiedInFrame = 4 * MostPixelsCopiedAtOnce;

    // The pixels of the copies made on the main thread in its latest frame that made any, and the game of that frame: the
    // next game's frames count from the start again.
    static (WorkQueue? Game, long Frame, long Pixels) copiedInFrame;

    // What is being made; none is kept once nothing is.
    HashSet<SKSizeI>? fitting;
    HashSet<Tint>? tinting;
    bool lighting;

    // The queue of the game that the copies being made come back through. A picture of the shared art outlives a game that
    // ends, as each test's does before the next one's draws the same art: what that game was making never comes, and its
    // marks kept the next game from asking again, which then drew the picture for good the way meant for a frame or two.
    WorkQueue? awaitedIn;

    // Forgets what is being made for a game that has ended, and the way that its films last moved the picture, by which the
    // copies ahead are asked for: the next game's first turn of a gear that the last had left turning asked for nothing
    // ahead. A game that keeps no copies of the games before it lets go of them all. On the main thread, the first time that
    // it draws or asks for a copy of the picture; a worker that paints with it leaves it as it is.
    void AwaitInThisGame()
    {
        var game = Runtime.Current;
        if (game == null || ReferenceEquals(awaitedIn, game.Work) || !game.Work.IsMainThread)
            return;
        awaitedIn = game.Work;
        (fitting, tinting, lighting, blurring, stepping, turning) = (null, null, false, null, null, null);
        (lastStep, stepWay, lastTurn, turnWay) = (-1, 0, default, 0);
        if (!game.Host.KeepsCopiesOfEndedGames)
            ForgetCopies();
    }

    /// <summary>
    /// Counts the copies of this picture that have come from workers. Each draws much as the picture drawn meanwhile, yet
    /// a few levels apart, so a window that keeps its pixels draws again wherever the picture is shown.
    /// </summary>
    internal int Arrivals { get; private set; }

    // The copies of all pictures that have come from workers: a frame after one came looks at every graphic again.
    static int allArrivals;

    /// <inheritdoc cref="allArrivals"/>
    internal static int AllArrivals => Volatile.Read(ref allArrivals);

    static bool IsQuickToCopy(int width, int height) => (long)width * height <= MostPixelsCopiedAtOnce;

    // A window's frame makes its share of copies at once, counting the half-size copies that they are made from. A picture
    // drawn once, such as a capture, makes a small copy at once, and a large one whose half-size copies are not made yet.
    bool FitsNow(SKSizeI size) => Renderer.DrawsForWindow
        ? CopiesNow((long)size.Width * size.Height + MissingHalvesFor(size))
        : IsQuickToCopy(size.Width, size.Height) || MissingHalvesFor(size) > 0;

    // Whether a copy that writes so many pixels is made at once, within the frame's share of copying, which it then takes.
    static bool CopiesNow(long pixels)
    {
        var (game, frame) = (Runtime.Current.Work, Runtime.Current.Time.Frame);
        var before = copiedInFrame.Game == game && copiedInFrame.Frame == frame ? copiedInFrame.Pixels : 0;
        if (pixels > MostPixelsCopiedAtOnce || before + pixels > MostPixelsCopiedInFrame)
            return false;
        copiedInFrame = (game, frame, before + pixels);
        return true;
    }

    // The pixels of the half-size copies that the copy of this size is made from and that are not made yet.
    long MissingHalvesFor(SKSizeI size)
    {
        var pixels = 0L;
        var (width, height, scale) = (Width, Height, ScaleFor(size));
        for (var level = 0; level < MostHalvings && scale < 0.55f && width > 8 && height > 8; level++, scale *= 2)
        {
            (width, height) = (width / 2, height / 2);
            if (Volatile.Read(ref halves[level]) == null)
                pixels += (long)width * height;
        }
        return pixels;
    }

    float ScaleFor(SKSizeI size) => Math.Max((float)size.Width / Width, (float)size.Height / Height);

    /// <summary>
    /// The picture to sample for this size once <see cref="Fitted"/> has said that the copy is on its way: the one that the
    /// copy is made from, or while the half-size copies are still being made on the worker, the smallest made yet. A large
    /// picture halved on the main thread took that frame some 20 ms.
    /// </summary>
    internal SKImage ToFit(SKSizeI size) => ForScale(ScaleFor(size), makes: false);

    SKImage MakeFitted(SKSizeI size) => Resized(ForScale(ScaleFor(size)), size);

    SKImage KeepFitted(SKSizeI size, SKImage copy)
    {
        fitted = [(size, copy), .. fitted.Where(known => known.Size != size).Take(KeptFittedSizes - 1)];
        return copy;
    }

    /// <summary>
    /// Makes now, for a picture that no frame has drawn yet, such as one just decoded on a worker, the copy that a frame
    /// drawing it upright into so many whole pixels copies in: with <paramref name="tint"/> baked in when
    /// <paramref name="filter"/>, the tint's own, is given, and then at that size.
    /// </summary>
    internal void CopyAhead(SKSizeI size, Color tint, bool gray, SKColorFilter? filter)
    {
        if (filter == null)
        {
            if (KeptFit(size) == null)
                KeepFitted(size, MakeFitted(size));
            return;
        }
        var key = new Tint(tint.R, tint.G, tint.B, gray);
        if (tinted.Any(known => known.Tint == key))
            return;
        var copy = MakeTinted(filter).Measured();
        copy.KeepFitted(size, copy.MakeFitted(size));
        KeepTinted(key, copy);
    }

    /// <summary>
    /// Makes on a worker the copies that a frame drawing this picture upright into so many whole pixels makes at once: the
    /// copy of that size, and for each tint with its filter the tinted copy with its own copy of that size. A frame that draws
    /// the picture before they come makes itself what it needs, as it would without them, and keeps what it made.
    /// </summary>
    internal void CopyLater(SKSizeI size, (Color Tint, SKColorFilter Filter)[] tints)
    {
        AwaitInThisGame();
        var plain = KeptFit(size) == null;
        var wanted = tints.Where(tint => !HasTint(tint.Tint)).ToArray();
        if (!plain && wanted.Length == 0)
            return;
        Background.Run(() => (Fit: plain ? MakeFitted(size) : null, Tinted: wanted.Select(tint =>
        {
            var copy = MakeTinted(tint.Filter).Measured();
            copy.KeepFitted(size, copy.MakeFitted(size));
            return (tint.Tint, Copy: copy);
        }).ToArray()), made =>
        {
            if (made.Fit is { } fit && KeptFit(size) == null)
                KeepFitted(size, fit);
            foreach (var (tint, copy) in made.Tinted)
            {
                if (!HasTint(tint))
                    KeepTinted(new(tint.R, tint.G, tint.B, Gray: false), copy);
            }
        });
    }

    bool HasTint(Color tint) => tinted.Any(known => known.Tint == new Tint(tint.R, tint.G, tint.B, Gray: false));

    /// <summary>
    /// Keeps the copies made ahead of <paramref name="twin"/>, a picture decoded from the same bytes, that this one lacks:
    /// for the one that is shared where both were decoded at once, as the same icon for several rows.
    /// </summary>
    public void KeepCopiesOf(Texture twin)
    {
        if (twin == this || twin.Size != Size)
            return;
        foreach (var (size, image) in twin.fitted)
        {
            if (KeptFit(size) == null)
                KeepFitted(size, image);
        }
        foreach (var (key, copy) in twin.tinted)
        {
            if (!tinted.Any(known => known.Tint == key))
                KeepTinted(key, copy);
        }
    }

    void FitLater(SKSizeI size)
    {
        AwaitInThisGame();
        if ((fitting ??= []).Add(size))
            Background.Run(() => MakeFitted(size), copy =>
            {
                if (fitting.Remove(size) && fitting.Count == 0)
                    fitting = null;
                KeepFitted(size, copy);
                Arrived();
            });
    }

    // The tinted copy is drawn at the size that this picture is drawn at now, or was fitted to last, so it comes with that
    // fitted copy.
    void TintLater(Tint key, SKColorFilter filter, SKSizeI? drawnAt)
    {
        AwaitInThisGame();
        if (!(tinting ??= []).Add(key))
            return;
        SKSizeI? drawn = drawnAt ?? (fitted.Length > 0 ? fitted[0].Size : null);
        Background.Run(() =>
        {
            var copy = MakeTinted(filter);
            if (drawn is { } size)
                copy.KeepFitted(size, copy.MakeFitted(size));
            return copy;
        }, copy =>
        {
            if (tinting.Remove(key) && tinting.Count == 0)
                tinting = null;
            KeepTinted(key, copy);
            Arrived();
        });
    }

    /// <summary>
    /// Makes on a worker the copy without alpha that <see cref="AsLight"/> gives, for a picture that shows later: until a
    /// large one comes, the frames that draw the picture draw it with the additive blend mode, the slower way.
    /// </summary>
    internal void LightAhead()
    {
        if (light == null)
            LightLater();
    }

    // The copy draws to the same pixels as the picture drawn meanwhile, so nothing need be drawn again for it.
    void LightLater()
    {
        AwaitInThisGame();
        if (lighting)
            return;
        lighting = true;
        Background.Run(WithoutAlpha, copy => (light, lighting) = (copy, false));
    }

    void Arrived()
    {
        Arrivals++;
        Interlocked.Increment(ref allArrivals);
        Runtime.Current.NeedsDrawing = true;
    }
}
