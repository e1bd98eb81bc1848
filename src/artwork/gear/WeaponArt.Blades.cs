/*
 * Paints the edged weapons and the chakram for one WeaponArt, whose colours and rarity flags its
 * constructor has already fixed. Paint picks one method, which lays shapes through pen from back
 * to front, so that later parts cover the joints left by earlier ones. Blade, Grip, Heart and
 * Flourish carry the rarity differences that weapons share, while the methods here choose outlines
 * and extra parts. Axe leaves its cutting head to AxeBit, so that it can scale or mirror it. Up is
 * negative y throughout.
 */
namespace Brevane.Artwork;

public sealed partial class WeaponArt
{
    static readonly SKColor Gleam = SKColors.White.Faded(0.7f);
    static readonly SKColor Shade = Palette.Navy.Faded(0.24f);

    void Katana()
    {
        if (!Plain)
        {
            pen.Rod("M0 66 C24 84 44 60 58 70", tint, 4);
            pen.Solid("M54 64 C76 62 92 78 96 98 C74 98 56 88 54 64Z", tint);
        }
        Flourish(8, -48, 1.15f, 22);
        pen.Reflected(() => Flourish(8, -48, 0.75f, 36));
        // Both outlines begin and end at y = -44, where the collar and the flattened guard painted
        // further down hide the cut end.
        var blade = Grand
            ? "M-20 -44 C-34 -180 -20 -320 48 -412 C40 -370 32 -340 28 -306 L40 -296 C24 -270 22 -250 20 -224 L31 -212 "
                + "C16 -180 14 -110 14 -44Z"
            : "M-15 -44 C-22 -170 -14 -290 6 -360 C12 -380 24 -392 40 -400 C18 -290 10 -170 13 -44Z";
        Blade(blade, () =>
        {
            // The wavy edge is the temper line. The fill runs out to x = -40, past the blade, so
            // it relies on the inside callback being confined to the shape.
            pen.Fill("M-40 -44 L-6 -44 Q2 -70 -8 -92 Q1 -116 -9 -140 Q2 -164 -7 -188 Q5 -212 -3 -236 Q10 -258 3 -284 Q17 -306 12 -332 "
                + "L44 -412 L-40 -412Z", Gleam);
            pen.Line("M12 -44 C9 -170 17 -290 44 -406", Plain ? Shade : tint.Darker(Grand ? 0.55f : 0.15f), 13);
        });
        pen.Metal("M-17 -44 L-18 -74 L14 -66 L15 -44Z", trim);
        pen.Solid(Enamel.Slab(-12, -38, 12, 62), tint.Darker(0.55f), () =>
        {
            // Stars fall at y = -22, -4, 14, 32 and 50. The pommel starts at 54 and is painted
            // later, so it overlaps the foot of the last one.
            for (var y = -22; y < 56; y += 18)
                pen.Fill(Shapes.Star(0, y, 7, 5, 4), Palette.Ivory);
        });
        pen.Metal(Enamel.Slab(-14, 54, 14, 70, 6), trim);
        // The gear is squashed to 0.36 of its height and then moved to y = -42, which makes it
        // look like a disc seen nearly edge-on. A radius of 36 becomes about 13, so the guard
        // spans roughly -55 to -29 and hides the seam between blade and handle.
        pen.Metal(Shapes.Gear(0, 0, Fine ? 46 : 36, 12).Transformed(SKMatrix.CreateScaleTranslation(1, 0.36f, 0, -42)), trim);
        if (Fine)
            Heart(0, -46, Grand ? 22 : 16);
    }

    void Sword()
    {
        pen.Pair(() => Flourish(20, -56, 1.05f, 38));
        // These are right halves that start and end on x = 0, because Contour.Symmetric supplies
        // the left side. The last arm serves SSR.
        var half = rarity switch
        {
            Rarity.N => "M0 -370 L21 -330 L21 -50 L0 -50Z",
            Rarity.R => "M0 -390 L26 -338 L21 -100 L28 -88 L24 -50 L0 -50Z",
            Rarity.SR => "M0 -402 L33 -334 C24 -270 22 -190 26 -140 L37 -124 L26 -50 L0 -50Z",
            _ => "M0 -414 L42 -330 L32 -310 C30 -260 32 -220 36 -192 L50 -176 L32 -150 L30 -50 L0 -50Z",
        };
        Blade(Contour.Symmetric(half), () =>
        {
            pen.Fill("M0 -420 H60 V-50 H0Z", Shade);
            pen.Fill("M0 -410 L-40 -330 L-40 -250 L0 -290Z M-40 -232 L0 -272 V-260 L-40 -220Z", Gleam.Faded(0.7f));
        });
        if (Grand)
            pen.Metal(Contour.Symmetric("M0 -320 L9 -290 L8 -190 L18 -172 L12 -60 L0 -60Z"), shell,
                () => pen.Line("M0 -286 V-90", tint, 4));
        else if (!Plain)
            pen.Luminous(Contour.Symmetric("M0 -290 L7 -270 L8 -60 L0 -60Z"), tint, shine);
        Grip(-40, 46);
        Heart(0, 60, Fine ? 20 : 17);
        var guard = Fine
            ? "M0 -104 L18 -72 C40 -62 62 -66 80 -92 C86 -58 66 -38 44 -36 L48 -22 C30 -34 14 -32 0 -22Z"
            : "M0 -66 L44 -58 L60 -68 L64 -40 L44 -42 L0 -34Z";
        pen.Metal(Contour.Symmetric(guard), trim);
        Heart(0, -54, Fine ? 29 : 21);
    }

