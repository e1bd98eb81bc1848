namespace Brevane.Engine;

/// <summary>
/// Plays a particle effect about the node's pivot, at the node's place in the drawing order. Switching it off drops
/// what is playing; what is triggered while it is off waits until it is on.
/// </summary>
public sealed class ParticlePlayer : Graphic
{
    readonly List<Burst> bursts = [];
    double clock;
    int triggered;

    /// <summary>Raised when the last particle of all that was triggered is gone. An unknown trigger ends at the next update.</summary>
    public Signal<ParticlePlayer> Ended { get; } = new();

    public ParticleEffect? Effect
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Left and right change places.</summary>
    public bool Mirrored { get; set => Change(ref field, value); }

    /// <summary>
    /// Where the one who casts the effect stands, in the node's space, when it stands apart from the pivot: the sprays
    /// drawn at the caster go with it.
    /// </summary>
    public Vector2 Caster { get; set => Change(ref field, value); }

    public bool IsPlaying => bursts.Count > 0;

    protected internal override bool TellsReach => true;

    protected internal override bool TellsSampling => true;

    /// <summary>Sets off a trigger's sprays, on top of whatever is playing.</summary>
    public void Trigger(int number) =>
        bursts.Add(new(Effect?.SpraysOf(number) ?? [], clock, clock + (Effect?.Duration(number) ?? 0), triggered++));

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        var seconds = Speed * Time.Delta;
        if (seconds <= 0 || !(IsPlaying || Effect?.Ambient.Length > 0))
            return;
        clock += seconds;
        Invalidate();

        var wasPlaying = IsPlaying;
        for (var i = bursts.Count - 1; i >= 0; i--)
        {
            if (bursts[i].End <= clock)
                bursts.RemoveAt(i);
        }
        if (wasPlaying && !IsPlaying)
            Ended.Raise(this);
    }

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (Effect == null)
            return;
        var brush = new CutoutBrush(Material, this);
        canvas.Scale(Mirrored ? -1 : 1, 1);
        // The sprays are drawn y down, and mirrored with the canvas.
        var caster = new Vector2(Mirrored ? -Caster.X : Caster.X, -Caster.Y);
        Effect.Draw(canvas, brush, Effect.Ambient, clock, 0, tint, caster);
        foreach (var burst in bursts)
            Effect.Draw(canvas, brush, burst.Sprays, clock - burst.Start, burst.Seed, tint, caster);
    }

    void Stop()
    {
        bursts.Clear();
        clock = 0;
        Invalidate();
    }

    readonly record struct Burst(Spray[] Sprays, double Start, double End, int Seed);
}
