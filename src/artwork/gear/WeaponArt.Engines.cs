/*
 * Paints the gauntlet, the two firearms and the drill, and tells callers where a firearm's shot
 * leaves it. Paint runs one of the drawing methods on an instance, with Gun and Rifle inside a
 * quarter turn. Muzzle is static and paints nothing: it applies the same turn to a point through
 * StoodUp. The barrel constants are shared by both routes, so that the drawing and the reported
 * point agree. Parts are laid from back to front, and the shared helpers vary them by rarity.
 */
namespace Brevane.Artwork;

public sealed partial class WeaponArt
{
    void Fist()
    {
        pen.Pair(() => Flourish(42, 112, 0.95f, 34));
        pen.Pair(() => pen.Rod("M50 110 L44 20", steel, 9));
        pen.Solid(Contour.Symmetric("M0 36 L38 36 C42 70 54 100 62 128 L0 142Z"), shell, () => pen.Line("M-44 66 L0 80 L44 66", trim, 5));
        pen.Metal(Contour.Symmetric("M0 130 L62 116 L68 136 L0 154Z"), trim);
        pen.Metal("M-44 22 C-74 12 -80 -20 -68 -40 C-58 -48 -44 -42 -40 -24Z", steel);
        // The slabs are 26 wide and stand 24 or 25 apart, so neighbours overlap slightly and leave
        // no gap. The outer two come first and the inner two lie over them.
        foreach (var (x, top) in new[] { (37, -56), (-37, -60), (13, -66), (-12, -68) })
        {
            // The claw starts 12 below the top of its slab and is painted before it, which hides
            // the root. The angle grows with the distance from the middle, so the claws fan out: x
            // = 37 gives about 8 degrees and x = -37 about -8.
            if (!Plain)
                pen.At(x, top + 12, () => Blade(Fine ? "M-10 0 C-14 -44 -6 -84 8 -112 C8 -70 12 -40 10 0Z" : "M-10 0 L0 -48 L10 0Z"),
                    angle: x * 0.22f);
            pen.Metal(Enamel.Slab(x - 13, top, x + 13, -10, 11), steel);
        }
        pen.Solid(Contour.Symmetric("M0 -34 L52 -28 C56 0 50 22 38 40 L0 44Z"), shell);
        pen.Metal(Contour.Symmetric("M0 -44 L54 -36 L55 -20 L0 -26Z"), trim);
        pen.Rivets(trim, 4, (-38, -30), (-13, -33), (13, -33), (38, -30));
        pen.Metal(Enamel.Slab(-44, 34, 44, 50), trim);
        Heart(0, 6, 27);
        if (Fine)
            pen.Dial(0, 104, 20, trim, Palette.Ivory);
    }

    // The firearms are drawn lying down, aimed left, and stood up by Paint: where each barrel ends, and the height of its
    // bore. A pistol's muzzle ring stands 10 before its barrel's end.
    static float GunBarrelEnd(bool fine) => fine ? -228 : -190;
    /// <summary>
    /// Gun draws the barrel from -72 to -44 and the muzzle ring from -82 to -34, both centred on
    /// this height but written as plain numbers. Changing the constant moves the reported point and
    /// leaves the drawing where it is.
    /// </summary>
    const float GunBore = -58;
    const float RifleMuzzle = -366;
    /// <summary>
    /// The muzzle ring follows this value, 16 to either side, but the barrel slab in Rifle is fixed
    /// at -48 to -28 and has to be moved with it.
    /// </summary>
    const float RifleBore = -38;

    /// <summary>Where a firearm's shot leaves it, in the units of <see cref="Paint"/>; null for a weapon that does not shoot.</summary>
    public static SKPoint? Muzzle(WeaponKind kind, Rarity rarity) => kind switch
    {
        WeaponKind.Gun => StoodUp(GunBarrelEnd(rarity >= Rarity.SR) - 10, GunBore),
        WeaponKind.Rifle => StoodUp(RifleMuzzle, RifleBore),
        _ => null,
    };

    // Paint turns a firearm a quarter clockwise.
    static SKPoint StoodUp(float x, float y) => new(-y, x);

    void Gun()
    {
        // Muzzle calls the same function, so a longer barrel moves the shot as well. For N and R
        // the ring's front is at x = -200, which StoodUp turns into the point (58, -200); from SR
        // on it is (58, -238).
        var muzzle = GunBarrelEnd(Fine);
        Flourish(-20, -74, 0.9f, 42);
        Flourish(-60, -74, 0.66f, 30);
        // The blade's tip, at x = -238, lines up with the front of the muzzle ring on the longer
        // barrel, which Grand always has. It is painted first so that the barrel covers its upper
        // edge.
        if (Grand)
            Blade("M-90 -34 L-238 -34 C-214 -4 -170 6 -140 0 L-132 -10 L-118 0 L-90 -12Z");
        pen.Rod("M-56 -26 C-62 12 -30 16 -12 4", trim, 5);
        pen.Rod("M-28 -26 Q-28 -10 -38 -4", steel, 4);
        pen.Metal("M4 -66 L22 -96 L40 -94 L26 -80 L22 -52Z", steel);
        pen.Solid("M-22 -34 L20 -52 C34 -24 30 8 46 46 L2 62 C-4 30 -12 0 -22 -34Z", leather,
            () => pen.Line("M2 -20 Q10 14 20 42", trim, 4));
        pen.Metal("M-2 54 L46 36 C58 52 48 66 30 71 C14 76 2 70 -2 54Z", trim);
        pen.Metal(Enamel.Slab(muzzle + 30, -46, -70, -30), trim);
        pen.Metal(Enamel.Slab(muzzle, -72, -70, -44), steel);
        pen.Metal(Shapes.Polygon(new(muzzle - 10, -82), new(muzzle + 22, -75), new(muzzle + 22, -41), new(muzzle - 10, -34)), trim);
        if (!Plain)
            pen.Solid("M-80 -80 H-152 L-174 -58 L-152 -36 H-80Z", shell, () => pen.Line("M-152 -58 H-90", Grand ? tint : shine, 6));
        pen.Solid("M-96 -82 H-10 C14 -80 26 -62 24 -42 L-14 -22 H-96Z", shell);
        pen.Metal(Enamel.Slab(-90, -86, -36, -24, 10), trim,
            () => pen.Line("M-80 -70 H-50 M-80 -55 H-50 M-80 -40 H-50", trim.Darker(0.6f), 6));
        Heart(-10, -52, 24);
    }

