namespace Brevane.Engine;

/// <summary>
/// Shows and animates a skeleton, whose origin is the node's pivot. While hidden or disabled it neither advances nor
/// raises anything, but animations and attachments can be set.
/// </summary>
public sealed partial class SkeletonPlayer : Graphic
{
    SkeletonPose? pose;
    bool awaitsStart;
    bool wasDrawn;
    float blendLeft;

    // While the figure stands still, as at the end of an animation that does not loop, each piece is drawn as a picture
    // that holds still, from a copy of the size or the turn at which it stands: sampled anew in every frame, the circles
    // of a draw, standing behind its cards for the rest of the presentation, cost some 7-9 ms of each of those frames.
    Stamp[]? stamps;

    Func<SkeletonData?>? source;

    /// <summary>Setting it rebuilds the figure. Handlers stay subscribed.</summary>
    public SkeletonData? Data
    {
        get
        {
            if (source is { } pending)
                Data = pending();
            return field;
        }
        set
        {
            source = null;
            field = value;
            Rebuild();
        }
    }

    /// <summary>
    /// Where the data comes from when it is first needed: when the player is shown, asked to play or <see cref="Make"/>s it.
    /// A skeleton of large pictures is then made only for a screen that shows it, not for every screen that could.
    /// </summary>
    public Func<SkeletonData?> Source
    {
        init => source = value;
    }

    /// <summary>Played at the first update after a rebuild, unless a track has been set or cleared by then.</summary>
    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Runs on whatever the game's time scale is.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Stays visible, but stands still.</summary>
    public bool Frozen { get; set; }

    public string? Skin { get; set => Change(ref field, value); }

    /// <summary>
    /// Fades as one picture: piece by piece, the parts that others cover show through them as the figure fades, a ghost of
    /// its own insides.
    /// </summary>
    public bool FadesWhole { get; init; }

    /// <summary>
    /// Catches taps over the figure as it stands, rather than over the node's box: a figure drawn larger than its box, or one
    /// that moves out of it, is tapped wherever it is seen.
    /// </summary>
    public bool CatchesOnFigure { get; init; }

    protected internal override bool Catches(Vector2 world) => CatchesOnFigure && pose != null
        ? Node.Contains(world, SKRect.Inflate(pose.Bounds(), TapMargin, TapMargin))
        : base.Catches(world);

    /// <summary>Goes back to the figure at rest: tracks are emptied, and attachments and slot colours forgotten.</summary>
    public void Rebuild()
    {
        foreach (var track in tracks)
            track.Forget();
        pose = Data == null ? null : new(Data);
        (awaitsStart, wasDrawn, blendLeft, stamps) = (true, false, 0, null);
        Invalidate();
    }

    /// <summary>Makes the skeleton now if it waits for its <see cref="Source"/>, so that showing it later costs no frame.</summary>
    public void Make() => _ = Data;

    /// <summary>
    /// Makes on workers, for a figure that shows later, the copies without alpha that its additive pieces are drawn from,
    /// which a piece otherwise asks for as it first shows: a draw's card flashed in drawn the slower way meanwhile.
    /// </summary>
    public void LightsAhead()
    {
        if (Data is not { } data)
            return;
        foreach (var slot in data.Slots)
        {
            if (!slot.Additive)
                continue;
            foreach (var attachment in slot.Attachments)
                attachment.Picture.Texture.LightAhead();
        }
    }

    public string? GetAttachment(string slot) => Figure?.GetAttachment(slot);

    /// <summary>Holds until a key changes it. Null or an unknown attachment shows nothing; an unknown slot is left alone.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        Figure?.SetAttachment(slot, attachment);
        Invalidate();
    }

    public void SetSlotColor(string slot, Color color)
    {
        Figure?.SetSlotColor(slot, color);
        Invalidate();
    }

    SkeletonPose? Figure => Data == null ? null : pose;

    protected internal override bool TellsReach => true;

    protected internal override bool TellsSampling => true;

    protected override void OnEnable()
    {
        Make();
        for (var i = 0; i < tracks.Count; i++)
            Announce(tracks[i]);
    }

    protected override void OnDisable() => (wasDrawn, blendLeft, stamps) = (false, 0, null);

    protected override void OnUpdate()
    {
        if (awaitsStart)
            Play(StartingAnimation, StartingLoop);
        var seconds = TimeScale * (Unscaled ? Time.UnscaledDelta : Time.Delta);
        if (Frozen || seconds <= 0)
            return;
        if (blendLeft > 0)
        {
            blendLeft -= seconds;
            Invalidate();
        }
        for (var i = 0; i < tracks.Count && IsRunning; i++)
            Advance(tracks[i], seconds);
    }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (pose == null)
            return;
        if (awaitsStart && Data!.FindAnimation(StartingAnimation) is { } first)
            pose.Show(first, 0);
        else if (tracks.Exists(track => track.Current != null))
            FollowTracks(pose);
        pose.Skin = Skin;
        stamps = StandsStill ? stamps ?? new Stamp[Data!.Slots.Length] : null;
        if (FadesWhole && tint.A < 1)
        {
            // An edge a piece's antialiasing reaches past its box.
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.A * 255)) };
            canvas.SaveLayer(SKRect.Inflate(pose.Bounds(), 2, 2), fade);
            pose.Draw(canvas, new(Material, this), tint.WithAlpha(1), stamps);
            canvas.Restore();
        }
        else
        {
            pose.Draw(canvas, new(Material, this), tint, stamps);
        }
        wasDrawn = true;
    }

    // No track moves the figure, nor does a blend from the last animation.
    bool StandsStill
    {
        get
        {
            if (awaitsStart)
                return false;
            if (Frozen)
                return true;
            if (blendLeft > 0)
                return false;
            foreach (var track in tracks)
            {
                if (track.Current is { IsComplete: false } || track.Waiting.Count > 0)
                    return false;
            }
            return true;
        }
    }

    void FollowTracks(SkeletonPose figure)
    {
        figure.Rest();
        foreach (var track in tracks)
        {
            if (track.Current is { } playback)
                figure.Apply(playback.Animation, playback.Time);
        }
        if (blendLeft > 0)
            figure.BlendWithRemembered(Ease.InOut.At(blendLeft / Data!.Blend));
    }
}
