namespace Brevane.Engine;

/// <summary>Converts between the indices of a text and its drawing space.</summary>
static class TextPlaces
{
    /// <summary>The upright line, of no width, before the character at an index.</summary>
    public static SKRect CaretAt(this Text text, int index)
    {
        var block = text.Block;
        var glyph = GlyphsBefore(block, index);
        var line = block.Lines[0];
        for (var i = 1; i < block.Lines.Count; i++)
        {
            if (block.Lines[i].Start <= glyph)
                line = block.Lines[i];
        }
        return text.Span(line, glyph, glyph);
    }

    /// <summary>
    /// Puts into <paramref name="boxes"/> one box for each line that holds some of the characters between two indices.
    /// A field draws them every frame, so nothing is allocated.
    /// </summary>
    public static void BoxesBetween(this Text text, int start, int end, List<SKRect> boxes)
    {
        boxes.Clear();
        var block = text.Block;
        var (first, last) = (GlyphsBefore(block, start), GlyphsBefore(block, end));
        for (var i = 0; first < last && i < block.Lines.Count; i++)
        {
            if (text.Span(block.Lines[i], first, last) is { Width: > 0 } box)
                boxes.Add(box);
        }
    }

    /// <summary>The index whose caret is nearest to a point.</summary>
    public static int IndexAt(this Text text, SKPoint point)
    {
        var block = text.Block;
        var line = block.Lines.MinBy(line => Math.Abs(text.CornerOf(line).Y + line.Height / 2 - point.Y));
        var x = point.X - text.CornerOf(line).X;
        var glyph = line.Start + block.Glyphs[line.Start..line.End].Count(placed => placed.X + placed.Width / 2 < x);

        // The end of a wrapped line is also the start of the next, where its caret would be drawn.
        if (glyph == line.End && glyph < block.Glyphs.Length && block.Glyphs[glyph].Character.Value != '\n')
            glyph--;
        return glyph < block.Glyphs.Length ? block.Glyphs[glyph].Index : text.Value.Length;
    }

    static int GlyphsBefore(TextBlock block, int index)
    {
        var count = 0;
        foreach (var placed in block.Glyphs)
            count += placed.Index < index ? 1 : 0;
        return count;
    }

    static SKRect Span(this Text text, TextBlock.Line line, int first, int last)
    {
        var glyphs = text.Block.Glyphs;
        var corner = text.CornerOf(line);
        return new(corner.X + Before(first), corner.Y, corner.X + Before(last), corner.Y + line.Height);

        float Before(int glyph) => Math.Min(glyph, line.End) - 1 is var previous && previous >= line.Start
            ? glyphs[previous].X + glyphs[previous].Width
            : 0;
    }
}
