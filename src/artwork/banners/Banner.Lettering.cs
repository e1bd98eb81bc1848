/*
 * Paints a banner's words and edge in layout units, the shorter side being 300. PaintWords sizes
 * title and subtitle with Fit, centres the stack in its box, and has each drawn at a fixed size on
 * a scaled canvas. Paint calls PaintTrim last, with the Setting layer, so the frame and the tag's
 * flag lie over the words.
 */
namespace Brevane.Artwork;

public sealed partial record Banner
{
    const float Slant = -0.14f;

    /// <summary>The largest size, up to a limit, at which a text fits a width.</summary>
    static float Fit(string text, float width, float limit)
    {
        using var font = new SKFont(Fonts.SansBold, limit);
        // Text width grows in step with size, so one measurement at the limit is enough: 400 wide
        // at size 100 goes into 300 at size 75. The inner Max keeps an empty line from dividing by
        // zero.
        return limit * Math.Min(1, width / Math.Max(1, font.MeasureText(text)));
    }

    void PaintWords(SKCanvas canvas, SKRect box)
    {
        var lines = Title.Split('\n');
        var ribbon = Subtitle == "" ? 0 : Fit(Subtitle, box.Width * 0.84f, Math.Min(34, box.Height * 0.17f)) * 1.5f;
        // The height left by the ribbon, shared at 1.12 times the size per line: 244 high with a
        // ribbon of 51 gives two lines (244 - 66.3) / 2 / 1.12, about 79.
        var tallest = Math.Min(124, (box.Height - ribbon * 1.3f) / lines.Length / 1.12f);
        var sizes = lines.Select(line => Fit(line, box.Width * 0.92f, tallest)).ToList();
        var y = box.MidY - (sizes.Sum() * 1.12f + ribbon * 1.3f) / 2;
        foreach (var (index, line) in lines.Index())
        {
            var metal = index == lines.Length - 1 ? Palette.Gold : Theme.Lighter(0.6f);
            canvas.At(box.MidX, y + sizes[index] * 0.56f, () => PaintHeadline(canvas, line, metal), sizes[index] / 100);
            y += sizes[index] * 1.12f;
        }
        // PaintRibbon letters at 40 in a band 60 high, and ribbon is 1.5 times the fitted size, so
        // this scale brings the letters to that size.
        if (ribbon > 0)
            canvas.At(box.MidX, y + ribbon * 0.85f, () => PaintRibbon(canvas), ribbon / 60);
    }

    void PaintHeadline(SKCanvas canvas, string line, SKColor metal)
    {
        using var font = new SKFont(Fonts.SansBold, 100) { SkewX = Slant };
        var half = font.MeasureText(line) / 2;
        using var word = font.GetTextPath(line, new SKPoint(-half - 4, 38));
        var face = Ink.Linear(new(0, -44), new(0, 46), [SKColors.White, metal.Lighter(0.55f), metal, metal.Lighter(0.4f)], [0.1f, 0.5f, 0.56f, 1]);
        // Widest first: the stroke of 19 covers the middle of the 25, leaving a rim 3 wide.
        canvas.Stroke(word.Moved(2, 7), new Ink(Palette.Ink.Faded(0.75f), Blur: 4), 26);
        canvas.Stroke(word, Ink.Vertical(word.Bounds, SKColors.White, Palette.Brass), 25);
        canvas.Stroke(word, Ink.Vertical(word.Bounds, Theme.Darker(0.4f), Theme.Darker(0.82f)), 19);
        canvas.Outlined(word, face, face, 2);
        canvas.Sparkle(half - 8, -38, 26, Palette.BrassLight);
    }

    void PaintRibbon(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.SansBold, 40);
        var half = font.MeasureText(Subtitle) / 2 + 40;
        var band = Shapes.Polygon(new(-half, -30), new(half, -30), new(half - 16, 0), new(half, 30), new(-half, 30), new(16 - half, 0));
        canvas.Fill(band.Moved(2, 5), Palette.Ink.Faded(0.5f));
        canvas.Outlined(band, Ink.Vertical(band.Bounds, Theme.Darker(0.1f), Theme.Darker(0.55f)), Ink.Metal(band.Bounds, Palette.Gold), 4);
        canvas.Letter(Subtitle, 0, -1, 40, SKColors.White, Deep, 3.5f);
    }

    void PaintTrim(SKCanvas canvas, SKRect box)
    {
        // Paint clips at the box, so only the inner half of this stroke shows.
        canvas.Stroke(Shapes.Box(box), Palette.Navy, 13);
        canvas.Stroke(Shapes.Box(box.Inset(2.5f)), Ink.Diagonal(box, Palette.BrassLight, Palette.BrassDark, Palette.Gold, Palette.BrassLight), 5);
        canvas.Stroke(Shapes.Chamfer(box.Inset(11), 12), Palette.BrassLight.Faded(0.55f), 1.2f);
        if (Tag == "")
            return;

        var size = box.Width > 600 ? 30 : 22;
        using var font = new SKFont(Fonts.SansBold, size);
        var (right, bottom) = (font.MeasureText(Tag) + 34, size * 1.65f);
        var flag = Shapes.Polygon(new(2, 2), new(right + 20, 2), new(right, bottom), new(2, bottom));
        canvas.Outlined(flag, Ink.Vertical(flag.Bounds, 0xFFFF6C78, 0xFFC01838), Ink.Metal(flag.Bounds, Palette.Gold), 3);
        canvas.Letter(Tag, 18, bottom / 2, size, SKColors.White, 0xFF700820, 2, SKTextAlign.Left);
    }
}
