namespace Brevane.Tests;

public sealed class IconTests
{
    [Fact]
    public void The_shop_is_not_taken_for_a_lock()
    {
        var shop = Shape(Icons.Shop);
        var locks = new[] { Icons.Lock, Icons.Unlock }.Select(Shape);
        // Different symbols of the kit share up to about two thirds of their ground through their edges and solid bodies.
        Assert.All(locks, shape => Assert.InRange(Shared(shop, shape), 0, 0.55));
    }

    static bool[] Shape(Sprite icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(48, 48, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            icon.Paint(canvas, SKRect.Create(48, 48));
        }
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 128)];
    }

    /// <summary>The part of the ground of either that both cover.</summary>
    static double Shared(bool[] first, bool[] second) =>
        (double)first.Zip(second).Count(pair => pair.First && pair.Second) / Math.Max(1, first.Zip(second).Count(pair => pair.First || pair.Second));
}
