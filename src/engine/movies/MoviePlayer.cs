namespace Brevane.Engine;

/// <summary>
/// Plays a movie file, stretched over the node's box. It runs in real time, as its music does, and only while it is
/// shown and enabled. An ended movie keeps its last frame up.
/// </summary>
public sealed class MoviePlayer : Graphic
{
    // How far ahead of the frame the copies of its pieces are asked for: long enough for a worker to make a window's
    // copy of a picture on a busy machine.
    const float Lead = 0.5f;

    Movie? movie;
    SkeletonPose? pose;
    object? loading;
    bool playsWhenReady;
    bool justBegun;

    /// <summary>Setting it stops the player and lets go of the movie that it held.</summary>
    public string? Path
    {
        get;
        set
        {
            Stop();
            (field, movie, pose) = (value, null, null);
        }
    }

    public MovieStatus Status { get; private set; }
    public bool Loop { get; set; }

    public bool Additive
    {
        get => Material.IsAdditive;
        set => Material = value ? Material.Additive : Material.Plain;
    }

    /// <summary>Plays by itself when the component starts, if it has a file by then.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>
    /// Whether a window's frames draw the film's upright pieces, while it plays, from copies at steps of scale made on
    /// workers rather than sampled: by far the quicker for a film of large pictures that fills the window, for the memory of
    /// a few copies of each picture that moves.
    /// </summary>
    public bool QuickWhilePlaying { get; init; }

    /// <summary>Holds the present frame until it is cleared, or the player is stopped.</summary>
    public bool Paused { get; set; }

    /// <summary>Seconds into the movie.</summary>
    public float Position { get; private set; }

    /// <summary>Hides the picture without stopping the movie. It comes on by itself whenever the movie begins.</summary>
    public bool ShowsPicture { get; set => Change(ref field, value); }

    protected internal override float Overhang => 0;

    /// <summary>Reads the file in the background, unless it is already held; the status becomes Ready or Failed.</summary>
    public void Prepare()
    {
        if (Status is MovieStatus.Preparing or MovieStatus.Playing)
            return;
        if (movie != null)
        {
            Enter(MovieStatus.Ready);
            return;
        }

        Enter(MovieStatus.Preparing);
        var (path, ticket) = (Path, loading = new());
        Background.Run(() => Movie.Open(path), loaded =>
        {
            if (loading == ticket && IsAlive)
                Take(loaded);
        });
    }

    /// <summary>Plays from the beginning, preparing first if need be.</summary>
    public void Play()
    {
        playsWhenReady = movie == null;
        if (playsWhenReady)
        {
            Prepare();
            return;
        }
        (Position, justBegun, ShowsPicture) = (0, true, true);
        Enter(MovieStatus.Playing);
    }

    public void Stop()
    {
        (loading, playsWhenReady, Paused) = (null, false, false);
        Enter(MovieStatus.Stopped);
    }

    protected override void OnStart()
    {
        if (PlayOnStart && !string.IsNullOrEmpty(Path) && Status != MovieStatus.Playing)
            Play();
    }

    protected override void OnUpdate()
    {
        if (Status != MovieStatus.Playing || Paused)
            return;
        if (justBegun)
        {
            justBegun = false;
            return;
        }

        var duration = movie!.Animation.Duration;
        Position += Time.UnscaledDelta;
        Position = Loop ? Position % duration : MathF.Min(Position, duration);
        Enter(Position < duration ? MovieStatus.Playing : MovieStatus.Ended);
    }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (!ShowsPicture || Status is not (MovieStatus.Playing or MovieStatus.Ended))
            return;
        var box = Bounds;
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / movie!.Width, box.Height / movie.Height);
        pose!.Show(movie.Animation, Position);
        // While it plays, a window's frame may draw its pieces the quick way, and the next frame draws them anew. A film
        // never tells that its drawing settles, so the window draws once more the frame that a pause or the end holds, as a
        // capture would.
        var moves = QuickWhilePlaying && Status == MovieStatus.Playing && !Paused && Renderer.DrawsForWindow;
        var brush = new CutoutBrush(Material, moves: moves);
        // The shot that fades out under one come in opaque over the whole frame is left out while it shows nothing.
        pose.Draw(canvas, brush, tint, from: Math.Max(pose.Covering(canvas, brush, tint), 0));
        if (moves)
        {
            // The copies of a piece that comes into sight a little later are made meanwhile, as are those of the step that
            // a zoom comes to next: drawn sampled until they came, the first frames of a shot cost two or three times the rest.
            // Those of the next frame are asked for too, for where a piece is half a second ahead tells its first step only
            // roughly.
            AskAhead(canvas, tint, Lead, soon: false);
            AskAhead(canvas, tint, Time.UnscaledDelta, soon: true);
        }
        canvas.Restore();
    }

    void AskAhead(SKCanvas canvas, Color tint, float ahead, bool soon)
    {
        var (duration, position) = (movie!.Animation.Duration, Position + ahead);
        pose!.Show(movie.Animation, Loop ? position % duration : MathF.Min(position, duration));
        pose.Prepare(canvas, new(Material, moves: true), tint, soon);
    }

    void Take(Movie? loaded)
    {
        movie = loaded;
        pose = loaded == null ? null : new(loaded.Layers);
        Enter(loaded == null ? MovieStatus.Failed : MovieStatus.Ready);
        if (loaded != null && playsWhenReady)
            Play();
    }

    void Enter(MovieStatus status)
    {
        Status = status;
        Invalidate();
    }
}
