namespace Brevane.Engine;

sealed class FrameTime
{
    /// <summary>Sums of frame lengths fall a hair short of the round times that they should reach.</summary>
    public const double Tolerance = 1e-5;

    public long Frame { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int FrameRate { get; set; } = 30;

    public double Read(bool unscaled) => unscaled ? Unscaled : Scaled;

    public void Advance(double seconds)
    {
        Frame++;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        Unscaled += seconds;
        Scaled += seconds * Scale;
    }
}
