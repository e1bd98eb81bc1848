namespace Brevane.Engine;

/// <summary>The space that the game is laid out in: the origin at the centre, y up, scaled to the window with bars.</summary>
public static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Where the canvas lies in a window of this many pixels.</summary>
    public static SKRectI Viewport(int width, int height) =>
        SKRectI.Round(SKRect.Create(width, height).AspectFit(new SKSize(Width, Height)));

    /// <summary>The point of the canvas under a point of the window.</summary>
    public static Vector2 FromWindow(Vector2 point, int width, int height)
    {
        var viewport = Viewport(width, height);
        var scale = Math.Max(1, viewport.Width) / Width;
        return new Vector2(point.X - viewport.MidX, viewport.MidY - point.Y) / scale;
    }

    /// <summary>The point of the window over a point of the canvas.</summary>
    public static Vector2 ToWindow(Vector2 point, int width, int height)
    {
        var viewport = Viewport(width, height);
        return new Vector2(viewport.MidX, viewport.MidY) + new Vector2(point.X, -point.Y) * viewport.Width / Width;
    }
}
