namespace Brevane.Artwork;

/// <summary>The faces of the draw buttons and the marks of the currencies that pay for them.</summary>
public static class DrawButtonArt
{
    public const int Width = 330;
    public const int Height = 168;

    /// <summary>The height of the dark band at the foot of a face, where the price is written.</summary>
    public const int PriceBand = 56;

    /// <param name="caption">The large words, such as "10連召喚".</param>
    /// <param name="note">A small line above them, such as "STEP 2"; empty for none.</param>
    /// <param name="isRare">A gilded face for the larger draws.</param>
    public static Texture Face(string caption, string note, bool isRare) => Texture.Paint(Width, Height, canvas =>
    {
        var box = SKRect.Create(4, 4, Width - 8, Height - 10);
        var outline = Shapes.Chamfer(box, 22);
        var (top, bottom) = isRare ? (new SKColor(0xFFFFC24A), new SKColor(0xFFC5600E)) : (new SKColor(0xFF5C8CE0), new SKColor(0xFF1E3A7C));
        canvas.Fill(outline.Moved(0, 5), new Ink(Palette.Ink.Faded(0.55f)).Blurred(4));
        canvas.Outlined(outline, Ink.Metal(box, Palette.Brass), Palette.Ink.Faded(0.8f), 2);
        var face = box.Inset(6);
        var inner = Shapes.Chamfer(face, 17);
        canvas.Within(inner, () =>
        {
            canvas.Fill(face, Ink.Vertical(face, top.Lighter(0.25f), top, bottom));
            canvas.Fill(face with { Bottom = face.MidY - 10 }, Ink.Vertical(face, SKColors.White.Faded(0.3f), SKColors.White.Faded(0)));
            canvas.Fill(Shapes.Gear(face.Right - 30, face.Top + 20, 70, 14, 0.6f), SKColors.White.Faded(0.1f));
            canvas.Fill(face with { Top = face.Bottom - PriceBand }, Ink.Vertical(face with { Top = face.Bottom - PriceBand }, Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0.75f)));
        });
        canvas.Stroke(inner, bottom.Darker(0.5f), 2.5f);
        var words = SKRect.Create(face.Left, face.Top, face.Width, face.Height - PriceBand);
        var captionY = note == "" ? words.MidY : words.MidY + 12;
        if (note != "")
            canvas.Letter(note, words.MidX, words.Top + 22, 26, Palette.Ivory, Palette.Ink, 3);
        canvas.Letter(caption, words.MidX, captionY, 46, Ink.Vertical(words, SKColors.White, isRare ? Palette.BrassLight : Palette.Ivory), bottom.Darker(0.55f), 5,
            typeface: Fonts.SerifBold);
    });

    /// <summary>The mark of a currency: 1 core, 2 paid core, 4 gold, and "3_" followed by an edition for real money.</summary>
    public static Texture MoneyMark(string kind) => Texture.Paint(64, 64, canvas =>
    {
        switch (kind)
        {
            case "1" or "2":
                Crystal(canvas, kind == "2");
                break;
            case "4":
                Coin(canvas, Palette.Gold, "G");
                break;
            default:
                Coin(canvas, Palette.Rose, "P");
                break;
        }
    });

    static void Crystal(SKCanvas canvas, bool isPaid)
    {
        var box = SKRect.Create(8, 4, 48, 56);
        var facets = Shapes.Polygon(new(32, 4), new(56, 22), new(44, 60), new(20, 60), new(8, 22));
        canvas.Outlined(facets, Ink.Vertical(box, SKColors.White, Palette.Crystal, isPaid ? Palette.Dark : Palette.Water), Palette.Ink, 2.5f);
        canvas.Stroke(Shapes.Line(new(8, 22), new(56, 22)), SKColors.White.Faded(0.6f), 1.5f);
        if (isPaid)
            Coin(canvas, Palette.Gold, "", 46, 46, 14);
    }

    static void Coin(SKCanvas canvas, SKColor metal, string letter, float x = 32, float y = 32, float radius = 26)
    {
        var box = SKRect.Create(x - radius, y - radius, radius * 2, radius * 2);
        canvas.Outlined(Shapes.Circle(x, y, radius), Ink.Metal(box, metal), Palette.Ink, 2.5f);
        canvas.Stroke(Shapes.Circle(x, y, radius * 0.75f), metal.Lighter(0.5f), 2);
        if (letter != "")
            canvas.Letter(letter, x, y, radius * 1.1f, Palette.Ivory, metal.Darker(0.6f), 3);
    }
}
