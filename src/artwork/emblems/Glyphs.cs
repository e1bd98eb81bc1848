/*
 * Builds the outlines that Emblems paints on its jewels and plates, by joining and cutting simple
 * shapes. The two Of methods choose by attribute or weapon type, and Slanted turns the long
 * weapons.
 */
namespace Brevane.Artwork;

/// <summary>The plain signs of attributes and weapon types, each within 50 units of the origin.</summary>
public static class Glyphs
{
    /// <summary>
    /// The order of joining and cutting counts. For Dark, the crescent is cut first and the star
    /// set into the gap afterwards, as the cut would otherwise remove it. Wind is one blade turned
    /// by 0, 120 and 240 degrees. None falls through to the gear.
    /// </summary>
    public static SKPath Of(Element element) => element switch
    {
        Element.Fire => Shapes.Svg("M4 -46 C2 -26 32 -16 32 12 C32 30 18 41 0 41 C-20 41 -32 28 -32 11 C-32 -2 -24 -10 -20 -22 "
            + "C-14 -16 -13 -11 -12 -6 C-14 -22 -10 -36 4 -46Z")
            .Minus(Shapes.Svg("M1 4 C3 14 14 17 14 27 C14 38 -14 40 -14 27 C-14 18 -3 14 1 4Z")),
        Element.Water => Shapes.Svg("M0 -45 C10 -24 30 -8 30 12 C30 30 16 41 0 41 C-16 41 -30 30 -30 12 C-30 -8 -10 -24 0 -45Z")
            .Minus(Shapes.Svg("M-20 8 C-22 22 -12 32 2 32 C-8 26 -14 18 -14 6Z")),
        Element.Earth => Shapes.Svg("M-42 28 L-8 -38 L10 -6 L20 -20 L43 28Z").Minus(Shapes.Svg("M-8 -20 L-19 2 L-10 -2 L-4 8 L1 -3Z")),
        Element.Wind => Enumerable.Range(0, 3)
            .Select(i => Shapes.Svg("M-4 -3 C-26 -14 -18 -46 18 -42 C2 -36 0 -26 10 -18 C16 -12 10 0 -4 -3Z")
                .Transformed(SKMatrix.CreateRotationDegrees(120 * i)))
            .Aggregate(Shapes.Plus),
        Element.Light => Shapes.Star(0, 0, 46, 13, 4).Plus(Shapes.Star(0, 0, 34, 16, 4, 45)).Minus(Shapes.Circle(0, 0, 8)),
        Element.Dark => Shapes.Circle(0, 0, 38).Minus(Shapes.Circle(16, -10, 30)).Plus(Shapes.Star(18, -10, 16, 5, 4)),
        _ => Shapes.Gear(0, 0, 38, 8, 0.4f),
    };

    /// <summary>
    /// Throw gets its hub before the hole, or the hub would fill the hole again. Kinds without a
    /// case of their own, Machine among them, share the last sign.
    /// </summary>
    public static SKPath Of(WeaponKind kind) => kind switch
    {
        WeaponKind.Katana => Slanted("M-8 16 C-12 -14 -8 -42 10 -60 C5 -34 4 -10 6 16 H15 V24 H5 V56 H-6 V24 H-16 V16Z"),
        WeaponKind.Sword => Slanted("M0 -58 L12 -42 L10 14 H25 V25 H5 V42 L10 49 L0 57 L-10 49 L-5 42 V25 H-25 V14 H-10 L-12 -42Z"),
        WeaponKind.Axe => Slanted("M-5 -48 H5 V-34 L22 -40 V-8 L5 -14 V54 H-5 V-12 Q-18 -10 -24 8 Q-54 -22 -24 -52 Q-18 -36 -5 -35Z"),
        WeaponKind.Fist => Shapes.Svg("M-30 -26 q7 -13 14 0 v16 h-14Z M-13 -32 q7 -13 14 0 v22 h-14Z M4 -30 q7 -13 14 0 v20 h-14Z "
            + "M21 -22 q7 -13 13 0 v12 h-13Z"
            + "M-38 -6 H0 V3 H4 V-6 H34 Q34 16 20 24 H-18 Q-38 14 -38 -6Z M-20 28 H22 V41 H-20Z"),
        WeaponKind.Gun => Shapes.Svg("M-44 -24 H16 L26 -34 L32 -28 L27 -20 Q30 4 42 26 L20 34 L10 12 H-10 L-14 -6 H-44Z")
            .Minus(Shapes.Svg("M-7 -4 H5 L8 6 H-5Z")),
        WeaponKind.Rifle => Slanted("M-4 -60 H4 V-22 H9 V-30 H19 V8 H9 V2 H6 V24 L8 56 H-16 L-7 26 L-16 20 V10 H-9 V-32 H-4Z"),
        WeaponKind.Throw => Shapes.Star(0, 0, 48, 19, 4, 20).Plus(Shapes.Circle(0, 0, 25)).Minus(Shapes.Circle(0, 0, 12)),
        _ => Slanted("M0 -56 L10 -32 L-13 -24Z M12 -27 L19 -11 L-22 -2 L-15 -18Z M21 -6 L26 8 H-26 L-24 3Z M-28 13 H28 V24 H18 V42 H-18 "
            + "V24 H-28Z"),
    };

    /// <summary>
    /// Weapons are drawn upright and turned clockwise, so the sword's tip at (0, -58) lands near
    /// (41, -41). That is why a path may be longer than 50 and still fit.
    /// </summary>
    static SKPath Slanted(string svg) => Shapes.Svg(svg).Transformed(SKMatrix.CreateRotationDegrees(45));
}
