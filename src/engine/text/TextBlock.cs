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

    // The marks after which a phrase is over. Small kana, the long-vowel mark and repeat marks cannot start a line
    // either, but they sit inside a word.
    const string EndsPhrase = "、。，．・：；？！‼⁉〜～…‥）〕］｝〉》」』】’”,.:;?!)]}";

    readonly List<Line> lines = [];

    /// <summary>An empty block, to be filled.</summary>
    internal TextBlock()
    {
    }

    /// <summary>Shapes other letters into this block, keeping its arrays where they fit: a label that counts changes every frame.</summary>
    internal void Fill(List<Markup.Letter> letters, TextFont font, float size, float shrink, float spacing, float width)
    {
        if (Glyphs.Length != letters.Count)
            Glyphs = new Placed[letters.Count];
        for (var i = 0; i < letters.Count; i++)
            Glyphs[i] = new(letters[i], font.Find(letters[i].Character), (letters[i].Size ?? size) * shrink);
        lines.Clear();
        Size = Vector2.Zero;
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

    public Vector2 Size { get; private set; }
    public IReadOnlyList<Line> Lines => lines;

    /// <summary>Every character, line breaks included.</summary>
    public Placed[] Glyphs { get; private set; } = [];

    /// <summary>
    /// Breaks at the last phrase boundary that fits; between any two letters that may part only when the line holds
    /// no such boundary, and anywhere only when it holds neither.
    /// </summary>
    (int End, int Next) FindBreak(int start, float width)
    {
        var (used, lastChance, lastPhrase) = (0f, 0, 0);
        for (var i = start; i < Glyphs.Length; i++)
        {
            if (Glyphs[i].Character.Value == '\n')
                return (i, i + 1);
            if (i > start && CanBreakBetween(Glyphs[i - 1].Character, Glyphs[i].Character))
            {
                lastChance = i;
                if (StartsPhrase(i))
                    lastPhrase = i;
            }
            used += Glyphs[i].Width;
            if (i > start && used > width + 0.5f && Glyphs[i].Character.Value != ' ')
            {
                var end = lastPhrase > start ? lastPhrase : lastChance > start ? lastChance : i;
                return (end, end);
            }
        }
        return (Glyphs.Length, Glyphs.Length + 1);
    }

    /// <summary>
    /// Japanese writes no blanks between words, so a phrase is told by its letters: one ends after punctuation or a
    /// blank and before an opening bracket, and a run of kana that follows a word gives way to the next word. An
    /// honorific お or ご stays with the word it heads.
    /// </summary>
    bool StartsPhrase(int i)
    {
        var (before, after) = (Glyphs[i - 1].Character, Glyphs[i].Character);
        var next = i + 1 < Glyphs.Length ? Glyphs[i + 1].Character : default;
        if (IsIn(EndsPhrase, before) || IsIn(NeverLast, after) || before.Value == ' ')
            return true;
        if (IsHonorific(after) && KindOf(next) == Script.Kanji)
            return true;
        if (IsHonorific(before) && KindOf(after) == Script.Kanji)
            return false;
        return KindOf(before) == Script.Hiragana && KindOf(after) is Script.Kanji or Script.Katakana or Script.Latin;
    }

    static bool IsHonorific(Rune character) => character.Value is 'お' or 'ご';

    enum Script { Other, Hiragana, Katakana, Kanji, Latin }

    static Script KindOf(Rune character) => character.Value switch
    {
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        0x3005 or 0x3006 or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF => Script.Kanji,
        _ when IsWordPart(character) || character.Value is >= 0xFF10 and <= 0xFF19 or >= 0xFF21 and <= 0xFF3A or >= 0xFF41 and <= 0xFF5A => Script.Latin,
        _ => Script.Other,
    };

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