    void Axe()
    {
        pen.Pair(() => Flourish(8, -290, 0.95f, 20));
        pen.Solid(Enamel.Slab(-10, -320, 10, 90), Fine ? shell : new(0xFFA06A3E));
        Grip(-44, 50);
        pen.Metal(Contour.Symmetric("M0 76 L16 76 L19 90 L0 110Z"), trim);
        pen.Metal(Enamel.Slab(-15, -58, 15, -42), trim);
        pen.Metal(Enamel.Slab(-15, -186, 15, -168), trim);
        // The grandest axe gets a second bit on the right; the others get a plain back piece
        // there. Grand implies Fine, so the left bit below keeps scale 1 and the two match.
        if (Grand)
            pen.Reflected(AxeBit);
        else
            pen.Metal(Fine
                ? "M10 -282 C50 -280 80 -286 112 -306 C104 -258 60 -226 10 -222Z"
                : "M10 -274 L50 -284 L62 -274 V-232 L50 -222 L10 -230Z", steel);
        // The nested moves cancel out, which leaves a scaling about (0, -252), the middle of the
        // head, rather than about the grip. At 0.86 a point at y = -282 lands at -277.8.
        pen.At(0, -252, () => pen.At(0, 252, AxeBit), Fine ? 1 : 0.86f);
        if (!Plain)
            Blade(Contour.Symmetric("M0 -392 L16 -336 L8 -310 L0 -310Z"));
        pen.Metal(Contour.Symmetric("M0 -326 L20 -314 L16 -206 L0 -192Z"), trim);
        Heart(0, -254, Fine ? 42 : 32);
    }

    void AxeBit()
    {
        var bit = Grand
            ? "M-10 -282 C-50 -286 -80 -316 -84 -374 C-136 -344 -164 -300 -162 -262 L-146 -252 L-162 -240 C-158 -200 -130 -158 -84 -132 "
                + "C-80 -190 -50 -218 -10 -222Z"
            : "M-10 -282 C-50 -284 -84 -308 -104 -350 C-166 -290 -164 -200 -92 -144 C-86 -196 -54 -220 -10 -222Z";
        Blade(bit, () => pen.Line("M-96 -366 C-176 -290 -172 -200 -86 -134", Gleam, 34));
        if (Plain)
            return;
        pen.Solid("M-10 -284 C-44 -286 -66 -296 -84 -316 C-88 -290 -100 -268 -116 -252 C-100 -236 -86 -214 -80 -190 "
            + "C-62 -210 -40 -218 -10 -220Z", shell,
            () => pen.Line("M-40 -272 Q-62 -274 -74 -290 Q-80 -266 -94 -252 Q-78 -238 -72 -216 Q-60 -230 -40 -232", trim, 4));
    }

    void Chakram()
    {
        const float Centre = -84;
        // The count rests on the numeric values of Rarity, so renumbering that enum changes the
        // picture. The extra one below SR gives R and SR the same count when their values are
        // consecutive.
        var points = 2 + (int)rarity + (Fine ? 0 : 1);
        pen.Around(0, Centre, points, () =>
        {
            Flourish(22, -84, 0.62f, 52);
            Blade(Fine
                ? "M-58 -76 C-56 -124 -14 -158 46 -156 C18 -138 14 -116 30 -88Z"
                : "M-52 -80 C-42 -114 -10 -134 32 -134 C16 -118 16 -104 26 -90Z",
                () => pen.Line(Fine ? "M-58 -76 C-56 -124 -14 -158 46 -156" : "M-52 -80 C-42 -114 -10 -134 32 -134", Gleam, 20));
        }, 180f / points + 180);
        if (Fine)
        {
            pen.Around(0, Centre, 3, () => pen.Metal("M-9 0 Q-18 -36 -4 -72 L12 -72 Q-2 -38 9 0Z", trim));
            Heart(0, Centre, Grand ? 34 : 25);
        }
        // The band runs from radius 66 to 102 and covers the inner ends of the blades, so it must
        // come after them. Its middle radius, 84, equals the distance from Centre to the origin,
        // so the band passes through the hand; the gems sit on that radius too.
        pen.Metal(Shapes.Circle(0, Centre, 102).Minus(Shapes.Circle(0, Centre, 66)), trim);
        pen.Solid(Shapes.Circle(0, Centre, 93).Minus(Shapes.Circle(0, Centre, 75)), shell);
        pen.Around(0, Centre, 5, () => pen.Gem(0, -84, Plain ? 6 : 11, Plain ? trim : tint, shine));
        // The inner call enlarges the grip and the outer one lays it across. Its width of 22
        // becomes 35.2, about that of the band.
        pen.At(0, 0, () => pen.At(0, 0, () => Grip(-20, 20), 1.6f), angle: 90);
    }
}
