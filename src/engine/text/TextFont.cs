using System.Collections.Concurrent;
using System.Text;

namespace Brevane.Engine;

/// <summary>A typeface with a line height of its own, so that lines lie the same whatever font is installed.</summary>
public sealed class TextFont(SKTypeface typeface, float lineHeight)
{
    const float MeasuringSize = 100;

    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    public static TextFont Regular { get; } = new(Fonts.Sans, 1.4f);
    public static TextFont Bold { get; } = new(Fonts.SansBold, 1.4f);
    public static TextFont Serif { get; } = new(Fonts.SerifBold, 1.4f);

    /// <summary>Story scripts give their line spacing against a tall line.</summary>
    public static TextFont Story { get; } = new(Fonts.SansBold, 2);

    /// <summary>From one line to the next at spacing 1, in font sizes.</summary>
    public float LineHeight => lineHeight;

    internal Glyph Find(Rune character) => glyphs.GetOrAdd(character, static (character, font) => font.Measure(character), this);

    Glyph Measure(Rune character) =>
        Measure(typeface, character) is { Id: not 0 } own ? own : Measure(SKFontManager.Default.MatchCharacter(character.Value) ?? typeface, character);

    static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character.Value);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <param name="Id">0 when no installed font has the character.</param>
    /// <param name="Advance">In font sizes.</param>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
