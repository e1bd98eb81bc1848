/*
 * Lays a notice out from its width: the header takes a strip 0.52 of the width high, and the
 * sections share the height below it equally, however many lines each has.
 */
namespace Brevane.Artwork;

/// <summary>A tall notice: a banner at the top, then numbered sections of plain words on brass-edged plates.</summary>
/// <param name="Sections">Each heading with its lines.</param>
public sealed record Poster(Banner Header, IReadOnlyList<(string Heading, string[] Lines)> Sections)
{
    const float Margin = 48;
    const float HeadingSize = 46;
    const float LineSize = 34;

    public Texture Picture(int width, int height) => Texture.Paint(width, height, canvas => Paint(canvas, SKRect.Create(width, height)));

    void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Ink.Vertical(box, Header.Theme.Darker(0.55f), Palette.Navy));
        var top = box.Width * 0.52f;
        Header.Paint(canvas, SKRect.Create(box.Width, top));
        var room = (box.Height - top - Margin) / Math.Max(1, Sections.Count);
        foreach (var (index, (heading, lines)) in Sections.Index())
        {
            // A plate starts one margin below the top of its share and fills it to the end, so
            // plates lie a margin apart and the last ends a margin above the picture's bottom.
            var plate = new SKRect(Margin, top + Margin + index * room, box.Width - Margin, top + (index + 1) * room);
            canvas.Outlined(Shapes.Chamfer(plate, 18), Ink.Vertical(plate, Palette.NavyLight, Palette.Navy), Ink.Metal(plate, Palette.Brass), 4);
            canvas.Letter($"{index + 1}", plate.Left + 56, plate.Top + 70, 64, Palette.Gold, Palette.Ink, 5);
            canvas.Letter(heading, plate.Left + 120, plate.Top + 70, HeadingSize, Palette.BrassLight, Palette.Ink, 4, SKTextAlign.Left);
            // Rows are 34 * 1.6 = 54.4 apart whatever the plate's height, so a section with more
            // lines may need a taller picture.
            foreach (var (row, line) in lines.Index())
                canvas.Letter(line, plate.Left + 120, plate.Top + 140 + row * LineSize * 1.6f, LineSize, Palette.Ivory, Palette.Ink, 3, SKTextAlign.Left);
        }
    }
}
