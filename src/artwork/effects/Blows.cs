/*
 * Turns a weapon blow or an elemental hit into short-lived sprays, built from the pictures in
 * Glints and Matter. Of picks the mark by weapon, while Impact and CriticalImpact mark whoever is
 * hit. Nothing is played here: callers shift, enlarge and delay the sprays, then hang them on a
 * trigger. Headings run clockwise from 0 for up, so 90 is right and 270 left, the way a blow
 * travels.
 */
namespace Brevane.Artwork;

/// <summary>What weapons do to a target at the origin, struck from the right.</summary>
public static class Blows
{
    // Where a shot's streak leaves from when the gun that fires it is not known.
    static readonly SKPoint AnyMuzzle = new(230, 10);

    /// <summary>
    /// The mark of one blow; <paramref name="number"/> varies it within a flurry. A shot's streak leaves from
    /// <paramref name="muzzle"/>, as seen from the target.
    /// </summary>
    public static IEnumerable<Spray> Of(WeaponKind weapon, Element element, int number, SKPoint? muzzle = null)
    {
        // Gun and Rifle alone read this point. It is in units from before any later Enlarged,
        // which is why ActionEffects.Flurry divides its own point by the size.
        var from = muzzle ?? AnyMuzzle;
        var glints = Glints.Of(element);
        // Alternates 1 and -1, while number % 3 - 1 steps through -1, 0 and 1. Fist blows 0, 1 and
        // 2 thus land at (26, -36), (-26, 0) and (26, 36), and the places repeat after six blows.
        var side = number % 2 == 0 ? 1 : -1;
        // Machine has no arm of its own and gets the last one, as does a number cast to WeaponKind
        // that matches no name.
        return weapon switch
        {
            WeaponKind.Katana => [Cut(glints, -32 * side, 1.35, 0.45), Ray(glints, 90 - 32 * side, 6), Sparks(glints, 8)],
            WeaponKind.Sword => [Cut(glints, -90 + 38 * side, 1.15, 1.1), Sparks(glints, 10)],
            WeaponKind.Axe => [Cut(glints, -80, 1.25, 1.5), .. Quake(element)],
            WeaponKind.Fist => Punch(glints).At(26 * side, 36 * (number % 3 - 1)),
            WeaponKind.Gun => Shot(glints, 0.7, from, new(0, 30 * (number % 3 - 1))),
            WeaponKind.Rifle => Shot(glints, 1.3, from, default).Concat(Pierce(glints)),
            WeaponKind.Throw => Whirl(glints).At(0, 24 * side),
            _ => Blast(glints).At(34 * side, 40 * (number % 3 - 1)),
        };
    }

    /// <summary>The flash on whoever is hit by an attribute.</summary>
    public static IEnumerable<Spray> Impact(Element element)
    {
        var glints = Glints.Of(element);
        return
        [
            glints.Glow.Once(0.3).Opening(1.9),
            glints.Ring.Once(0.3).Opening(1.25).Solid(),
            glints.Burst.Once(0.2).Sized(1.15, 0.6, 1, 0.9, 0.4).Turned((0, 360)).Solid(),
            Sparks(glints, 8),
            Scraps(element, 7),
        ];
    }

    /// <summary>
    /// The brass marks keep their colour and size whatever the element; only the ordinary impact
    /// within is enlarged.
    /// </summary>
    public static IEnumerable<Spray> CriticalImpact(Element element) =>
    [
        Glints.Brass.Ring.Once(0.4).Opening(2.3).Solid(),
        .. Impact(element).Enlarged(1.4f),
        Glints.Brass.Streak.Emit(10, 0.3).Evenly().From(90).Fly(1100, drag: 6).Along().Sized((1.3, 2), 1, 0.4).Solid(),
        Glints.Brass.Star.Once(0.3).Sized(5.5, 0.6, 1, 0.5, 0.1).Fading(1, 0.8, 0),
    ];

    /// <summary>
    /// Returned as one spray, not a list, so that Punch and Shot can still narrow its directions to
    /// the left.
    /// </summary>
    internal static Spray Sparks(Glints glints, int count) =>
        glints.Streak.Emit(count, (0.2, 0.38)).From(40).Fly((600, 1300), drag: 6).Along().Sized((0.5, 1.1), 1, 0.8, 0.1).Solid();

    /// <summary>
    /// Sets look, number and life first; the switch then adds the flight that suits the element.
    /// </summary>
    internal static Spray Scraps(Element element, int count)
    {
        var scraps = Matter.Of(element).Mote.Emit(count, (0.35, 0.55)).From(30).Sized((0.6, 1.2), 0.6, 1, 0.9, 0.4).Solid();
        // Negative gravity lifts fire and dark scraps. Water and earth are thrown into the upper
        // half and fall back, earth faster.
        return element switch
        {
            Element.Fire or Element.Dark => scraps.Fly((400, 900), drag: 5, gravity: -700),
            Element.Water => scraps.Toward((-100, 100)).Fly((400, 800), drag: 2, gravity: 1500).Along(),
            Element.Earth => scraps.Toward((-80, 80)).Fly((400, 800), drag: 1, gravity: 2200).Turned((0, 360), (-500, 500)),
            _ => scraps.From(30, orbit: 160).Fly((500, 900), drag: 4).Turned((0, 360), (-500, 500)),
        };
    }