    void Rifle()
    {
        Flourish(-4, -50, 0.9f, 52);
        // The bayonet reaches x = -394 or -386, beyond RifleMuzzle at -366, so the shot leaves
        // behind the foremost point of a fine rifle.
        if (Fine)
            Blade(Grand
                ? "M-220 -26 L-394 -22 C-360 8 -310 16 -270 12 L-262 0 L-246 10 L-220 -4Z"
                : "M-270 -26 L-386 -22 C-360 -4 -310 0 -270 -8Z");
        pen.Metal(Enamel.Slab(-350, -48, -80, -28), steel);
        pen.Metal(Enamel.Slab(RifleMuzzle, RifleBore - 16, RifleMuzzle + 34, RifleBore + 16), trim);
        pen.Rod("M-52 -14 C-56 22 -24 22 -10 12", trim, 5);
        pen.Solid("M-250 -34 H10 C34 -20 60 -20 132 -26 L138 48 C100 40 70 18 40 14 L24 34 L-4 24 L-16 -8 L-232 -10Z",
            Fine ? shell : new(0xFFA06A3E),
            () => pen.Line("M56 -4 Q90 -4 116 -8 L118 26 Q86 14 56 -4", Plain ? leather : Grand ? tint : trim, 5));
        pen.Metal("M126 -30 L140 -30 L146 52 L132 52Z", trim);
        pen.Metal(Enamel.Slab(-236, -54, -220, -6), trim);
        // The glowing chamber is painted over the stock and barrel, and the receiver that follows
        // covers its right end, from x = -134 on.
        if (Fine)
            pen.Luminous(Enamel.Slab(-212, -56, -128, -26, 12), tint, shine,
                () => pen.Line("M-192 -56 v30 M-170 -56 v30 M-148 -56 v30", trim.Darker(0.3f), 5));
        if (!Plain)
        {
            pen.Rod("M-104 -54 V-72 M-48 -54 V-72", trim, 7);
            pen.Gem(-150, -82, 15, tint, shine);
            pen.Solid("M-150 -101 L-116 -92 H-20 V-72 H-116 L-150 -63Z", shell);
            pen.Metal(Enamel.Slab(-28, -97, -12, -67), trim);
        }
        pen.Metal("M-122 -58 H-10 L14 -38 L4 -8 H-122Z", trim);
        pen.Cog(-92, -30, 19, steel);
        Heart(-44, -32, 27);
    }

    void Drill()
    {
        pen.Pair(() => Flourish(48, -96, 1.05f, 36));
        pen.Pair(() =>
        {
            pen.Rod("M44 -84 C76 -80 80 -56 80 -24", steel, 15);
            pen.Metal("M68 -30 H92 L98 -4 H62Z", trim);
        });
        pen.Rod("M-34 -50 V22 Q-34 44 0 44 Q34 44 34 22 V-50", trim, 8);
        Grip(-44, 44);
        var tip = Fine ? -364 : -320;
        Blade(Shapes.Polygon(new(0, tip), new(62, -150), new(-62, -150)), () =>
        {
            // Threads climb from the base until they reach the tip. With the tip at -364 there are
            // seven, the last at y = -354; with -320 there are five, since y = -320 fails the
            // test.
            for (var y = -150; y > tip; y -= 34)
            {
                // The thread is 140 wide at all heights while the cone narrows, so it needs the
                // inside callback to cut it to the shape.
                var thread = Shapes.Svg("M-70 14 Q0 10 70 -32").Moved(0, y);
                pen.Line(thread, (Grand ? tint : steel).Darker(0.62f), 9);
                pen.Line(thread.Moved(0, -7), Fine ? trim : Gleam, 5);
            }
            pen.Fill(Shapes.Polygon(new(0, tip), new(70, -150), new(22, -150)), Shade);
            pen.Fill(Shapes.Polygon(new(0, tip), new(-40, -150), new(-22, -150)), Gleam);
        });
        pen.Solid(Contour.Symmetric("M0 -140 H56 C66 -100 60 -64 40 -38 H0Z"), shell,
            () => pen.Pair(() => pen.Line("M40 -112 h16 M40 -98 h16 M38 -84 h16", shell.Darker(0.6f), 5)));
        // This collar hides the flat base of the cone, at y = -150, and the top of the housing, at
        // -140.
        pen.Metal(Enamel.Slab(-72, -160, 72, -130, 8), trim);
        pen.Rivets(trim, 5, (-54, -145), (-27, -145), (0, -145), (27, -145), (54, -145));
        pen.Metal(Enamel.Slab(-44, -48, 44, -32), trim);
        Heart(0, -88, 34);
    }
}
