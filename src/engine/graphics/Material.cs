namespace Brevane.Engine;

/// <summary>How a graphic's pixels reach the screen.</summary>
/// <param name="Blur">The radius of the blur, in canvas units.</param>
public sealed record Material(bool IsGray = false, bool IsAdditive = false, float Blur = 0)
{
    public static readonly Material Plain = new();
    public static readonly Material Gray = new(IsGray: true);
    public static readonly Material Additive = new(IsAdditive: true);
    public static readonly Material Blurred = new(Blur: 8);
}
