namespace Brevane.Artwork;

/// <summary>
/// Shows a <see cref="RayWheel"/> faded as a whole in its node's box, turned and evenly scaled as the node is: the light that
/// stands behind the card. The lights and the glow are round about the middle, so they are painted once on the screen's
/// pixels, and each frame fills the turned outline of the rays, then of the glow within the box, from them. Faded through a
/// layer of the box, with the rays cut out of their lights by a smoothed clip, it took some 5-8 ms of one core a frame.
/// </summary>
public sealed class FadedRays(RayWheel wheel) : Graphic
{
    // Smoothed along the rays; the box cuts the glow on whole pixels.
    readonly SKPaint lit = new() { IsAntialias = true };
    readonly SKPaint glowing = new();
    readonly SKPath onScreen = new();
    SKPath[] rays = [];
    SKPath? glow;
    SKRect shapesBox;
    Lights? lights;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        var box = Bounds;
        if (box.Width <= 0 || box.Height <= 0 || tint.A <= 0)
            return;
        var matrix = canvas.TotalMatrix;
        var key = new Key(box.Size, float.Hypot(matrix.ScaleX, matrix.SkewY), matrix.MapPoint(box.MidX, box.MidY), tint);
        if (lights == null || !lights.For.Serves(key))
        {
            lights?.Dispose();
            lights = Paint(key, box);
        }
        if (shapesBox != box)
            Shape(box);

        var level = Fade.Of(tint);
        (lit.Color, glowing.Color) = (level, level);
        canvas.Save();
        canvas.ResetMatrix();
        for (var hue = 0; hue < rays.Length; hue++)
        {
            rays[hue].Transform(matrix, onScreen);
            lit.Shader = lights.Hues[hue];
            canvas.DrawPath(onScreen, lit);
        }
        glow!.Transform(matrix, onScreen);
        glowing.Shader = lights.Glow;
        canvas.DrawPath(onScreen, glowing);
        canvas.Restore();
        (lit.Shader, glowing.Shader) = (null, null);
        Settle();
    }

    // The rays of each hue and the glow, each cut to the box in its own units, where they turn with it.
    void Shape(SKRect box)
    {
        Forget();
        using var whole = Shapes.Box(box);
        rays = [.. Enumerable.Range(0, wheel.Hues.Length).Select(hue => Cut(wheel.RaysOf(box, hue), whole))];
        glow = Cut(Shapes.Circle(box.MidX, box.MidY, wheel.GlowRadius(box)), whole);
        shapesBox = box;
    }

    static SKPath Cut(SKPath shape, SKPath box)
    {
        using (shape)
            return shape.Op(box, SKPathOp.Intersect) ?? throw new InvalidOperationException("A ray wheel's shape could not be cut to its box.");
    }

    // The glow, and each hue's light as it shows under the glow: faded through a layer, the glow over a ray lets through
    // (1 - glow's alpha) of its light, where laid over without a layer it lets through (1 - fade × glow's alpha). Each light
    // is scaled by the ratio of the two, which leaves every pixel as the layer made it.
    Lights Paint(Key key, SKRect box)
    {
        var glow = PaintRound(key, box, wheel.GlowRadius(box), canvas => wheel.PaintGlow(canvas, box, key.Tint));
        var reach = MathF.Min(wheel.LightRadius(box), float.Hypot(box.Width, box.Height) / 2);
        var fade = Math.Clamp(key.Tint.A, 0, 1);
        var under = new float[256];
        for (var alpha = 0; alpha < under.Length; alpha++)
            under[alpha] = (1 - alpha / 255f) / (1 - fade * alpha / 255f);
        var hues = new SKShader[wheel.Hues.Length];
        for (var hue = 0; hue < hues.Length; hue++)
        {
            using var light = PaintRound(key, box, reach, canvas => wheel.PaintLight(canvas, box, hue, key.Tint));
            UnderGlow(light, glow, under);
            hues[hue] = Lying(light);
        }
        using (glow.Bitmap)
            return new(key, hues, Lying(glow));
    }

    static void UnderGlow(Placed light, Placed glow, float[] under)
    {
        var pixels = light.Bitmap.GetPixelSpan();
        var glowPixels = glow.Bitmap.GetPixelSpan();
        var (side, glowSide) = (light.Bitmap.Width, glow.Bitmap.Width);
        var (dx, dy) = (light.At.X - glow.At.X, light.At.Y - glow.At.Y);
        for (var y = Math.Max(0, -dy); y < side && y + dy < glowSide; y++)
        {
            for (var x = Math.Max(0, -dx); x < side && x + dx < glowSide; x++)
            {
                var factor = under[glowPixels[4 * ((y + dy) * glowSide + x + dx) + 3]];
                var at = 4 * (y * side + x);
                for (var channel = at; channel < at + 4; channel++)
                    pixels[channel] = (byte)MathF.Round(pixels[channel] * factor);
            }
        }
    }

    // Upright about the wheel's middle on whole pixels, as far as the radius reaches.
    static Placed PaintRound(Key key, SKRect box, float radius, Action<SKCanvas> paint)
    {
        var pixels = radius * key.Scale;
        var at = new SKPointI((int)MathF.Floor(key.Middle.X - pixels), (int)MathF.Floor(key.Middle.Y - pixels));
        var side = (int)MathF.Ceiling(2 * pixels) + 2;
        var bitmap = new SKBitmap(new SKImageInfo(side, side));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(key.Middle.X - at.X, key.Middle.Y - at.Y);
            canvas.Scale(key.Scale);
            canvas.Translate(-box.MidX, -box.MidY);
            paint(canvas);
        }
        return new(bitmap, at);
    }

    static SKShader Lying(Placed placed)
    {
        placed.Bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(placed.Bitmap);
        return SKShader.CreateImage(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default,
            SKMatrix.CreateTranslation(placed.At.X, placed.At.Y));
    }

    void Forget()
    {
        foreach (var shape in rays)
            shape.Dispose();
        rays = [];
        glow?.Dispose();
        glow = null;
        shapesBox = SKRect.Empty;
    }

    protected override void OnDisable()
    {
        lights?.Dispose();
        lights = null;
    }

    protected override void OnDestroy()
    {
        OnDisable();
        Forget();
        lit.Dispose();
        glowing.Dispose();
        onScreen.Dispose();
    }

    readonly record struct Key(SKSize Size, float Scale, SKPoint Middle, Color Tint)
    {
        // A turned matrix gives its scale a few bits apart from one angle to the next.
        const float Close = 1e-4f;

        public bool Serves(Key wanted) => (Size, Tint) == (wanted.Size, wanted.Tint)
            && Math.Abs(Scale - wanted.Scale) <= Close * Scale
            && SKPoint.Distance(Middle, wanted.Middle) <= Close * Size.Width * Scale;
    }

    readonly record struct Placed(SKBitmap Bitmap, SKPointI At) : IDisposable
    {
        public void Dispose() => Bitmap.Dispose();
    }

    sealed record Lights(Key For, SKShader[] Hues, SKShader Glow) : IDisposable
    {
        public void Dispose()
        {
            foreach (var hue in Hues)
                hue.Dispose();
            Glow.Dispose();
        }
    }
}
