namespace Brevane.Artwork;

/// <summary>The small marks that icons, panels and lists share.</summary>
public static class Emblems
{
    const float MarkSize = 64;

    static readonly (string Letter, SKColor Color)[] Bursts = [("α", Palette.Water), ("β", Palette.Wind), ("γ", Palette.Rose)];

    /// <summary>An attribute's sign on a jewel of its colour.</summary>
    public static Sprite Attribute(Element element) => Mark(pen =>
    {
        var color = element switch
        {
            Element.Light => Palette.Amber.Mix(Palette.Light, 0.45f),
            Element.None => Palette.Steel,
            _ => element.Tint(),
        };
        pen.Metal(Shapes.Circle(0, 0, 60), Palette.Brass);
        pen.Flat(Shapes.Circle(0, 0, 51), color, () =>
        {
            pen.Fill(Shapes.Circle(0, 0, 51), Ink.Radial(new(0, 36), 92, color.Lighter(0.2f), color, color.Darker(0.5f)));
            pen.Fill(Shapes.Oval(0, -32, 40, 22), SKColors.White.Faded(0.18f));
        });
        Sign(pen, Glyphs.Of(element), 0.9f, color);
    });

    /// <summary>A weapon type's sign on a plate, which is amber when <paramref name="lit"/>.</summary>
    public static Sprite Weapon(WeaponKind kind, bool lit = false) => Mark(pen =>
    {
        var plate = new SKRect(-57, -57, 57, 57);
        var color = lit ? Palette.Amber.Darker(0.2f) : Palette.NavyLight;
        pen.Metal(Shapes.Chamfer(plate, 24), Palette.Brass);
        pen.Fill(Shapes.Chamfer(plate.Inset(8), 20), Ink.Vertical(plate, color.Lighter(0.08f), color.Darker(0.5f)));
        Sign(pen, Glyphs.Of(kind), 0.86f, color);
    });

    /// <summary>The letter of burst level 1, 2 or 3 on a gear.</summary>
    public static Sprite Burst(int level) => Mark(pen =>
    {
        var (letter, color) = Bursts[level - 1];
        pen.Metal(Shapes.Gear(0, 0, 61, 10), color.Lighter(0.2f));
        pen.Flat(Shapes.Circle(0, 0, 40), color.Darker(0.55f));
        pen.Canvas.Letter(letter, 0, level == 2 ? -5 : level == 1 ? -8 : -14, 74, SKColors.White, color.Darker(0.8f), 5);
    });

    /// <summary>A rarity's letters, as wide as they need to be.</summary>
    public static Sprite RarityMark(Rarity rarity)
    {
        var text = rarity.ToString();
        return new(16 + 25 * text.Length, 40, (canvas, box) =>
        {
            var face = box.Inset(7);
            var ink = rarity == Rarity.SSR ? Ink.Diagonal(face, Palette.Prism) : Ink.Metal(face, rarity.Tint().Lighter(0.15f));
            canvas.Translate(box.MidX, box.MidY);
            canvas.Skew(-0.18f, 0);
            canvas.Translate(-box.MidX, -box.MidY);
            canvas.Letter(text, box.MidX, box.MidY, 38, Palette.Ivory, Palette.Ink, 4.5f);
            canvas.Letter(text, box.MidX, box.MidY, 38, ink, ink, 0.9f);
        });
    }

    /// <summary>A mark painted around the origin, within 64 units of it.</summary>
    static Sprite Mark(Action<Enamel> paint) =>
        new(MarkSize, MarkSize, (canvas, box) => canvas.At(box.MidX, box.MidY, () => paint(new(canvas)), MarkSize / 128));

    static void Sign(Enamel pen, SKPath glyph, float scale, SKColor ground) => pen.At(0, 0, () =>
    {
        pen.Line(glyph, ground.Darker(0.65f), 8);
        pen.Fill(glyph, Ink.Vertical(glyph.Bounds, SKColors.White, Palette.Ivory, ground.Lighter(0.7f)));
    }, scale);
}
