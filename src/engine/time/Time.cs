namespace Brevane.Engine;

/// <summary>The frame clock, in seconds. It is scaled unless a name says otherwise.</summary>
public static class Time
{
    public static float Delta => Runtime.Current.Time.Delta;
    public static float UnscaledDelta => Runtime.Current.Time.UnscaledDelta;
    public static float Now => (float)Runtime.Current.Time.Scaled;
    public static float UnscaledNow => (float)Runtime.Current.Time.Unscaled;
    public static long Frame => Runtime.Current.Time.Frame;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0, value);
    }

    /// <summary>The frames a second that the host aims at.</summary>
    public static int FrameRate
    {
        get => Runtime.Current.Time.FrameRate;
        set => Runtime.Current.Time.FrameRate = Math.Max(1, value);
    }

    /// <summary>Calls an action once, in a later frame, whatever becomes of the caller. Prefer a component's own timer.</summary>
    public static IDisposable After(float seconds, Action action, bool unscaled = false) =>
        Runtime.Current.Timers.Add(null, seconds, action, unscaled, repeats: false);
}
