namespace Brevane.Artwork;

/// <summary>The light of each colour that a draw builds up through, from white to the rainbow of the rarest.</summary>
public static class DrawColors
{
    public static readonly SKColor White = new(0xFFF4F8FF);
    public static readonly SKColor Blue = new(0xFF4FA8FF);
    public static readonly SKColor Green = new(0xFF59E07C);
    public static readonly SKColor Red = new(0xFFFF4A4A);

    /// <summary>By the protocol's numbers: 1 white, 2 blue, 3 green, 4 red; 5 is the rainbow, painted as a ring of hues.</summary>
    public static SKColor Of(int colour) => colour switch
    {
        2 => Blue,
        3 => Green,
        4 => Red,
        5 => Palette.Gold,
        _ => White,
    };

    public static Ink Rainbow(SKPoint middle) => new(SKColors.White, SKShader.CreateSweepGradient(middle, [.. Palette.Prism, Palette.Prism[0]]));
}