    /// <summary>
    /// Starts 10 degrees past the angle and turns back through it. The crescent is 400 wide, so
    /// size 1.35 grows from 324 to 594.
    /// </summary>
    static Spray Cut(Glints glints, float angle, double size, double depth) =>
        glints.Crescent.Once(0.28).Sized(size, 0.6, 1, 1.05, 1.1).Stretched(depth, depth, depth * 0.4).Turned(angle + 10, -70).Solid();

    /// <summary>
    /// The length is a stretch, not a distance: 6 gives 100 * 1.2 * 6 = 720 at its middle step. The
    /// streak stands upright where the crescent lies flat, so Katana adds 90 to lay the ray along
    /// its cut.
    /// </summary>
    static Spray Ray(Glints glints, float angle, double length) =>
        glints.Streak.Once(0.2).Sized(1.2).Stretched(length / 3, length, length * 1.1).Turned(angle).Solid();

    /// <summary>
    /// Ring and burst take the weapon's element, but the scraps are earth for all of them. The
    /// closing "with" caps their life at 0.48 instead of 0.55.
    /// </summary>
    static IEnumerable<Spray> Quake(Element element) =>
    [
        Glints.Of(element).Ring.Emit(2, 0.35, 0.14).Opening(2.8).Lying().At(0, Spells.Ground).Solid(),
        Glints.Of(element).Burst.Once(0.25).Opening(1.7).Stretched(0.7).At(0, Spells.Ground - 30).Solid(),
        Scraps(Element.Earth, 8).Across(140, 0).At(0, Spells.Ground) with { Life = (0.35, 0.48) },
    ];

    static IEnumerable<Spray> Punch(Glints glints) =>
    [
        glints.Ring.Emit(2, 0.25, 0.12).Toward(270).Fly(260).Opening(0.75).Stretched(1.9).Solid(),
        glints.Burst.Once(0.18).Sized(1.2, 0.7, 1, 0.6).Turned((0, 360)).Solid(),
        Sparks(glints, 7).Toward((225, 315)),
    ];

    /// <summary>
    /// A streak that grows out of the muzzle, its tail held there, and reaches where the shot lands as it ends; and the shot's
    /// mark there.
    /// </summary>
    static IEnumerable<Spray> Shot(Glints glints, double size, SKPoint from, SKPoint lands)
    {
        // Both the streak's life and the divisor of its speed, so the shot still arrives if this
        // changes.
        const float Flight = 0.12f;
        const float Sliver = 0.02f;
        var (across, down) = (lands.X - from.X, lands.Y - from.Y);
        var reach = MathF.Sqrt(across * across + down * down);
        // The y axis points down, hence the minus. From (230, 10) to (0, 0) this gives about
        // -87.5, which is left and slightly up.
        var heading = float.RadiansToDegrees(MathF.Atan2(across, -down));
        // Girth scales the streak's length too, so the stretch below divides by it. For a rifle
        // over a reach of 230, girth is 2.08 and the stretch grows from 0.02 to about 1.13, which
        // adds 230 to the length.
        var girth = size * 1.6;
        // Its middle flies half as far as its head, which the growth carries the rest of the way.
        return
        [
            glints.Streak.Once(Flight).At(from.X, from.Y).Toward(heading).Fly(reach / 2 / Flight).Along()
                .Sized(girth).Stretched(Sliver, Sliver + reach / (Glints.StreakLength * girth)).Fading(1).Solid().Reaching(lands.X, lands.Y),
            .. new[]
            {
                glints.Burst.Once(0.2).Sized(size, 0.4, 1, 0.8, 0.3).Turned((0, 360)).Solid(),
                glints.Star.Once(0.25).Sized(size * 3.4, 0.3, 1, 0.2),
                Sparks(glints, 6).Toward((220, 320)),
            }.At(lands.X, lands.Y),
        ];
    }

    /// <summary>
    /// The rings stand at x = 110, -10 and -130, each later and wider than the last, following the
    /// shot through the target. They stay at height 0, where a rifle shot lands.
    /// </summary>
    static IEnumerable<Spray> Pierce(Glints glints) =>
    [
        Ray(glints, 270, 7),
        .. Enumerable.Range(0, 3)
            .Select(i => glints.Ring.Once(0.3).After(i * 0.04).At(110 - 120 * i, 0).Opening(0.3 + 0.13 * i).Stretched(2.6).Solid()),
    ];

    static IEnumerable<Spray> Whirl(Glints glints) =>
    [
        glints.Crescent.Emit(2, 0.3).Evenly().From(90, orbit: -900).Fly(260).Along().Sized(0.55, 1, 1.4).Stretched(1.5).Solid(),
        glints.Burst.Once(0.25).Sized(1, 0.8, 1, 0.4).Turned(0, -900).Solid(),
        Sparks(glints, 8),
    ];

    /// <summary>
    /// The cogs are brass for every element. Smoke drifts up on negative gravity while the cogs
    /// drop.
    /// </summary>
    static IEnumerable<Spray> Blast(Glints glints) =>
    [
        glints.Puff.Emit(7, (0.3, 0.45)).From(40).Fly((500, 800), drag: 7, gravity: -300).Opening((0.9, 1.4)).Solid(),
        glints.Burst.Once(0.25).Sized(1.7, 0.6, 1, 0.8).Turned((0, 360)).Solid(),
        Glints.Brass.Cog.Emit(4, 0.45).Toward((-80, 80)).Fly((500, 800), gravity: 2200).Sized((0.3, 0.55)).Turned(0, (-600, 600)).Solid(),
    ];
}
