/*
 * Composes lists of sprays from a set of glints and, for Eruption, the large picture of an
 * attribute's Matter. Heal, Boost and Guard each lay one sign over Blessing, while Weaken and
 * Charge begin with the bare Circle. Eruption gets its main pieces from Bodies, which uses Spikes
 * for water and earth. Directions are in degrees from straight up and y grows downward, so 180
 * points at the ground. Each phrase returns a changed copy, and a later one overrides what an
 * earlier one set: Rise, for instance, replaces direction, drag and gravity.
 */
namespace Brevane.Artwork;

/// <summary>Magic about a figure whose middle is at the origin.</summary>
public static class Spells
{
    /// <summary>How far below a figure's middle its feet are.</summary>
    public const float Ground = 130;

    /// <summary>An attribute breaking out of the ground, over within 0.8 s.</summary>
    public static IEnumerable<Spray> Eruption(Element element)
    {
        var glints = Glints.Of(element);
        return
        [
            glints.Glow.Once(0.7).Opening(3).Fading(1, 0.8, 0.6, 0),
            Circle(glints, 0.75, 2.1),
            glints.Ring.Once(0.45).Opening(3).Lying().At(0, Ground).Solid(),
            .. Bodies(element, glints, Matter.Of(element).Body),
            Blows.Scraps(element, 14).Across(160, 120) with { Over = 0.22f },
            Blows.Sparks(glints, 10).Toward((-70, 70)).At(0, 60),
        ];
    }

    /// <summary>Power being drawn in for so many seconds.</summary>
    public static IEnumerable<Spray> Charge(Glints glints, double seconds) =>
    [
        Circle(glints, seconds + 0.15, 1.7),
        glints.Glow.Once(seconds + 0.1).Sized(2.2, 0.4, 0.8, 1).Swelling(0.8),
        glints.Ring.Emit((int)(seconds * 3) + 1, 0.3, seconds - 0.2).Sized(2.2, 1, 0.7, 0.1).Fading(0, 0.8, 1),
        glints.Streak.Emit((int)(seconds * 30), 0.25, seconds - 0.25).From((230, 300)).Fly(-800).Along().Sized((0.5, 0.9)).Swelling().Solid(),
    ];

    /// <summary>
    /// The crosses start scattered around the figure and climb slowly, at 160 to 300, where the
    /// chevrons of Boost shoot up from the feet at 450 to 650.
    /// </summary>
    public static IEnumerable<Spray> Heal() =>
    [
        .. Blessing(Glints.Mint),
        Glints.Mint.Cross.Emit(9, 0.5, 0.35).Across(230, 180).At(0, 40).Rise((160, 300)).Sized((0.6, 1.2), 0.2, 1, 1, 0.8).Solid(),
    ];

    public static IEnumerable<Spray> Boost() =>
    [
        .. Blessing(Glints.Brass),
        Glints.Brass.Chevron.Emit(9, 0.45, 0.4).Across(230, 80).At(0, 90).Rise((450, 650)).Sized((0.7, 1.2)).Swelling().Solid(),
    ];

    /// <summary>
    /// A single shield closes in on the figure: it starts at 1.25 × 1.6 = 2 times its size, settles
    /// at 1.25 and swells to about 1.38 as it fades.
    /// </summary>
    public static IEnumerable<Spray> Guard() =>
    [
        .. Blessing(Glints.Crystal),
        Glints.Crystal.Shield.Once(0.8).Sized(1.25, 1.6, 1, 1, 1, 1, 1.1).Swelling().Solid(),
    ];

    /// <summary>
    /// Turns the signs of Boost around: rings and chevrons start above the head and go down. The
    /// pillar of Blessing is left out, and puffs circle the feet instead.
    /// </summary>
    public static IEnumerable<Spray> Weaken() =>
    [
        Circle(Glints.Gloom, 0.8, 1.7),
        Glints.Gloom.Puff.Emit(12, 0.5, 0.3).From((90, 140), orbit: 200).Skimming().At(0, 100).Fly(0, gravity: -500).Opening((0.8, 1.3))
            .Swelling(0.75).Solid(),
        Glints.Gloom.Ring.Emit(3, 0.45, 0.45).At(0, -150).Fly(0, gravity: 2600).Sized(1.6, 1, 0.8).Lying().Swelling().Solid(),
        Glints.Gloom.Chevron.Emit(8, 0.45, 0.35).Across(230, 80).At(0, -140).Toward(180).Fly((350, 500))
            .Along().Sized((0.7, 1.2)).Swelling().Solid(),
    ];

