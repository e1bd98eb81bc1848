namespace Brevane.Artwork;

/// <summary>The effect that an actor's bundle carries, with a trigger for each of its actions.</summary>
public static class ActionEffects
{
    public const int Attack = 1;
    public const int Limit = 2;
    public const int SkillA = 3;
    public const int SkillB = 4;

    // Seconds from the trigger, which comes 0.1 s before the swing.
    const double FirstBlow = 0.45;
    const double FirstLimitBlow = 1;
    const double BlowGap = 0.15;
    const double MonsterLimitBlow = 2;

    // Where the target is, seen from the effect anchor of a unit that has stepped up to it.
    const float TargetX = -378;
    const float TargetY = -162;

    // Where the enemies are, seen from the middle of the field.
    static readonly SKPoint[] Enemies = [new(-223, -170), new(-652, -62), new(-362, 110)];

    /// <summary>Adds an actor's effect data and the template that plays it.</summary>
    public static Bundle AddEffect(this Bundle bundle, string id, ParticleEffect effect) =>
        bundle.Add(id + "_ef.vfxb", effect).Add(new Blueprint(id + "_ef") { HasParticles = true });

    public static ParticleEffect ForUnit(UnitProfile unit)
    {
        var (weapon, element) = ((WeaponKind)unit.WeaponType, (Element)unit.Attribute);
        IEnumerable<Spray> Flurry(int hits) => Enumerable.Range(0, hits).SelectMany(i => Blows.Of(weapon, element, i).After(i * BlowGap));
        IEnumerable<Spray> Skill(SkillMotif motif, double lands, int hits, float size) =>
            Spells.Charge(Glints.Of(element), lands).Enlarged(size).At(0, -40).Concat(Outcome(motif, element, Flurry(hits), size).After(lands));

        return new ParticleEffect()
            .On(Attack, Flurry(unit.AttackHits).At(TargetX, TargetY).After(FirstBlow))
            .On(Limit, Skill(unit.Skills.Limit.Motif, FirstLimitBlow, unit.LimitHits, 1.35f))
            .On(SkillA, Skill(unit.Skills.A.Motif, FirstBlow, unit.AttackHits, 0.9f))
            .On(SkillB, Skill(unit.Skills.B.Motif, FirstBlow, unit.AttackHits, 0.9f));
    }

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

    static IEnumerable<Spray> Outcome(SkillMotif motif, Element element, IEnumerable<Spray> flurry, float size) => motif switch
    {
        SkillMotif.Strike => Spells.Eruption(element).Concat(flurry).Enlarged(size).At(TargetX, TargetY),
        SkillMotif.Sweep => Enemies.SelectMany((at, i) => Spells.Eruption(element).Enlarged(size * 0.85f).At(at.X, at.Y).After(i * 0.06)),
        SkillMotif.Weaken => Spells.Weaken().Concat(flurry).Enlarged(size).At(TargetX, TargetY),
        SkillMotif.Heal => Spells.Heal().Enlarged(size * 1.3f).At(0, -60),
        SkillMotif.Boost => Spells.Boost().Enlarged(size * 1.3f).At(0, -60),
        _ => Spells.Guard().Enlarged(size * 1.3f).At(0, -60),
    };
}
