namespace Brevane.Benchmarks;

/// <summary>Runs frames of the current game as the window would: a step, then a drawing if the picture has changed.</summary>
public static class FrameMeter
{
    public const int Width = 1280;
    public const int Height = 720;

    public static FrameCosts Measure(Action step, int frames = 600)
    {
        using var painter = new BandPainter();
        return FrameCosts.Of(() =>
        {
            step();
            if (Runtime.Current.NeedsDrawing)
                painter.Paint(Width, Height);
        }, frames);
    }
}
