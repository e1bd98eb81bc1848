/*
 * Keeps the effects of each unit's skills in one table keyed by unit id. UnitMaster fetches its
 * set through Of when it is constructed, and joins it with the names, skill ids and hit counts of
 * the profile. An empty B leaves the unit with one battle skill and an empty Limit makes
 * LimitSkill null, but A is not tested and must have effects. Amounts are those of level 1:
 * LimitSkill scales them, while BattleSkills hands them on as written.
 */
using static Brevane.Game.EffectType;
using static Brevane.Sandbox.Aim;
using static Brevane.Sandbox.Effect;

namespace Brevane.Sandbox;

/// <summary>What a unit's skills do. A skill without effects is one that the unit lacks.</summary>
sealed record UnitSkillSet(Effect[] A, Effect[] B, Effect[] Limit, Passive? Passive)
{
    /// <summary>
    /// Throws KeyNotFoundException for an id without a set. World constructs its units in a static
    /// initialiser, so one roster unit missing here makes all of World fail on first use.
    /// </summary>
    public static UnitSkillSet Of(string unitId) => ByUnit[unitId];

    /// <summary>
    /// Of notices only a unit without a set; comparing these keys with the roster also shows a set
    /// without a unit.
    /// </summary>
    public static IEnumerable<string> Ids => ByUnit.Keys;

    /// <summary>
    /// Each row gives A, B, Limit and the passive, in that order. An id entered twice raises no
    /// error: the later row replaces the earlier. Boost and Weaken set 3 turns and Weaken a 90%
    /// chance, but a bare new(...) has 0 turns and 100% unless told otherwise, so 1580010 delays
    /// the foe's skills by 1 turn with a chance of 80%. Write amounts as positive even for a
    /// debuff, since ToRecord sets the signs. A unit's role comes from the motifs in its profile,
    /// so changing effects here does not change its style.
    /// </summary>
    static readonly Dictionary<string, UnitSkillSet> ByUnit = new()
    {
        ["1110010"] = new(
            [Strike(240)],
            [Boost(AtkUp, Party, 25)],
            [Strike(520)],
            new("暁の誓い", AtkUp, AlliesOf(Element.Fire), 15)),
        ["1130010"] = new(
            [Strike(170), Weaken(DefDown, Foe, 10)],
            [Boost(DefUp, Self, 40), Boost(CounterRate, Self, 50)],
            [Sweep(260)],
            new("竜のうろこ", DefUp, Self, 15)),
        ["1140010"] = new(
            [Strike(160)],
            [Boost(AtkUp, Self, 30)],
            [Strike(340)],
            new("猫の身のこなし", AvoidUp, Self, 8)),
        ["1160010"] = new(
            [Strike(210)],
            [Ail(Darkness, Foes, 70)],
            [Sweep(310)],
            new("狙撃手の目", CriRateUp, Self, 12)),
        ["1220010"] = new(
            [Strike(220), Weaken(AtkDown, Foe, 10)],
            [Boost(DamageCut, Party, 30)],
            [Sweep(340), Boost(DefUp, Party, 20)],
            new("騎士団の結束", DefUp, Party, 10)),
        ["1250010"] = new(
            [Sweep(150)],
            [Boost(AtkUp, Party, 15), new(SpCharge, Party, 15)],
            [Sweep(310)],
            new("船長の号令", AtkUp, AlliesOf(Element.Water), 12)),
        ["1270010"] = new(
            [Heal(90)],
            [Strike(170), Ail(Poison, Foe, 70)],
            [new(HpRecoveryMaxRate, Party, 40), new(StateRecovery, Party)],
            new("薬師の心得", PoisonGuardUp, Party, 50)),
        ["1280010"] = new(
            [Strike(160)],
            [new(HpRecoveryMaxRate, Self, 40)],
            [Sweep(220)],
            null),
        ["1330010"] = new(
            [Strike(190)],
            [Weaken(DefDown, Foes, 20)],
            [Sweep(260)],
            new("安全第一", DamageCut, Self, 10)),
        ["1340010"] = new(
            [Strike(210)],
            [Boost(AtkUp, Self, 35), Boost(CriDamageUp, Self, 50)],
            [new(ThroughDamage, Foe, 460)],
            new("日々の修行", ActiveSkillDamageUp, Self, 20)),
        ["1360010"] = new(
            [Strike(160)],
            [Ail(Paralysis, Foe, 45)],
            [Strike(340)],
            new("遠目", DarknessGuardUp, Self, 100)),
        ["1380010"] = new(
            [Sweep(170)],
            [Boost(DefUp, Party, 30), Boost(ResistUp, Party, 30)],
            [Sweep(360)],
            new("天才の設計", SpSkillDamageUp, Party, 15)),
        ["1410010"] = new(
            [Strike(190), Ail(Blood, Foe, 60)],
            [Boost(AtkUp, Party, 15), Boost(AvoidUp, Party, 15)],
            [Sweep(310)],
            new("風読み", AvoidUp, Self, 12)),
        ["1420010"] = new(
            [Strike(180)],
            [Boost(DefUp, Self, 50)],
            [],
            new("村のお守り", ScareGuardUp, Self, 100)),
        ["1460010"] = new(
            [Strike(190)],
            [Boost(CriRateUp, Party, 20)],
            [Strike(400)],
            new("空の道案内", AtkUp, AlliesOf(Element.Wind), 8)),
        ["1470010"] = new(
            [Sweep(170)],
            [Heal(80), Boost(HpRecoveryTurn, Party, 8)],
            [Sweep(340), Ail(Silence, Foes, 50)],
            new("妖精の加護", ResistUp, Party, 20)),
        ["1520010"] = new(
            [Strike(210)],
            [Boost(DamageCut, Party, 25)],
            [Strike(440), new(StateRelease, Foe)],
            new("王家の威光", AtkUp, AlliesOf(Element.Light), 12)),
        ["1540010"] = new(
            [Strike(160)],
            [Heal(80)],
            [Strike(340)],
            new("早起き", SleepGuardUp, Self, 100)),
        ["1550010"] = new(
            [Sweep(170)],
            [Heal(120), new(StateRecovery, Party)],
            [Sweep(340), Heal(60)],
            new("星の導き", AttributeUp, Party, 10)),
        ["1580010"] = new(
            [Strike(170), new(SkillTimeAdd, Foe, 1, Chance: 80)],
            [Boost(AtkUp, Party, 10), new(SkillTimeCut, Party, 1)],
            [Sweep(260)],
            new("からくりの体", ParalysisGuardUp, Self, 100)),
        ["1610010"] = new(
            [Strike(210)],
            [Weaken(AtkDown, Foe, 25), Ail(Scare, Foe, 70)],
            [Sweep(310)],
            new("鬼の気迫", AtkDown, Foes, 8)),
        ["1630010"] = new(
            [Sweep(170)],
            [Weaken(AtkDown, Foes, 20), new(SpChargeCut, Foes, 25, Chance: 90)],
            [new(SuctionDamage, Foe, 500)],
            new("夜の支配者", AtkUp, AlliesOf(Element.Dark), 15)),
        ["1650010"] = new(
            [Strike(190)],
            [Ail(Darkness, Foe, 80), Weaken(CriRateDown, Foe, 20)],
            [Sweep(260)],
            new("種と仕掛け", WeaknessUp, Self, 15)),
        ["1670010"] = new(
            [Ail(Sleep, Foe, 65)],
            [],
            [Sweep(240)],
            new("寝言の魔法", SpSkillDamageUp, Self, 15)),
    };
}
