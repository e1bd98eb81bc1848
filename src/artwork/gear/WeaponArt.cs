namespace Brevane.Artwork;

/// <summary>
/// Paints the eight weapons. The grip is at the origin and the business end points up, with the edge or the trigger
/// to the left, so that a turn of -90° aims a weapon left. A hand is about 50 units across.
/// </summary>
public sealed partial class WeaponArt
{
    readonly Enamel pen;
    readonly Element element;
    readonly Rarity rarity;
    readonly SKColor tint;
    readonly SKColor shine;
    readonly SKColor steel;
    readonly SKColor trim;
    readonly SKColor shell;
    readonly SKColor leather;

    WeaponArt(SKCanvas canvas, Element element, Rarity rarity, float line)
    {
        pen = new(canvas, line);
        this.element = element;
        this.rarity = rarity;
        tint = element.Tint();
        shine = element.Shine();
        steel = new SKColor(rarity == Rarity.N ? 0xFFB4BCC8 : 0xFFDCE6F4).Mix(tint, Fine ? 0.2f : 0.08f);
        trim = Fine ? Palette.Gold : rarity.Tint();
        shell = rarity switch
        {
            Rarity.N => tint.Mix(new(0xFF7A7068), 0.55f),
            Rarity.SSR => element is Element.Dark or Element.Fire or Element.Earth ? tint.Darker(0.66f) : Palette.Ivory,
            _ => tint.Darker(0.12f),
        };
        leather = Fine ? tint.Darker(0.6f) : new(0xFF7A4A30);
    }

    bool Plain => rarity == Rarity.N;
    bool Fine => rarity >= Rarity.SR;
    bool Grand => rarity == Rarity.SSR;

    /// <summary>Paints a weapon; <paramref name="line"/> is the width of its outlines.</summary>
    public static void Paint(SKCanvas canvas, WeaponKind kind, Element element, Rarity rarity, float line = 4)
    {
        var art = new WeaponArt(canvas, element, rarity, line);
        Action paint = kind switch
        {
            WeaponKind.Katana => art.Katana,
            WeaponKind.Sword => art.Sword,
            WeaponKind.Axe => art.Axe,
            WeaponKind.Fist => art.Fist,
            WeaponKind.Gun => () => canvas.At(0, 0, art.Gun, angle: 90),
            WeaponKind.Rifle => () => canvas.At(0, 0, art.Rifle, angle: 90),
            WeaponKind.Throw => art.Chakram,
            WeaponKind.Machine => art.Drill,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a weapon"),
        };
        paint();
    }

    /// <summary>The box that holds a weapon of any rarity.</summary>
    public static SKRect Bounds(WeaponKind kind) => kind switch
    {
        WeaponKind.Katana => new(-90, -420, 110, 110),
        WeaponKind.Sword => new(-130, -420, 130, 95),
        WeaponKind.Axe => new(-170, -400, 170, 115),
        WeaponKind.Fist => new(-135, -175, 135, 160),
        WeaponKind.Gun => new(-80, -245, 170, 100),
        WeaponKind.Rifle => new(-70, -400, 140, 150),
        WeaponKind.Throw => new(-170, -255, 170, 85),
        _ => new(-150, -370, 150, 60),
    };

    /// <summary>A bound handle, 20 units wide.</summary>
    void Grip(float top, float bottom) => pen.Solid(Enamel.Slab(-11, top, 11, bottom), leather, () =>
    {
        for (var y = top + 4; y < bottom; y += 13)
            pen.Line(Shapes.Line(new(-11, y + 7), new(11, y)), Fine ? trim : leather.Darker(0.5f), 2.5f);
    });

    /// <summary>A stone of the weapon's attribute, smaller on the plainest.</summary>
    void Heart(float x, float y, float radius) => pen.Core(x, y, Plain ? radius * 0.8f : radius, trim, tint, shine);

    /// <summary>A cutting part: steel, or pure crystal on the grandest.</summary>
    void Blade(Contour shape, Action? inside = null)
    {
        if (Grand)
            pen.Luminous(shape, tint, shine, inside);
        else
            pen.Metal(shape, steel, inside);
    }

    /// <summary>An ornament that only the finer weapons have, larger on the grandest.</summary>
    void Flourish(float x, float y, float scale, float angle)
    {
        if (Fine)
            pen.Plume(element, x, y, Grand ? scale : scale * 0.68f, angle);
    }
}
