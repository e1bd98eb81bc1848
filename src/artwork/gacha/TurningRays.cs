namespace Brevane.Artwork;

/// <summary>
/// Shows a <see cref="RayWheel"/> in its node's box, turned as the node is. The lights and the glow are round about the
/// middle, so they are painted once, upright, at the size at which they are seen, and each frame copies them through the
/// turned outline of the rays: on the CPU, sampling a turned picture of the whole screen costs several times as much.
/// </summary>
public sealed class TurningRays(RayWheel wheel) : Graphic
{
    const int LeastStrip = 64;

    readonly SKPaint paint = new();
    readonly SKPath turned = new();
    SKPath[] rays = [];
    SKPath outline = new();
    SKRect raysBox;
    Pictures? pictures;

    // Pictures painted ahead on a worker, taken in by the first drawing that they were painted for, and whether some are
    // being painted.
    Pictures? ahead;
    bool painting;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        var box = Bounds;
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var matrix = canvas.TotalMatrix;
        var key = KeyFor(canvas, box, tint);
        if (pictures == null || !pictures.For.Serves(key))
        {
            // Pictures painted for another middle or scale, however close, need not hold the pixels that this drawing would
            // paint, and the frames after would keep them: only those painted for exactly this drawing are taken.
            (var made, ahead) = (ahead, null);
            pictures = made?.For == key ? made : Paint(key, box);
        }
        if (raysBox != box)
            (rays, outline, raysBox) = (RaysOf(box), Shapes.Box(box), box);

