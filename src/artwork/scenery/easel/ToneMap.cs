/*
 * Keeps a picture as two byte planes, tone and cover, without any colour. The planes are filled
 * point by point through Set or from a grey painting through Paint, and may be blurred by
 * Softened. ColoredImage then turns tones into colours through a ramp and covers into alpha,
 * leaving the planes unchanged, so one study can be coloured repeatedly.
 */
using System.Runtime.InteropServices;

namespace Brevane.Artwork;

/// <summary>A study in light and shade, made once and then coloured for any hour and distance.</summary>
sealed class ToneMap(int width, int height)
{
    readonly byte[] tones = new byte[width * height];
    readonly byte[] covers = new byte[width * height];

    public void Set(int x, int y, float tone, float cover)
    {
        // Values are clamped but positions are not: an x beyond the width would land in another
        // row.
        tones[y * width + x] = (byte)(255 * Math.Clamp(tone, 0, 1));
        covers[y * width + x] = (byte)(255 * Math.Clamp(cover, 0, 1));
    }

    /// <summary>Takes the tones from a painting in greys.</summary>
    public static ToneMap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var map = new ToneMap(width, height);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var bytes = bitmap.GetPixelSpan();
        // Green stands for the grey, as it is byte 1 in both RGBA and BGRA. Dividing by alpha
        // undoes premultiplication: green 64 at alpha 128 is tone 0.5. The maximum avoids dividing
        // by zero on empty pixels.
        for (var i = 0; i < width * height; i++)
            map.Set(i % width, i / width, bytes[4 * i + 1] / Math.Max(1f, bytes[4 * i + 3]), bytes[4 * i + 3] / 255f);
        return map;
    }

    /// <summary>
    /// Blurs this map itself and returns it for chaining.
    /// </summary>
    public ToneMap Softened()
    {
        foreach (var plane in new[] { tones, covers })
        {
            foreach (var step in new[] { 1, width })
            {
                // Reading ahead while moving forward means that the inputs are not yet averaged in
                // this pass, so no second buffer is needed.
                for (var i = 0; i < plane.Length - 2 * step; i++)
                    plane[i] = (byte)((plane[i] + plane[i + step] + plane[i + 2 * step]) / 3);
            }
        }
        return this;
    }

    public int Width => width;
    public int Height => height;

    public Texture Colored(SKColor dark, SKColor middle, SKColor light) => new(ColoredImage(dark, middle, light));

    /// <summary>The study in these colours, for the caller to dispose of.</summary>
    public SKImage ColoredImage(SKColor dark, SKColor middle, SKColor light)
    {
        var ramp = new uint[256];
        // Tones 127 and 128 both give the middle colour, so the two halves meet without a step.
        for (var i = 0; i < ramp.Length; i++)
            ramp[i] = (uint)(i < 128 ? dark.Mix(middle, i / 127f) : middle.Mix(light, (i - 128) / 127f));
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = ramp[tones[i]];
            // Adding 1 lets an opaque colour keep the cover exactly: 200 × 256 >> 8 is 200.
            var alpha = covers[i] * ((color >> 24) + 1) >> 8;
            // The bitmap is premultiplied, so channels are scaled by alpha. Red and blue share one
            // multiplication, as the empty byte between them takes the overflow.
            pixels[i] = alpha << 24 | (color & 0xFF00FF) * alpha >> 8 & 0xFF00FF | (color & 0xFF00) * alpha >> 8 & 0xFF00;
        }
        // Skia can share immutable pixels with the image instead of copying them, so nothing may
        // write to them from here on.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
