namespace Brevane.Engine;

/// <summary>Shakes the target ever less, and leaves it where it was. It does not use the game's dice.</summary>
public sealed class ShakeTween : Tween
{
    Vector2 offset;

    /// <summary>The farthest that the target strays on each axis.</summary>
    public Vector2 Limit { get; set; } = new(12);

    protected override void Apply(float amount)
    {
        var phase = amount * Duration * MathF.Tau;
        Shift(Limit * (1 - amount) * new Vector2(MathF.Sin(phase * 11), MathF.Sin(phase * 13)));
    }

    protected override void OnDisable() => Shift(default);

    void Shift(Vector2 to)
    {
        Target.Position += to - offset;
        offset = to;
    }
}
