namespace Brevane.Benchmarks;

/// <summary>Runs frames of the current game as the window would: a step, then a drawing if the picture has changed.</summary>
public static class FrameMeter
{
    public const int Width = 1280;
    public const int Height = 720;

    public static FrameCosts Measure(Action step, int frames = 600)
    {
        using var painter = new BandPainter();
        return FrameCosts.Of(Drawn(step, painter), frames);
    }

    /// <summary>A frame of <paramref name="step"/> as the window runs it, drawn by <paramref name="painter"/>.</summary>
    public static Action Drawn(Action step, BandPainter painter) => () =>
    {
        step();
        if (Runtime.Current.NeedsDrawing)
            painter.Paint(Width, Height);
    };
}
