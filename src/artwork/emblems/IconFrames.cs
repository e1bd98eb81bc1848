namespace Brevane.Artwork;

/// <summary>The frames that lie over an icon's square picture, at the picture's own size.</summary>
public static class IconFrames
{
    public const float Size = 160;
    public const int HighestAwakening = 5;

    const float Corner = 12;

    /// <summary>Bronze, silver, gold or prism, with corners that grow richer.</summary>
    public static Sprite Frame(Rarity rarity) => new(Size, Size, (canvas, box) =>
    {
        var color = rarity.Tint();
        var band = Shapes.Box(box.Inset(4.5f), Corner - 4);
        var metal = rarity == Rarity.SSR
            ? Ink.Diagonal(box, [.. Palette.Prism, .. Palette.Prism])
            : Ink.Diagonal(box, color.Lighter(0.7f), color, color.Darker(0.3f), color.Lighter(0.5f), color, color.Darker(0.35f));
        canvas.Stroke(Shapes.Box(box.Inset(9), 4), Palette.Ink.Faded(0.3f), 5);
        canvas.Stroke(band, Palette.Ink, 9);
        canvas.Stroke(band, metal, 6.4f);
        canvas.Stroke(Shapes.Box(box.Inset(2.8f), Corner - 2), SKColors.White.Faded(0.55f), 1);
        var pen = new Enamel(canvas, 1.3f);
        pen.Around(box.MidX, box.MidY, 4, () => pen.At(-Size / 2, -Size / 2, () => CornerPiece(pen, rarity)));
    });

    /// <summary>A jewel on the right edge for each awakening; rank 0 is clear.</summary>
    public static Sprite Awakening(int rank) => new(Size, Size, (canvas, box) =>
    {
        var pen = new Enamel(canvas, 1.6f);
        for (var i = 0; i < rank; i++)
        {
            var (x, y) = (box.Right - 12, 52 + i * 16);
            pen.Metal(Shapes.Star(x, y, 10.5f, 7, 4), Palette.Gold);
            pen.Gem(x, y, 5.2f, Palette.Water, Palette.Crystal);
        }
    });

    /// <summary>The hollow in which the picture lies, seen while there is none.</summary>
    public static void Socket(SKCanvas canvas, SKRect box)
    {
        canvas.Outlined(Shapes.Box(box.Inset(3), Corner), Ink.Vertical(box, Palette.Ink, Palette.Navy), Palette.Steel, 2);
        canvas.Fill(Shapes.Gear(box.MidX, box.MidY, box.Width * 0.26f, 10, 0.45f), Palette.NavyLight);
    }

    static void CornerPiece(Enamel pen, Rarity rarity)
    {
        var color = rarity == Rarity.SSR ? Palette.BrassLight : rarity.Tint();
        pen.Metal(rarity >= Rarity.SR ? "M1 1 H38 L31 9 Q22 8 20 20 Q8 22 9 31 L1 38Z" : "M1 1 H24 L20 9 L9 20 L1 24Z", color);
        if (rarity >= Rarity.SR)
            pen.Gem(10.5f, 10.5f, 4.8f, rarity == Rarity.SSR ? Palette.Rose : Palette.Amber, Palette.Ivory);
        else
            pen.Rivets(color, 2.6f, (8.5f, 8.5f));
    }
}
