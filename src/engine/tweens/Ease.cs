namespace Brevane.Engine;

/// <summary>How a value travels to its goal.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly and arrives at speed: a blow, a fall.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    InOut,

    /// <summary>Overshoots a little, then settles.</summary>
    Back,

    /// <summary>Stays put, and jumps on arrival.</summary>
    Step,
}

public static class EaseCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };
}
