namespace Brevane.Engine;

/// <summary>
/// The steps in which what is only drawn moves and swells: half a pixel. A slow drift or swell changes what is drawn, and
/// asks for a frame, only when it crosses one; sampled between pixels, a picture still glides.
/// </summary>
static class HalfPixels
{
    /// <summary>A drawn offset in units, in pixels of a parent drawn through <paramref name="parentToPixels"/>.</summary>
    public static Vector2 Offset(Vector2 offset, in Matrix3x2 parentToPixels)
    {
        var pixels = Vector2.TransformNormal(offset, parentToPixels);
        return new(MathF.Round(pixels.X * 2) / 2, MathF.Round(pixels.Y * 2) / 2);
    }

    /// <summary>A drawn scale of something so many pixels across. One near one is one, so the picture keeps its whole pixels.</summary>
    public static float Scale(float scale, float across) => across < 1 ? scale : 1 + MathF.Round((scale - 1) * across * 2) / (2 * across);
}
