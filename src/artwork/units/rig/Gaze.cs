namespace Brevane.Artwork;

/// <summary>The shape of the eyes, as the heights of the upper lid at its inner end, its middle and its outer end.</summary>
sealed record Gaze(float Inner, float Middle, float Outer, float BrowTilt)
{
    public static readonly Gaze Bright = new(-12, -47, -10, 0);
    public static readonly Gaze Keen = new(-2, -38, -21, 7);
    public static readonly Gaze Gentle = new(-17, -42, 0, -6);
    public static readonly Gaze Cool = new(-3, -27, -16, 8);
    public static readonly Gaze Drowsy = new(-10, -19, -3, -5);
}
