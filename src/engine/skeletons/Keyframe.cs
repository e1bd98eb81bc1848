namespace Brevane.Engine;

/// <summary>A value at a time in seconds, and the way to it from the key before. Written as (0.2, 30) or (0.2, 30, Ease.Out).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease)
{
    public static implicit operator Keyframe((double Time, double Value) key) => (key.Time, key.Value, Ease.InOut);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) => new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>A key with two values. Written as (0.2, 40, -10) or (0.2, 40, -10, Ease.Out).</summary>
public readonly record struct PairKeyframe(Keyframe X, Keyframe Y)
{
    public static implicit operator PairKeyframe((double Time, double X, double Y) key) => (key.Time, key.X, key.Y, Ease.InOut);

    public static implicit operator PairKeyframe((double Time, double X, double Y, Ease Ease) key) =>
        new((key.Time, key.X, key.Ease), (key.Time, key.Y, key.Ease));
}
