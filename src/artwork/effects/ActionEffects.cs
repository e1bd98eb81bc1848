using static Brevane.Artwork.SwingTiming;

namespace Brevane.Artwork;

/// <summary>The effect that an actor's bundle carries, with a trigger for each of its actions.</summary>
public static class ActionEffects
{
    public const int Attack = 1;
    public const int Limit = 2;
    public const int SkillA = 3;
    public const int SkillB = 4;

    // The trigger comes this long before the swing.
    const double SwingDelay = 0.1;
    const double MonsterLimitBlow = 2;

    // A spell begins this early, to be at its height at the blow.
    const double Lead = 0.1;

    // Where the target is, seen from the effect anchor of a unit that has stepped up to it.
    const float TargetX = -378;
    const float TargetY = -162;

    // Where the enemies are, seen from the middle of the field.
    static readonly SKPoint[] Enemies = [new(-223, -170), new(-652, -62), new(-362, 110)];

    /// <summary>Adds an actor's effect data and the template that plays it.</summary>
    public static Bundle AddEffect(this Bundle bundle, string id, ParticleEffect effect) =>
        bundle.Add(id + "_ef.vfxb", effect).Add(new Blueprint(id + "_ef") { HasParticles = true });

    public static ParticleEffect ForUnit(UnitProfile unit) => new ParticleEffect()
        .On(Attack, Flurry(unit, unit.AttackHits).At(TargetX, TargetY).After(SwingDelay + FirstBlow))
        .On(Limit, Skill(unit, unit.Skills.Limit.Motif, isLimit: true))
        .On(SkillA, Skill(unit, unit.Skills.A.Motif, isLimit: false))
        .On(SkillB, Skill(unit, unit.Skills.B.Motif, isLimit: false));

    /// <summary>Plays about the monster, which casts to the right.</summary>
    public static ParticleEffect ForMonster(Element element)
    {
        var glints = Glints.Of(element);
        IEnumerable<Spray> Volley(float spread) =>
        [
            glints.Ring.Emit(2, 0.35, 0.2).Opening(2.6).Solid(),
            glints.Streak.Emit(14, 0.35, 0.15).Toward((90 - spread, 90 + spread)).Fly((2400, 3400)).Along().Sized((1.2, 2.2)).Solid(),
            Matter.Of(element).Mote.Emit(16, 0.4, 0.15).Toward((90 - spread, 90 + spread)).Fly((1800, 3000)).Along().Sized((1, 1.8)).Solid(),
        ];
        var wave = glints.Crescent.Emit(3, 0.4, 0.2).Toward(90).Fly(2700).Along().Sized(1, 0.8, 1.5, 1.9).Solid();

        return new ParticleEffect()
            .On(Attack, glints.Ring.Once(0.3).Opening(2))
            .On(SkillA, Volley(12))
            .On(SkillB, Volley(6).Append(wave))
            .On(Limit, Spells.Charge(glints, MonsterLimitBlow - 0.25).Enlarged(1.5f))
            .On(Limit, Volley(20).Append(wave).After(MonsterLimitBlow - 0.3))
            .On(Limit, Spells.Eruption(element).Enlarged(1.5f).At(1000, -40).After(MonsterLimitBlow));
    }

    /// <summary>The blows on the target, to be drawn <paramref name="size"/> times as large.</summary>
    static IEnumerable<Spray> Flurry(UnitProfile unit, int hits, float size = 1)
    {
        // A shot leaves the unit's muzzle, as it stands at its blow.
        var muzzle = BattleFigure.Muzzle(unit) is { } at ? new SKPoint((at.X - TargetX) / size, (at.Y - TargetY) / size) : (SKPoint?)null;
        return Enumerable.Range(0, hits)
            .SelectMany(i => Blows.Of((WeaponKind)unit.WeaponType, (Element)unit.Attribute, i, muzzle).After(i * BlowInterval));
    }

    static IEnumerable<Spray> Skill(UnitProfile unit, SkillMotif motif, bool isLimit)
    {
        var element = (Element)unit.Attribute;
        var (blow, hits, size) = isLimit ? (FirstLimitBlow, unit.LimitHits, 1.35f) : (FirstBlow, unit.AttackHits, 0.9f);
        var lands = SwingDelay + blow;
        var outcome = motif switch
        {
            SkillMotif.Strike => Spells.Eruption(element).Enlarged(size).At(TargetX, TargetY),
            SkillMotif.Sweep => Enemies.SelectMany((at, i) => Spells.Eruption(element).Enlarged(size * 0.85f).At(at.X, at.Y).After(i * 0.04)),
            SkillMotif.Weaken => Spells.Weaken().Enlarged(size).At(TargetX, TargetY),
            SkillMotif.Heal => Spells.Heal().Enlarged(size * 1.3f).At(0, -60),
            SkillMotif.Boost => Spells.Boost().Enlarged(size * 1.3f).At(0, -60),
            _ => Spells.Guard().Enlarged(size * 1.3f).At(0, -60),
        };
        return
        [
            .. Spells.Charge(Glints.Of(element), lands).Enlarged(size).At(0, -40).AtCaster(),
            .. outcome.OverWithin(Lead + hits * BlowInterval + FollowThrough).After(lands - Lead),
            .. motif == SkillMotif.Strike ? Flurry(unit, hits, size).Enlarged(size).At(TargetX, TargetY).After(lands) : [],
        ];
    }
}
