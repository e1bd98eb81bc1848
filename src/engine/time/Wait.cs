namespace Brevane.Engine;

/// <summary>What a routine can yield, besides null (one frame), a nested routine's steps and a running <see cref="Routine"/>.</summary>
public sealed class Wait
{
    readonly Func<bool> isOver;

    Wait(Func<bool> isOver) => this.isOver = isOver;

    internal bool IsOver => isOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds, bool unscaled = false)
    {
        var time = Runtime.Current.Time;
        var due = time.Read(unscaled) + seconds - FrameTime.Tolerance;
        return new(() => time.Read(unscaled) >= due);
    }
}
