namespace Brevane.Tests;

public sealed class StillCopyTests : EngineTest
{
    const int Side = 200;

    // A copy painted ahead on a worker is the copy that the drawing would have painted, and the drawing that it serves takes
    // it in and paints nothing itself. One painted ahead for another place or size serves nothing: the drawing paints its own.
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 1.5f, false)]
    public void A_copy_painted_ahead_is_taken_in_by_the_drawing_it_serves(float aheadScale, float drawnScale, bool serves)
    {
        var painters = new List<int>();
        using var still = new StillCopy(40, canvas =>
        {
            lock (painters)
                painters.Add(Environment.CurrentManagedThreadId);
            Drawing(canvas);
        });
        var box = SKRect.Create(-40, -40, 80, 80);
        using (var ahead = Surface(aheadScale))
            still.PaintAhead(ahead.Canvas, box);
        Step();
        var frameThread = Environment.CurrentManagedThreadId;
        Assert.Equal(new[] { false }, painters.Select(thread => thread == frameThread));

        using var drawn = Surface(drawnScale);
        Assert.True(still.TryDraw(drawn.Canvas, box, null));
        Assert.Equal(serves ? new[] { false } : new[] { false, true }, painters.Select(thread => thread == frameThread));

        using var own = new StillCopy(40, Drawing);
        using var expected = Surface(drawnScale);
        own.TryDraw(expected.Canvas, box, null);
        using (var wanted = Pixels(expected))
        using (var seen = Pixels(drawn))
            Assert.Equal(wanted.Pixels, seen.Pixels);
    }

    // Taken before the worker is done, the drawing paints its own copy and never waits; the late copy is let go.
    [Fact]
    public void A_drawing_before_the_copy_arrives_paints_its_own()
    {
        var painted = 0;
        using var still = new StillCopy(40, canvas =>
        {
            Interlocked.Increment(ref painted);
            Drawing(canvas);
        });
        var box = SKRect.Create(-40, -40, 80, 80);
        using var surface = Surface(1);
        still.PaintAhead(surface.Canvas, box);
        Assert.True(still.TryDraw(surface.Canvas, box, null));
        Step(2);
        Assert.True(still.TryDraw(surface.Canvas, box, null));
        Assert.Equal(2, painted);
    }

    // A soft-edged shape that samples unevenly, so that a copy painted elsewhere or at another size would show.
    static void Drawing(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new(5, -3), 38, [SKColors.Gold, SKColors.Teal.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawOval(SKRect.Create(-37, -21, 71, 43), paint);
    }

    static SKSurface Surface(float scale)
    {
        var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Translate(Side / 2 + 0.3f, Side / 2 + 0.6f);
        surface.Canvas.Scale(scale);
        return surface;
    }

    static SKBitmap Pixels(SKSurface surface) => SKBitmap.FromImage(surface.Snapshot());
}
