/*
 * Records a painting once as a picture, replays it in eight horizontal bands in parallel on one
 * bitmap, and livens the colours of each band as soon as it is drawn. A small veil made from the
 * whole bitmap is then stretched over it, adding glow and dark corners together. The bands must
 * finish first, since the veil is made from all their rows.
 */
namespace Brevane.Artwork;

/// <summary>Turns a painting into pixels and gives it the finish of a photograph: bloom around the lights and darker corners.</summary>
static class Darkroom
{
    const int Bands = 8;
    const int VeilWidth = 160;
    const int VeilHeight = 90;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Paints a 1920×1080 scene at any size.</summary>
    public static Texture Develop(int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        var sheet = recorder.BeginRecording(SKRect.Create(width, height));
        sheet.Scale(width / Easel.Width, height / Easel.Height);
        paint(sheet);
        using var picture = recorder.EndRecording();

        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        Parallel.For(0, Bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            // Integer division gives neighbouring bands the same border, so they neither overlap
            // nor leave a gap: at a height of 540, band 0 covers rows 0 to 66 and band 1 starts at
            // 67.
            canvas.ClipRect(new SKRect(0, height * band / Bands, width, height * (band + 1) / Bands));
            canvas.Clear(Palette.Ink);
            canvas.DrawPicture(picture);
            Enrich(bitmap.GetPixelSpan()[(height * band / Bands * bitmap.RowBytes)..(height * (band + 1) / Bands * bitmap.RowBytes)]);
        });
        using var veil = Veil(bitmap);
        using (var whole = new SKCanvas(bitmap))
            whole.DrawImage(veil, SKRect.Create(width, height), Smooth);
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Gives back the colour and brightness that layers of shade and haze take away.</summary>
    static void Enrich(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Weights green double and treats the outer two channels alike, so the order of red
            // and blue doesn't matter. For 200, 100, 100 the grey is 125 and the lift 15, which
            // gives 225, 112, 112.
            var grey = pixels[i] + 2 * pixels[i + 1] + pixels[i + 2] >> 2;
            var lift = grey * (255 - grey) >> 10;
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Clamp(pixels[channel] + (pixels[channel] - grey) / 7 + lift, 0, 255);
        }
    }

    static SKImage Veil(SKBitmap scene)
    {
        using var small = scene.Resize(new SKSizeI(VeilWidth * 2, VeilHeight * 2), Smooth);
        small.Pixels = [.. small.Pixels.Select(color =>
            color.Faded(0.5f * SmoothNoise.Step(150, 255, color.Red * 0.35f + color.Green * 0.5f + color.Blue * 0.15f)))];
        using var lights = SKImage.FromBitmap(small);
        using var surface = SKSurface.Create(new SKImageInfo(VeilWidth, VeilHeight));
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.6f, 2.6f), Color = SKColors.White.Faded(0.6f) };
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.DrawImage(lights, SKRect.Create(VeilWidth, VeilHeight), Smooth, blur);
        // Stretches the unit square to the veil, which turns the round gradient into an oval in
        // the picture's proportions.
        canvas.Scale(VeilWidth, VeilHeight);
        var dusk = new SKColor(0xFF101868);
        canvas.Fill(SKRect.Create(1, 1), Ink.Radial(new(0.5f, 0.46f), 0.76f, dusk.Faded(0), dusk.Faded(0), dusk.Faded(0.03f), dusk.Faded(0.3f)));
        return surface.Snapshot();
    }
}
