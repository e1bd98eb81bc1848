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
}
