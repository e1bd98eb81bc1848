namespace Brevane.Engine;

/// <summary>The keys of one property of the bone or slot with the index <paramref name="Target"/>, in order of time.</summary>
public sealed record Timeline(Timeline.Property Of, int Target, Keyframe[] Keys)
{
    public enum Property
    {
        // Of a bone.
        X,
        Y,
        Angle,
        ScaleX,
        ScaleY,
        Opacity,

        // Of a slot.
        Red,
        Green,
        Blue,
        Alpha,
    }

    internal bool MovesBone => Of < Property.Red;

    /// <summary>The first and the last key hold before and after their times.</summary>
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