    /// <summary>A circle on the ground under a column of light.</summary>
    public static IEnumerable<Spray> Blessing(Glints glints) =>
    [
        Circle(glints, 0.85, 1.6),
        glints.Pillar.Once(0.75).At(0, Ground).Sized(1.9).Stretched(0.2, 0.55, 0.62, 0.66).Fading(0, 0.5, 0.4, 0.25, 0),
        glints.Ring.Emit(2, 0.5, 0.4).At(0, Ground).Fly(0, gravity: -2200).Sized(1.4, 1, 0.8).Lying().Solid(),
        Twinkles(glints, 10, 0.4).Across(260, 260).Rise((60, 200)),
    ];

    /// <summary>
    /// Sets neither place nor motion. The caller adds them, as Blessing does with Across and Rise.
    /// </summary>
    public static Spray Twinkles(Glints glints, int count, double over) =>
        glints.Star.Emit(count, (0.3, 0.45), over).Sized((0.35, 0.8), 0, 1, 0.6, 0).Fading(1).Solid();

    internal static Spray Circle(Glints glints, double life, double size) =>
        glints.Sigil.Once(life).At(0, Ground).Sized(size, 0.5, 1, 1, 1, 1, 1.05).Turned(0, 70).Lying().Swelling().Solid();

    /// <summary>
    /// Feet go to Ground for bodies that stand, but the rift of Dark is painted about its own
    /// centre and so stays at the figure's middle. Wind stacks seven gusts into a funnel: the
    /// lowest is at y = 130 with size 0.5, the highest at 130 - 348 = -218 with size 1.46, and x
    /// swings between -12 and 12. In the last case lances start 420 out and the negative speed
    /// draws them in, so the half turn points their tips at the ground.
    /// </summary>
    static IEnumerable<Spray> Bodies(Element element, Glints glints, Cutout body) => element switch
    {
        Element.Fire =>
        [
            body.Emit(7, 0.45, 0.3).Across(260, 30).At(0, Ground).Sized((0.55, 0.85)).Stretched(0.2, 1.1, 1.3, 1.5).Solid(),
            body.Emit(3, 0.45, 0.4).At(0, Ground + 20).Rise(90).Sized((1.1, 1.3), 0.7, 1, 0.9, 0.6).Stretched(0.3, 1.1, 1.4, 1.9).Solid(),
        ],
        Element.Water => [Spikes(body, 6, 62, (0.7, 0.95)), Spikes(body, 3, 36, (1.1, 1.35)).After(0.05)],
        Element.Earth =>
        [
            Spikes(body, 4, 44, (0.65, 0.85)),
            Spikes(body, 1, 0, 1.3).After(0.06),
            glints.Puff.Emit(9, 0.6).Evenly().Skimming().At(0, Ground).From(60).Fly(650, drag: 4).Opening((0.8, 1.1)).Solid(),
        ],
        Element.Wind => Enumerable.Range(0, 7).Select(i => body
            .Emit(3, 0.3, 0.42).After(i * 0.025).At(i % 2 * 24 - 12, Ground - 58 * i).Rise(110)
            .Sized(0.5 + 0.16 * i, 0.7, 1, 1.1).Turned((-9, 9)).Fading(0.4, 1, 1, 0).Solid()),
        Element.Dark => [body.Once(0.75).Sized(1.25, 0.2, 0.95, 1, 1.05, 1.1, 0.2).Turned(0, -320).Fading(1).Solid()],
        _ =>
        [
            glints.Pillar.Once(0.7).At(0, Ground).Sized(1.7, 0.5, 1, 0.9, 0.6).Stretched(2, 1, 1.1, 1.7).Solid(),
            body.Emit(6, 0.55, 0.2).Evenly().Toward((-54, 54)).At(0, Ground).From(420).Fly(-8000, drag: 22).Along().Turned(180).Sized((0.8, 1.1))
                .Swelling().Solid(),
        ],
    };

    /// <summary>
    /// The fan opens from a point 46 below the ground line. With a radius of 50 an upright spike is
    /// rooted at 130 + 46 - 50 = 126, while one leaning 62 degrees is rooted near 152, so the outer
    /// ones sit lower. A fan of 0 gives one upright spike.
    /// </summary>
    static Spray Spikes(Cutout body, int count, float fan, Between size) =>
        body.Emit(count, 0.7).Evenly().Toward((-fan, fan)).From(50).At(0, Ground + 46).Along().Sized(size)
            .Stretched(0.1, 1.1, 1, 1, 1, 1, 1, 0.9).Fading(1, 1, 1, 1, 0).Solid();
}
