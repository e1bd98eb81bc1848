/*
 * Holds the fixed, opaque colours that the painters share and derives tints from them. Lighter and
 * Darker both go through Mix, towards white and towards Ink, with the target given the colour's
 * own alpha so that translucency survives; Faded changes alpha alone. A changed base colour
 * therefore moves the highlights, shadows and edges derived from it.
 */
namespace Brevane.Artwork;

/// <summary>The colours of the world, shared by the interface and the paintings.</summary>
public static class Palette
{
    /// <summary>
    /// Inside this class the name means this colour, not the Ink struct. Darker blends towards it,
    /// so changing it shifts the shadows and edges made that way.
    /// </summary>
    public static readonly SKColor Ink = new(0xFF0B1022);
    public static readonly SKColor Navy = new(0xFF141C33);
    public static readonly SKColor NavyLight = new(0xFF24345C);
    public static readonly SKColor Steel = new(0xFF4A6298);
    public static readonly SKColor Mist = new(0xFFA9B8DC);
    public static readonly SKColor Brass = new(0xFFD9B25F);
    public static readonly SKColor BrassLight = new(0xFFFBEBB5);
    public static readonly SKColor BrassDark = new(0xFF85602A);
    public static readonly SKColor Ivory = new(0xFFFFF8E7);
    public static readonly SKColor Amber = new(0xFFFFA200);
    public static readonly SKColor Crystal = new(0xFF6FE3FF);
    public static readonly SKColor Rose = new(0xFFFF5C7A);
    public static readonly SKColor Mint = new(0xFF6BE8A0);

    public static readonly SKColor Fire = new(0xFFF0503C);
    public static readonly SKColor Water = new(0xFF3C9BF0);
    public static readonly SKColor Earth = new(0xFFC98F3A);
    public static readonly SKColor Wind = new(0xFF4CC978);
    public static readonly SKColor Light = new(0xFFFFDC5A);
    public static readonly SKColor Dark = new(0xFF9B5FE0);

    public static readonly SKColor Bronze = new(0xFFC07F4E);
    public static readonly SKColor Silver = new(0xFFC9D4E4);
    public static readonly SKColor Gold = new(0xFFFFCE4A);
    public static readonly SKColor[] Prism =
        [new(0xFFFF8FB8), new(0xFFFFD97A), new(0xFF9CF5B0), new(0xFF7FDBFF), new(0xFFC39BFF)];

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => Color.Lerp(from, to, amount);

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);

    /// <summary>Shades towards the night blue of the world's shadows, not towards black.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Ink.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Multiplies the alpha already there and drops the fraction, so fading accumulates: 255 faded
    /// by 0.5 twice gives 127, then 63.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