        // The outlines are turned here and filled on the pixels with the upright lights laid on as they lie. Cut to the
        // turned outline as a clip, and the clip cut again to the turned box, a light was masked anew in every band: a
        // wheel of the screen's size cost some 5 ms of one core a frame, and the rainbow's five lights some 10.
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(matrix.MapRect(box));
        paint.Color = SKColors.White;
        if (tint.A < 1)
        {
            // The glow covers the rays as it does in the picture standing still, and the whole is faded after.
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.A * 255));
            canvas.SaveLayer(paint);
            paint.Color = SKColors.White;
        }
        paint.IsAntialias = true;
        for (var hue = 0; hue < rays.Length; hue++)
            Fill(canvas, rays[hue], matrix, pictures.Lights[hue]);
        // The rays' box is cut without smoothing, as a clip to it would be.
        paint.IsAntialias = false;
        Fill(canvas, outline, matrix, pictures.Glow);
        paint.Shader = null;
        canvas.RestoreToCount(saved);
        Settle();
    }

    /// <summary>
    /// Begins painting on a worker, once the frame is painted, the pictures that the wheel would draw with were it drawn on
    /// <paramref name="canvas"/> about the same middle, through <paramref name="inherited"/> from above: for a wheel that is
    /// hidden for now, whose first frame would paint them. Nothing is begun while they are painted or being painted. The
    /// frame that first shows the wheel takes them only where it would paint exactly these, and otherwise, or before they
    /// come, paints its own, as it would have without them, and never waits.
    /// </summary>
    public void PaintAhead(SKCanvas canvas, Color inherited)
    {
        var box = Bounds;
        if (painting || box.Width <= 0 || box.Height <= 0)
            return;
        var key = KeyFor(canvas, box, Color * inherited);
        if (pictures?.For.Serves(key) == true || ahead?.For == key)
            return;
        painting = true;
        Background.RunAfterFrame((rays: this, key, box), static asked => asked.rays.Paint(asked.key, asked.box), static (asked, made) =>
        {
            asked.rays.painting = false;
            asked.rays.ahead = made;
        });
    }

    // What the pictures are painted for, drawn so on this canvas: the lights are round about the middle, so a turn of the
    // canvas leaves them as they are.
    static Key KeyFor(SKCanvas canvas, SKRect box, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return new(box.Size, scale, matrix.MapPoint(box.MidX, box.MidY), canvas.DeviceClipBounds, tint.WithAlpha(1));
    }

    void Fill(SKCanvas canvas, SKPath shape, SKMatrix matrix, SKShader light)
    {
        shape.Transform(in matrix, turned);
        paint.Shader = light;
        canvas.DrawPath(turned, paint);
    }

    // Apart from the drawing, whose box a lambda would otherwise take into an object of its own in every frame. The rays
    // reach past the box's corners, and are cut to it once here rather than in every frame.
    SKPath[] RaysOf(SKRect box)
    {
        using var within = Shapes.Box(box);
        return [.. Enumerable.Range(0, wheel.Hues.Length).Select(hue =>
        {
            using var whole = wheel.RaysOf(box, hue);
            return whole.Op(within, SKPathOp.Intersect) ?? new SKPath();
        })];
    }

    // Pixels for the lights and the glow, upright about the wheel's middle, cut to what the canvas can show.
    Pictures Paint(Key key, SKRect box)
    {
        var lights = Enumerable.Range(0, wheel.Hues.Length)
            .Select(hue => PaintRound(key, box, wheel.LightRadius(box), canvas => wheel.PaintLight(canvas, box, hue, key.Tint)));
        var glow = PaintRound(key, box, wheel.GlowRadius(box), canvas => wheel.PaintGlow(canvas, box, key.Tint));
        return new(key, [.. lights], glow);
    }

    static SKShader PaintRound(Key key, SKRect box, float radius, Action<SKCanvas> paint)
    {
        var pixels = radius * key.Scale;
        var round = SKRect.Create(key.Middle.X - pixels, key.Middle.Y - pixels, 2 * pixels, 2 * pixels);
        var area = SKRectI.Intersect(SKRectI.Round(round), key.Clip);
        if (area.IsEmpty)
            return Laid(Texture.Paint(1, 1, _ => { }).Image, new(key.Clip.Left, key.Clip.Top));

        // A light of the screen's size takes some 40 ms to paint on one core, in the frame that first shows it: its strips
        // are painted side by side, as many as there are cores.
        var strips = Math.Clamp(area.Height / LeastStrip, 1, Environment.ProcessorCount);
        var image = PaintInStrips(area.Width, area.Height, strips, canvas =>
        {
            canvas.Translate(key.Middle.X - area.Left, key.Middle.Y - area.Top);
            canvas.Scale(key.Scale);
            canvas.Translate(-box.MidX, -box.MidY);
            paint(canvas);
        });
        return Laid(image, new(area.Left, area.Top));
    }

    // Each strip is painted through a canvas over all the pixels, clipped to its rows, so that it comes out as those rows
    // of the whole: a canvas over the strip's rows alone, moved up by their top, would take the middle of the light a few
    // bits apart from the whole's, and a pixel here and there would come out a level apart on a machine with more cores.
    static SKImage PaintInStrips(int width, int height, int strips, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        Parallel.For(0, strips, strip =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * strip / strips, width, height * (strip + 1) / strips));
            paint(canvas);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    readonly record struct Key(SKSize Size, float Scale, SKPoint Middle, SKRectI Clip, Color Tint)
    {
        // A turned matrix gives its scale a few bits apart from one angle to the next.
        const float Close = 1e-4f;

        public bool Serves(Key wanted) => (Size, Clip, Tint) == (wanted.Size, wanted.Clip, wanted.Tint)
            && Math.Abs(Scale - wanted.Scale) <= Close * Scale
            && SKPoint.Distance(Middle, wanted.Middle) <= Close * Size.Width * Scale;
    }

    // Lays a picture on the pixels that it was painted for. Beyond its edge lies only what the edge holds: nothing, or
    // pixels that the canvas does not show.
    static SKShader Laid(SKImage image, SKPointI corner) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, SKMatrix.CreateTranslation(corner.X, corner.Y));

    sealed record Pictures(Key For, SKShader[] Lights, SKShader Glow);
}
