using System.Text;

namespace Brevane.Engine;

/// <summary>Letters broken into lines, measured right and down from the top left of the block.</summary>
public sealed class TextBlock
{
    /// <summary>The height of a line's own box, and where its baseline lies in it, in font sizes.</summary>
    const float BoxHeight = 1.16f;
    const float Baseline = 0.96f;

    const string NeverFirst = "、。，．・：；？！‼⁉ー〜～…‥）〕］｝〉》」』】’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ,.:;?!)]}%％";
    const string NeverLast = "（〔［｛〈《「『【‘“([{";

    readonly List<Line> lines = [];

    internal TextBlock(List<Markup.Letter> letters, TextFont font, float size, float shrink, float spacing, float width)
    {
        Glyphs = [.. letters.Select(letter => new Placed(letter, font.Find(letter.Character), (letter.Size ?? size) * shrink))];
        var nextMiddle = 0f;
        for (var start = 0; start <= Glyphs.Length;)
        {
            var (end, next) = FindBreak(start, width);
            var line = Place(start, end, size * shrink);
            var pitch = line.Size * font.LineHeight * spacing;
            var middle = lines.Count == 0 ? line.Size * BoxHeight / 2 : nextMiddle + pitch / 2;
            lines.Add(line with { Top = middle - line.Height / 2 });
            Size = Vector2.Max(Size, new(line.Width, middle + line.Height / 2));
            nextMiddle = middle + pitch / 2;
            start = next;
        }
    }

    public Vector2 Size { get; }
    public IReadOnlyList<Line> Lines => lines;

    /// <summary>Every character, line breaks included.</summary>
    public Placed[] Glyphs { get; }

    (int End, int Next) FindBreak(int start, float width)
    {
        var (used, lastChance) = (0f, 0);
        for (var i = start; i < Glyphs.Length; i++)
        {
            if (Glyphs[i].Character.Value == '\n')
                return (i, i + 1);
            if (i > start && CanBreakBetween(Glyphs[i - 1].Character, Glyphs[i].Character))
                lastChance = i;
            used += Glyphs[i].Width;
            if (i > start && used > width + 0.5f && Glyphs[i].Character.Value != ' ')
                return lastChance > start ? (lastChance, lastChance) : (i, i);
        }
        return (Glyphs.Length, Glyphs.Length + 1);
    }

    Line Place(int start, int end, float emptySize)
    {
        var (x, size) = (0f, end > start ? 0 : emptySize);
        for (var i = start; i < end; i++)
        {
            Glyphs[i].X = x;
            x += Glyphs[i].Width;
            size = Math.Max(size, Glyphs[i].Size);
        }
        var wrapsAtBlank = end > start && end < Glyphs.Length && Glyphs[end - 1].Character.Value == ' ';
        return new(start, end, wrapsAtBlank ? Glyphs[end - 1].X : x, size);
    }

    static bool CanBreakBetween(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && after.Value != ' ' && !(IsWordPart(before) && IsWordPart(after));

    static bool IsWordPart(Rune character) => character.IsAscii && character.Value != ' ';

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size, float Top = 0)
    {
        public float Height => Size * BoxHeight;
        public float BaselineY => Top + Size * Baseline;
    }

    public struct Placed
    {
        internal Placed(Markup.Letter letter, TextFont.Glyph glyph, float size) => (Letter, Glyph, Size) = (letter, glyph, size);

        public readonly Rune Character => Letter.Character;

        /// <summary>Where the character stands in the text's value.</summary>
        public readonly int Index => Letter.Index;

        /// <summary>From the start of its line.</summary>
        public float X { get; internal set; }

        public readonly float Width => Glyph.Advance * Size;
        public float Size { get; }

        internal Markup.Letter Letter { get; }
        internal TextFont.Glyph Glyph { get; }
    }
}
