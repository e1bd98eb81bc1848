namespace Brevane.Tests;

public static class Pictures
{
    /// <summary>True when something solid reaches the picture's border, and so is probably cut off.</summary>
    public static bool TouchesEdge(Texture picture)
    {
        using var pixels = picture.Image.PeekPixels();
        bool Solid(int x, int y) => pixels.GetPixelColor(x, y).Alpha > 128;
        return Enumerable.Range(0, picture.Width).Any(x => Solid(x, 0) || Solid(x, picture.Height - 1))
            || Enumerable.Range(0, picture.Height).Any(y => Solid(0, y) || Solid(picture.Width - 1, y));
    }

    /// <summary>
    /// Asserts that a drawing looks like another, drawn otherwise: pictures filled anew and pictures sampled differ by a few
    /// levels along their edges. At most one pixel in 200 may differ by more than <paramref name="apart"/> levels in a
    /// channel, and the mean difference stays within one and a half levels.
    /// </summary>
    public static void LookAlike(SKBitmap drawn, SKBitmap expected, int apart)
    {
        var (beyond, sum) = (0, 0L);
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                var most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                beyond += most > apart ? 1 : 0;
                sum += most;
            }
        }
        Assert.InRange(beyond, 0, expected.Width * expected.Height / 200);
        Assert.InRange((double)sum / (expected.Width * expected.Height), 0, 1.5);
    }

    /// <summary>The share of a box's pixels, in canvas units, that are nearly black.</summary>
    public static float DarkShare(Texture picture, SKRect box) => Share(picture, box, color => Luminance(color) < 0.1f);

    /// <summary>The mean lightness of a box's pixels, in canvas units, from 0 to 1.</summary>
    public static float Brightness(Texture picture, SKRect box) => Mean(picture, box, Luminance);

    static float Luminance(SKColor color) => (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255;

    static float Share(Texture picture, SKRect box, Func<SKColor, bool> counts) => Mean(picture, box, color => counts(color) ? 1 : 0);

    static float Mean(Texture picture, SKRect box, Func<SKColor, float> measure)
    {
        using var pixels = picture.Image.PeekPixels();
        var scale = picture.Width / Canvas.Width;
        var (left, right) = ((int)((box.Left + Canvas.Width / 2) * scale), (int)((box.Right + Canvas.Width / 2) * scale));
        var (top, bottom) = ((int)((Canvas.Height / 2 - box.Bottom) * scale), (int)((Canvas.Height / 2 - box.Top) * scale));
        var (sum, count) = (0f, 0);
        for (var y = Math.Max(0, top); y < Math.Min(picture.Height, bottom); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(picture.Width, right); x++)
            {
                sum += measure(pixels.GetPixelColor(x, y));
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }
}
