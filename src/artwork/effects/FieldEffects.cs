namespace Brevane.Artwork;

/// <summary>The effects that the battle field itself holds. Each plays about the middle of its subject.</summary>
public static class FieldEffects
{
    // Made for the battles, and let go of once they are over.
    static readonly SceneCache<string, ParticleEffect> Made = new();

    const int CriticalOffset = 10;
    const double ChainBlow = 1;

    /// <summary>The trigger is the attribute's number, and ten more for a critical hit.</summary>
    public static ParticleEffect Hit => Made.GetOrAdd(nameof(Hit), _ => Heraldry.Elements.Aggregate(new ParticleEffect(), (effect, element) => effect
        .On((int)element, Blows.Impact(element))
        .On((int)element + CriticalOffset, Blows.CriticalImpact(element))));

    /// <summary>1: a monster appears. 2: a unit appears. 3: the flash of a gear burst. Entrances are timed for half speed.</summary>
    public static ParticleEffect Entrance => Made.GetOrAdd(nameof(Entrance), _ => new ParticleEffect()
        .On(1,
            Spells.Circle(Glints.Gloom, 0.55, 2),
            Glints.Gloom.Puff.Emit(14, (0.3, 0.45), 0.1).From(40).Fly((300, 700), drag: 5, gravity: -600)
                .Opening((1, 1.7)).Fading(0.9, 0.6, 0).Solid(),
            Blows.Scraps(Element.Dark, 8))
        .On(2,
            Spells.Circle(Glints.Crystal, 0.55, 1.5),
            Glints.Crystal.Pillar.Once(0.4).At(0, Spells.Ground).Sized(1.5, 0.4, 1, 0.7, 0.3).Stretched(2.4, 1, 1.5, 3.6),
            Spells.Twinkles(Glints.Crystal, 12, 0.15).Across(220, 260).Rise((200, 500)))
        .On(3,
            Glints.Brass.Glow.Once(0.5).Opening(2.8),
            Glints.Brass.Sigil.Once(0.55).Opening(2).Turned(0, 160).Solid(),
            Glints.Brass.Cog.Emit(8, 0.55).Evenly().From(60, orbit: 120).Fly(700, drag: 4).Sized((0.4, 0.7)).Turned(0, 400).Solid(),
            Blows.Sparks(Glints.Brass, 12)));

    /// <summary>Burns about a unit for as long as a gear burst lasts.</summary>
    public static ParticleEffect Aura => Made.GetOrAdd(nameof(Aura), _ => new()
    {
        Ambient =
        [
            Glints.Brass.Pillar.Emit(2, 1, 1).At(0, Spells.Ground).Sized(1.7).Stretched(0.4, 0.6).Fading(0, 0.4, 0),
            Glints.Brass.Ring.Emit(2, 0.9, 1).At(0, Spells.Ground).Opening(1.6).Lying().Fading(0, 1, 0.6, 0).Solid(),
            Glints.Brass.Streak.Emit(20, 0.5, 1).Across(230, 80).At(0, 70).Rise((300, 520)).Sized((0.5, 1)).Swelling().Solid(),
            Glints.Brass.Cog.Emit(3, 1.2, 1).Across(210, 40).At(0, 90).Rise((140, 220))
                .Sized((0.25, 0.45)).Turned(0, (-200, 200)).Swelling().Solid(),
        ],
    });

    /// <summary>Fills the screen behind a limit skill and rushes to the left. The trigger is the attribute's number.</summary>
    public static ParticleEffect LimitBackdrop => Made.GetOrAdd(nameof(LimitBackdrop), _ =>
        Heraldry.Elements.Aggregate(new ParticleEffect(), (effect, element) => effect.On((int)element, Rush(element))));

    /// <summary>Over one whole side. 1: damage. 2: recovery. 3: a buff. 4: a debuff.</summary>
    public static ParticleEffect BurstSkill => Made.GetOrAdd(nameof(BurstSkill), _ => new ParticleEffect()
        .On(1, OverSide(Blows.Of(WeaponKind.Machine, Element.Light, 1).Concat(Blows.CriticalImpact(Element.Fire))))
        .On(2, OverSide(Spells.Heal()))
        .On(3, OverSide(Spells.Boost()))
        .On(4, OverSide(Spells.Weaken())));

    /// <summary>Trigger 1: a fallen monster goes up in smoke.</summary>
    public static ParticleEffect Defeat => Made.GetOrAdd(nameof(Defeat), _ => new ParticleEffect().On(1,
        Glints.Gloom.Puff.Emit(12, (0.4, 0.7), 0.15).Across(160, 160).Fly((100, 300), drag: 3, gravity: -400)
            .Opening((0.9, 1.5)).Fading(0.8, 0.5, 0).Solid(),
        Glints.Crystal.Ring.Once(0.4).Opening(2),
        Spells.Twinkles(Glints.Crystal, 16, 0.4).Across(260, 220).Rise((150, 420))));

    /// <summary>The blow of a limit chain, which lands after a second. Trigger 1 is for short chains, 3 for the longest.</summary>
    public static ParticleEffect Chain(Element element) => new ParticleEffect().On(1, ChainBlast(element, 1)).On(3, ChainBlast(element, 1.3f));

    static IEnumerable<Spray> OverSide(IEnumerable<Spray> sprays) =>
        [.. sprays.At(130, -110), .. sprays.At(-190, -20).After(0.07), .. sprays.At(90, 120).After(0.14)];

    static IEnumerable<Spray> ChainBlast(Element element, float size)
    {
        var glints = Glints.Of(element);
        IEnumerable<Spray> sprays =
        [
            glints.Sigil.Once(ChainBlow + 0.2).Sized(3.4, 1.4, 1, 1, 1, 0.95, 0.6).Turned(0, -140).Swelling().Solid(),
            .. Spells.Charge(glints, ChainBlow).Enlarged(1.8f),
            .. OverSide(Spells.Eruption(element)).Enlarged(1.3f).After(ChainBlow),
            .. Blows.CriticalImpact(element).Enlarged(2.2f).After(ChainBlow),
        ];
        return sprays.Enlarged(size);
    }

    static IEnumerable<Spray> Rush(Element element)
    {
        const double Seconds = 2.4;
        var (glints, tint) = (Glints.Of(element), element.Tint());
        var screen = new SKRect(-1040, -640, 1040, 640);
        var veil = Cutout.Paint(screen, canvas => canvas.Fill(screen, Ink.Vertical(screen, Palette.Ink, tint.Darker(0.5f), Palette.Ink)), 0.05f);
        var band = new SKRect(-400, -5, 400, 5);
        var line = Cutout.Paint(canvas => canvas.Fill(Shapes.Oval(band), Ink.Horizontal(band, element.Shine(), tint, tint.Faded(0))), 0.6f);
        return
        [
            veil.Once(Seconds).Fading(0, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9, 0).Solid(),
            line.Emit(130, 0.5, Seconds - 0.6).Across(900, 1080).At(1100, 0).Toward(270).Fly((3600, 5600)).Sized((0.5, 1.5)).Swelling(0.8),
            Matter.Of(element).Mote.Emit(44, 0.8, Seconds - 0.9).Across(700, 1080).At(800, 0).Toward((266, 280)).Fly((1400, 2400)).Along()
                .Sized((0.7, 1.7)).Swelling().Solid(),
            Spells.Twinkles(glints, 30, Seconds - 0.5).Across(1920, 1080),
        ];
    }
}
