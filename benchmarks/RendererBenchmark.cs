/*
 * Draws a screen of 50 moving icons through the engine and holds its median frame to half that of
 * direct Skia calls on one thread. Run builds the node tree, MoveIcons shifts the icons and steps
 * the game, and AgainstPlain draws the counterpart on a surface of its own. Both sides take their
 * positions from PlaceOf and advance the same frame counter. Afterwards the screen is timed under
 * an additive picture, and last with nothing moved, where no frame may be drawn.
 */
using static Brevane.Game.Kit;

namespace Brevane.Benchmarks;

/// <summary>A background, a panel and 50 moving icons with outlined labels, against the same drawn with plain Skia calls.</summary>
public sealed class RendererBenchmark : EngineTest, IBenchmark
{
    const int IconCount = 50;
    const float IconSide = 128;
    static readonly TextStyle LabelStyle = Theme.IconFigure;
    static readonly float LabelSize = LabelStyle.Size;
    /// <summary>
    /// Goes down from the icon's centre: negative on the canvas, where y grows upwards, and
    /// positive in the Skia calls, where it grows downwards.
    /// </summary>
    const float LabelDrop = 84;

    /// <summary>
    /// Centred on the origin, as -840 + 1680 / 2 = 0. The drawing reads its width and height and
    /// does the centring itself.
    /// </summary>
    static readonly SKRect PanelBox = SKRect.Create(-840, -460, 1680, 920);

    readonly Texture background = Painted(Workshop.Night, 1920, 1080);
    readonly Texture light = Painted(Skins.Halo, 1280, 720);
    readonly Texture icon = Painted(Workshop.Icon, 256, 256);
    int frame;

    public void Run()
    {
        var icons = Enumerable.Range(0, IconCount)
            .Select(index => Box(Shown(icon).Sized(IconSide), Label(Caption(index), LabelStyle).Edged().At(0, -LabelDrop)))
            .ToArray();
        var screen = Layer("Screen", [Shown(background).Stretch(), Panel().Sized(PanelBox.Width, PanelBox.Height), .. icons]).Show();

        FrameCosts plain, moving;
        using (var painter = new BandPainter())
            (plain, moving) = AgainstPlain(FrameMeter.Drawn(MoveIcons, painter));
        Shoot("bench/renderer");
        Report.Figure("plain single-threaded Skia: median frame", plain.Median, "ms");
        Report.Figure("50 moving icons: median frame", moving.Median, "ms");
        // The bands and the kept pictures must pay for themselves twice over against drawing it all on one thread.
        Report.Figure("50 moving icons: share of the plain frame", moving.Median / plain.Median, "", atMost: 0.5);
        Report.Figure("50 moving icons: allocated in a frame", moving.Bytes, "bytes", atMost: 1024);

        // Stays on the screen for the rest of Run, so the still screen below is measured with it
        // too.
        screen.AddChild(Shown(light).Stretch()).Get<RawImage>().Material = Material.Additive;
        Report.Figure("under an additive picture: median frame", FrameMeter.Measure(MoveIcons).Median, "ms", atMost: 8);
        Shoot("bench/renderer-additive");

        // Counts the steps after which the game asks for drawing. With a limit of zero, a single
        // needless redraw exceeds it.
        var drawn = 0;
        var still = FrameMeter.Measure(() =>
        {
            Step();
            drawn += Game.NeedsDrawing ? 1 : 0;
        });
        Report.Figure("a still screen: frames drawn", drawn, "", atMost: 0);
        Report.Figure("a still screen: median frame", still.Median * 1000, "µs");

        void MoveIcons()
        {
            frame++;
            for (var i = 0; i < icons.Length; i++)
                icons[i].Position = PlaceOf(i);
            Step();
        }
    }

    static Texture Painted(Sprite sprite, int width, int height) =>
        Texture.Paint(width, height, canvas => sprite.Paint(canvas, SKRect.Create(width, height)));

    static Node Shown(Texture texture) => new Node().With(new RawImage(texture));

    static string Caption(int index) => $"歯車 Lv.{index + 1}";

    /// <summary>
    /// Ten columns 160 apart and rows 172 apart, the row coming from integer division: index 23 is
    /// column 3 of row 2, centred at (-240, 16). Around that centre the icon circles with a radius
    /// of 12, once in about 63 frames, and the index shifts the phase so that neighbours do not
    /// move alike.
    /// </summary>
    Vector2 PlaceOf(int index) =>
        new Vector2(index % 10 * 160 - 720, 360 - index / 10 * 172) + 12 * new Vector2(MathF.Cos(frame * 0.1f + index), MathF.Sin(frame * 0.1f + index));

    // The pictures are scaled to the screen beforehand, as anyone drawing by hand would have them. Both are timed in
    // turns, so that their share is read under the same load.
    (FrameCosts Plain, FrameCosts Other) AgainstPlain(Action other)
    {
        // Pixels for one canvas unit. Sizes, stroke and font are multiplied by it, so that both
        // sides draw at the same scale; at 0.5, an icon of 128 units would take 64 pixels.
        const float Density = FrameMeter.Width / Canvas.Width;
        const int IconPixels = (int)(IconSide * Density);
        using var surface = SKSurface.Create(new SKImageInfo(FrameMeter.Width, FrameMeter.Height));
        using var font = new SKFont(Fonts.SansBold, LabelSize * Density);
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5 * Density, Color = Palette.Ink };
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.Ivory };
        var backdrop = Painted(Workshop.Night, FrameMeter.Width, FrameMeter.Height).Image;
        var panel = Painted(Skins.Panel, (int)(PanelBox.Width * Density), (int)(PanelBox.Height * Density)).Image;
        var smallIcon = Painted(Workshop.Icon, IconPixels, IconPixels).Image;
        var captions = Enumerable.Range(0, IconCount).Select(Caption).ToArray();
        var canvas = surface.Canvas;
        return FrameCosts.Alternating(() =>
        {
            // Both sides advance the counter, so the plain drawing also has new positions to work
            // out each time.
            frame++;
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(panel, (FrameMeter.Width - panel.Width) / 2, (FrameMeter.Height - panel.Height) / 2, SKSamplingOptions.Default);
            for (var i = 0; i < IconCount; i++)
            {
                // Rounded to whole pixels, so that the icon, already at its final size, is copied
                // without falling between pixels.
                var place = Vector2.Round(Canvas.ToWindow(PlaceOf(i), FrameMeter.Width, FrameMeter.Height));
                canvas.DrawImage(smallIcon, place.X - IconPixels / 2, place.Y - IconPixels / 2, SKSamplingOptions.Default);
                // The outline goes first and the fill over it; the other way round, the inner half
                // of the stroke would cover the letters.
                canvas.DrawText(captions[i], place.X, place.Y + LabelDrop * Density, SKTextAlign.Center, font, outline);
                canvas.DrawText(captions[i], place.X, place.Y + LabelDrop * Density, SKTextAlign.Center, font, fill);
            }
        }, other);
    }
}
