/*
 * Tries families in order of preference and keeps the first typeface with a glyph for one sample
 * kana; static initialisers run in textual order, so the family arrays must stay above the
 * properties that read them.
 */
namespace Brevane.Engine;

/// <summary>The system's Japanese typefaces.</summary>
public static class Fonts
{
    const int Kana = 'あ';

    static readonly string[] SansFamilies = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Sans", "Yu Gothic", "Meiryo"];
    static readonly string[] SerifFamilies = ["Noto Serif CJK JP", "Noto Serif JP", "Hiragino Mincho ProN", "Yu Mincho"];

    public static SKTypeface Sans { get; } = Find(SansFamilies, SKFontStyle.Normal);
    public static SKTypeface SansBold { get; } = Find(SansFamilies, SKFontStyle.Bold);
    public static SKTypeface SerifBold { get; } = Find(SerifFamilies, SKFontStyle.Bold);

    /// <summary>
    /// Tests Sans again, because Find can fall back to the default typeface without checking it for
    /// kana.
    /// </summary>
    public static bool HasJapanese => Covers(Sans);

    /// <summary>
    /// The query is lazy, so families after the first that covers the kana are not looked up.
    /// </summary>
    static SKTypeface Find(string[] families, SKFontStyle style) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(Covers)
        ?? SKFontManager.Default.MatchCharacter(null, style, ["ja"], Kana)
        ?? SKTypeface.Default;

    static bool Covers(SKTypeface? typeface)
    {
        if (typeface == null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(Kana);
    }
}
