/*
 * Paints gear at two sizes through one layout, so the icon and the large picture show the same
 * pose. Icon and Large each lay their ground first, then call Fit, then put the glints on top. Fit
 * hands a material to MaterialArt and a weapon to WeaponArt, after setting the canvas so that
 * their own units fill the given box.
 */
namespace Brevane.Artwork;

/// <summary>The pictures of a piece of gear.</summary>
public static class GearPictures
{
    const int IconSize = 192;
    const int LargeSize = 560;

    /// <summary>The square icon, which fills its frame.</summary>
    public static Texture Icon(GearDesign gear) => Texture.Paint(IconSize, IconSize, canvas =>
    {
        var box = SKRect.Create(IconSize, IconSize);
        IconGround.Paint(canvas, box, gear.Element == Element.None ? Palette.Steel : gear.Element.Tint(), gear.Rarity == Rarity.SSR);
        // A weapon gets a narrower margin than a material, 6 against 18.
        new Enamel(canvas).Haloed(Palette.Ink.Faded(0.8f), 3, () => Fit(canvas, box.Inset(gear.Kind.IsWeapon() ? 6 : 18), gear, 5.5f), 3);
        IconGround.Glints(canvas, box, gear.Rarity, gear.Element.Shine());
    });

    /// <summary>The large picture, on a clear ground.</summary>
    public static Texture Large(GearDesign gear) => Texture.Paint(LargeSize, LargeSize, canvas =>
    {
        var box = SKRect.Create(LargeSize, LargeSize);
        if (gear.Rarity >= Rarity.SR)
            canvas.Glow(box.MidX, box.MidY, LargeSize * 0.48f, gear.Element.Tint().Faded(0.6f));
        Fit(canvas, box.Inset(28), gear, 3);
        IconGround.Glints(canvas, box, gear.Rarity, gear.Element.Shine());
    });

    /// <summary>Lays the gear across a square, a weapon along its diagonal.</summary>
    internal static void Fit(SKCanvas canvas, SKRect box, GearDesign gear, float line)
    {
        // Materials are drawn around the origin within 200 units each way, hence the 400; the line
        // argument does not reach them.
        if (!gear.Kind.IsWeapon())
        {
            canvas.At(box.MidX, box.MidY, () => MaterialArt.Paint(canvas, gear), box.Width / 400);
            return;
        }

        // The span is how many of the weapon's units fill the box's width, so a larger span gives
        // a smaller weapon: a katana in a box 230 wide is scaled by 230 / 460 = 0.5.
        var (span, angle, centre) = gear.Kind switch
        {
            WeaponKind.Katana => (460, 38, new SKPoint(18, -150)),
            WeaponKind.Sword => (420, 45, new(0, -165)),
            WeaponKind.Axe => (460, 40, new(0, -180)),
            WeaponKind.Fist => (345, 35, new(0, 5)),
            WeaponKind.Gun => (350, -62, new(38, -70)),
            WeaponKind.Rifle => (450, -48, new(25, -125)),
            WeaponKind.Throw => (350, 20, new(0, -84)),
            _ => (385, 45, new(0, -145)),
        };
        canvas.At(box.MidX, box.MidY, () =>
        {
            // Brings the weapon's chosen centre to the origin, so that it turns about that point
            // and the point lands on the box's middle.
            canvas.Translate(-centre.X, -centre.Y);
            WeaponArt.Paint(canvas, gear.Kind, gear.Element, gear.Rarity, line);
        }, box.Width / span, angle);
    }
}
