namespace Brevane.Artwork;

/// <summary>The colour of a paint that lays a picture at a tint's strength.</summary>
static class Fade
{
    /// <summary>White, as opaque as the tint.</summary>
    public static SKColor Of(Color tint) => SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(tint.A, 0, 1) * 255));
}
