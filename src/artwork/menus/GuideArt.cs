/*
 * Builds the wide guide pictures from units, weapons, emblems and simple shapes on one plane of
 * 1200 by 400 units. Each property creates its sprite on the first read and keeps it in its
 * backing field, so later reads return the same one. Scene lays the glow and the shade of the
 * ground, then hands the canvas to the property's own painting. Calls run from back to front, so
 * their order decides what covers what.
 */
namespace Brevane.Artwork;

/// <summary>The pictures of the guides that a screen shows on its first visit, each a small scene on a clear ground.</summary>
public static class GuideArt
{
    public const float Width = 1200;
    public const float Height = 400;

    const string Akane = "1110010";
    const string Minamo = "1220010";
    const string Kohaku = "1340010";
    /// <summary>
    /// The ground line, 14 units above the lower edge. Scene centres its light on it and Figure
    /// anchors units and their shadows to it, so both move together.
    /// </summary>
    const float Floor = 386;

    /// <summary>Three members side by side.</summary>
    public static Sprite Members => field ??= Scene(canvas =>
    {
        Figure(canvas, Minamo, 400, 300);
        Figure(canvas, Kohaku, 800, 300);
        // Painted last and taller, so this one stands in front wherever the three overlap.
        Figure(canvas, Akane, 600, 340);
    });

    /// <summary>A member and the weapon that she takes up.</summary>
    public static Sprite Equipment => field ??= Scene(canvas =>
    {
        Figure(canvas, Akane, 440, 340);
        // The tip ends at 710, 10 units inside the weapon's box, so the weapon is painted
        // afterwards and lies over it.
        Arrow(canvas, 620, 200);
        Weapon(canvas, WeaponKind.Katana, Element.Fire, new(700, 60, 960, 320));
    });

    /// <summary>The six elements in a row, one of them chosen.</summary>
    public static Sprite Elements => field ??= Scene(canvas =>
    {
        var elements = Heraldry.Elements;
        for (var i = 0; i < elements.Count; i++)
        {
            // Centres the row for any count: six emblems run from 600 - 2.5 * 170 = 175 to 1025.
            // Dividing by 2f keeps the half step; whole-number division would shift the row 85
            // units to the right.
            var x = Width / 2 + (i - (elements.Count - 1) / 2f) * 170;
            var size = i == 0 ? 150 : 120;
            if (i == 0)
                canvas.Glow(x, 200, 130, Palette.Amber.Faded(0.55f));
            Emblems.Attribute(elements[i]).Paint(canvas, SKRect.Create(x - size / 2f, 200 - size / 2f, size, size));
        }
    });

    /// <summary>A member with rising marks.</summary>
    public static Sprite Training => field ??= Scene(canvas =>
    {
        Figure(canvas, Akane, 560, 340);
        for (var i = 0; i < 3; i++)
            Chevron(canvas, 800, 280 - i * 70, 1 - i * 0.25f);
    });

    /// <summary>A member under a brass star.</summary>
    public static Sprite Limit => field ??= Scene(canvas =>
    {
        // The metal's rectangle is the gear's bounds, 170 units either way from (600, 190), so the
        // two change together.
        canvas.Outlined(Shapes.Gear(600, 190, 170, 20, 0.72f), Ink.Metal(SKRect.Create(430, 20, 340, 340), Palette.Brass), Palette.BrassDark, 3);
        canvas.Outlined(Shapes.Star(600, 190, 128, 90, 12), Ink.Radial(new(600, 190), 128, Palette.NavyLight, Palette.Navy), Palette.Brass, 2);
        Figure(canvas, Akane, 600, 320);
        canvas.Fill(Shapes.Star(840, 110, 44, 19), Palette.Amber);
        canvas.Fill(Shapes.Star(370, 150, 30, 13), Palette.BrassLight);
    });

    /// <summary>Two blades of one kind that become one brighter blade.</summary>
    public static Sprite GearTraining => field ??= Scene(canvas =>
    {
        Weapon(canvas, WeaponKind.Sword, Element.Water, new(250, 90, 470, 310), Rarity.R);
        canvas.Letter("+", 540, 230, 90, Palette.BrassLight, Palette.Ink, 4);
        Weapon(canvas, WeaponKind.Sword, Element.Water, new(600, 90, 820, 310), Rarity.R);
        Arrow(canvas, 850, 200);
        // The result's box is 260 wide against 220, yet all three share the lower edge 310.
        Weapon(canvas, WeaponKind.Sword, Element.Water, new(930, 50, 1190, 310), Rarity.SSR);
    });

    static Sprite Scene(Action<SKCanvas> paint) => new(Width, Height, (canvas, box) =>
    {
        canvas.Glow(box.MidX, Floor, 520, Palette.Amber.Faded(0.22f));
        canvas.Fill(Shapes.Oval(box.MidX, Floor, 460, 26), Palette.Ink.Faded(0.35f));
        paint(canvas);
    });

    static void Figure(SKCanvas canvas, string unitId, float x, float height)
    {
        canvas.Fill(Shapes.Oval(x, Floor, height * 0.3f, 14), Palette.Ink.Faded(0.45f));
        UnitArt.PaintFigure(canvas, UnitRoster.Get(unitId), new(x, Floor), height, Expression.Smile);
    }

    static void Weapon(SKCanvas canvas, WeaponKind kind, Element element, SKRect box, Rarity rarity = Rarity.SR)
    {
        // Compares by the numeric order of Rarity: R gets the weaker glow, SR and SSR the
        // stronger.
        canvas.Glow(box.MidX, box.MidY, box.Width * 0.55f, element.Tint().Faded(rarity >= Rarity.SR ? 0.5f : 0.25f));
        GearPictures.Fit(canvas, box, GearRoster.Of(kind, element, rarity), 3);
    }

    static void Arrow(SKCanvas canvas, float x, float y) =>
        canvas.Outlined(Shapes.Polygon(new(x, y - 26), new(x + 40, y - 26), new(x + 40, y - 52), new(x + 90, y), new(x + 40, y + 52), new(x + 40, y + 26), new(x, y + 26)),
            Ink.Horizontal(SKRect.Create(x, y - 52, 90, 104), Palette.Amber.Faded(0.5f), Palette.Amber), Palette.Ink, 3);

    /// <summary>
    /// The point is the inner corner, not the centre: the shape reaches 30 above and 60 below it.
    /// Arms 30 thick at steps of 70 leave gaps of 40 in Training.
    /// </summary>
    static void Chevron(SKCanvas canvas, float x, float y, float alpha) =>
        canvas.Outlined(Shapes.Polygon(new(x - 60, y + 30), new(x, y - 30), new(x + 60, y + 30), new(x + 60, y + 60), new(x, y), new(x - 60, y + 60)),
            Palette.Amber.Faded(alpha), Palette.Ink.Faded(alpha), 3);
}
