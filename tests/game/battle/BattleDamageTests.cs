/*
 * Pins the arithmetic of BattleDamage to numbers worked by hand: damage, recovery, passive bonuses
 * and counters. Small builders make a fire unit and an earth monster with fixed stats, and the
 * constructor installs the shared battle state that supplies the element table and the passives.
 * Random draws are scripted, so a test lists them in the order the calculation takes them: the
 * miss check, the critical, then the variation. Most damage cases go through Hit; those that need
 * a gear row or more than the damage figure call CalcDamage directly.
 */
#nullable disable

namespace Brevane.Tests;

public sealed class BattleDamageTests : EngineTest
{
    /// <summary>
    /// A skill's strength goes in param and a lasting effect's in stateParam; ThroughDamage uses
    /// both, as its strength and the cut points it ignores. Down effects also take a positive
    /// stateParam, because the effect type supplies the sign.
    /// </summary>
    static UnitEntity.SkillEffectInfo Effect(EffectType type, int param = 0, int stateParam = 0) =>
        new() { effect_type_id = (int)type, effect_param = param, state_param = stateParam };

    /// <summary>
    /// With cri at 0 and no effects or gear row, the calculation makes no critical draw, so a plain
    /// hit scripts the variation alone. A test that raises cri must script one more draw in front
    /// of it.
    /// </summary>
    static BattleUnit.StatusInfo Unit(int atk = 1000, string def = "2", int cri = 0, params UnitEntity.SkillEffectInfo[] effects)
    {
        var status = new BattleUnit.StatusInfo();
        status.Fill(new UnitEntity.UnitBattleInfo { unit_id = "u1", hp = 5000, atk = atk, def = def, cri_rate = cri, attack_count = 1, attribute_id = 1 }, 0);
        status.effectList.AddRange(effects);
        return status;
    }

    /// <summary>
    /// Attribute 3 is what makes a unit's hit use the earth column, 150 percent. Changing it, or
    /// the default DEF of 2, shifts nearly all the expected numbers.
    /// </summary>
    static BattleMonster.StatusInfo Monster(string def = "2", params UnitEntity.SkillEffectInfo[] effects)
    {
        var status = new BattleMonster.StatusInfo();
        status.Fill(new UnitEntity.MonsterInfo { monster_id = "m1", hp = 9000, atk = 500, def = def, attack_count = 1, attribute_id = 3 }, 0);
        status.effectList.AddRange(effects);
        return status;
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so this static state is replaced every time
    /// and a test may alter it freely. The empty unit list keeps passives out of the damage cases.
    /// The only element row is for attribute 1, so attacks by the monster's attribute 3 have none
    /// and are expected at 100 percent.
    /// </summary>
    public BattleDamageTests() => ApiCommonDto.userBattleInfo = new UserBattleDto.BattleInfo
    {
        battle_unit_list = [],
        battle_wave_info = [new() { monster_list = [] }],
        attribute_list = [new() { attribute_id = "1", target_type_id = "1", earth = 150, fire = 100, water = 50, none = 100 }],
    };

    /// <summary>
    /// Damage comes back negative and a miss as 0. The variation is a percentage whose share is
    /// truncated toward zero: a draw of -1 on 750 gives -7.5, taken as -7, hence 743.
    /// </summary>
    static int Hit(ActorStatus attacker, ActorStatus defender, int action = 1, UnitEntity.SkillEffectInfo skill = null, params float[] draws)
    {
        var script = new ScriptedDraws(draws);
        var result = BattleDamage.CalcDamage<BattleUnit.ActionInfo>(attacker, (int)UnitType.UNIT, defender, action, skill, null, null, script);
        // Checks the number of draws as well as the result: a miss that went on to draw a
        // variation, or a critical draw that was skipped, should not pass unnoticed.
        script.AllUsed();
        return result.damage;
    }

    // Worked by hand: ATK 1000, DEF 2, fire against earth at 150 percent.
    // A plain hit: Int(1000 / 2 × 1.5) = 750, then the variation Int(750 × f / 100).
    [Theory]
    [InlineData(0f, -750)]
    [InlineData(1f, -757)]
    [InlineData(-1f, -743)]
    public void A_plain_hit_is_attack_over_defence_times_the_element(float variation, int damage) =>
        Assert.Equal(damage, Hit(Unit(), Monster(), draws: variation));

    [Fact]
    public void Modifiers_stop_at_half_and_a_defence_of_nothing_counts_as_one()
    {
        // AtkDown 80 is held at -50: ATK 500; DefDown 90 at -50: DEF 1. 500 / 1 × 1.5 = 750.
        Assert.Equal(-750, Hit(Unit(effects: Effect(EffectType.AtkDown, stateParam: 80)), Monster(effects: Effect(EffectType.DefDown, stateParam: 90)), draws: 0));
        // DEF 0 is taken as 1: 1000 / 1 × 1.5 = 1500.
        Assert.Equal(-1500, Hit(Unit(), Monster(def: "0"), draws: 0));
    }

    /// <summary>
    /// The sleeps carry no stateParam, so their 50 points each come from the effect type itself.
    /// </summary>
    [Fact]
    public void A_critical_adds_half_and_the_damage_cut_takes_only_from_the_base()
    {
        // Critical rate 30, draw 30 ("at most"): x = 750, 750 + 375 = 1125.
        Assert.Equal(-1125, Hit(Unit(cri: 30), Monster(), draws: [30, 0]));
        // Draw 31 is no critical.
        Assert.Equal(-750, Hit(Unit(cri: 30), Monster(), draws: [31, 0]));
        // A cut of 100 on a critical leaves the critical share: 750 + 375 - 750 = 375.
        Assert.Equal(-375, Hit(Unit(cri: 30), Monster(effects: Effect(EffectType.DamageCut, stateParam: 100)), draws: [0, 0]));
        // Two sleeps are a cut of -100: twice the base.
        Assert.Equal(-1500, Hit(Unit(), Monster(effects: [Effect(EffectType.Sleep), Effect(EffectType.Sleep)]), draws: 0));
    }

    /// <summary>
    /// Both miss checks compare strictly, unlike the critical: a draw below the chance misses and a
    /// draw equal to it hits. Darkness has a chance of 50 without any parameter, so 49 misses and
    /// 50 goes on to the variation.
    /// </summary>
    [Fact]
    public void Darkness_and_avoid_miss_before_anything_else_is_drawn()
    {
        var dark = Unit(effects: Effect(EffectType.Darkness));
        Assert.Equal(0, Hit(dark, Monster(), draws: 49));
        Assert.Equal(-750, Hit(dark, Monster(), draws: [50, 0]));
        var avoiding = Monster(effects: Effect(EffectType.AvoidUp, stateParam: 20));
        Assert.Equal(0, Hit(Unit(), avoiding, draws: 19));
        Assert.Equal(-750, Hit(Unit(), avoiding, draws: [20, 0]));
    }

    /// <summary>
    /// Fixed damage leaves out attack, defence and element, so 400 × 0.7 is the whole sum. The
    /// recovery effect still uses up its variation draw although the result is 0.
    /// </summary>
    [Fact]
    public void Skill_damage_takes_its_parameter_and_fixed_damage_only_the_cut()
    {
        // ParamDamage 100: l = 1000 × 2 / 2 = 1000, x = Int(1.5 × 1000) = 1500.
        Assert.Equal(-1500, Hit(Unit(), Monster(), 2, Effect(EffectType.ParamDamage, 100), 0));
        // ThroughDamage ignores 30 points of a cut of 50: 1500 - 20 % = 1200.
        Assert.Equal(-1200, Hit(Unit(), Monster(effects: Effect(EffectType.DamageCut, stateParam: 50)), 2, Effect(EffectType.ThroughDamage, 100, 30), 0));
        // FixDamage 400 under a cut of 30: 280, never critical though the draw is made.
        Assert.Equal(-280, Hit(Unit(cri: 100), Monster(effects: Effect(EffectType.DamageCut, stateParam: 30)), 2, Effect(EffectType.FixDamage, 400), [0, 0]));
        // A recovery effect deals nothing.
        Assert.Equal(0, Hit(Unit(), Monster(), 2, Effect(EffectType.HpRecoveryRate, 100), 0));
    }

    [Fact]
    public void Skill_bonuses_gear_rows_and_element_points_add_where_they_belong()
    {
        var boosted = Unit(effects: Effect(EffectType.ActiveSkillDamageUp, stateParam: 20));
        var param = Effect(EffectType.ParamDamage, 100);
        // A battle skill's bonus of 20 on x = 1500: Int(0.2 × 1500 + 1500) = 1800; a burst skill takes no bonus.
        Assert.Equal(-1800, Hit(boosted, Monster(), 2, param, 0));
        // Action 6 is the burst skill and action 2 the battle skill; only the action differs from
        // the call above.
        Assert.Equal(-1500, Hit(boosted, Monster(), 6, param, 0));

        // The burst row's ATK 20 is added before the floor: -80 + 20 = -60, held at -50, so ATK 500 and 500 / 2 × 1.5 = 375.
        var weakened = Unit(effects: Effect(EffectType.AtkDown, stateParam: 80));
        // One row serves both sides: passed sixth it belongs to the attacker and lends atk and
        // cri_rate, passed seventh it belongs to the defender and lends def.
        var row = new UnitEntity.GearBurstInfo { gear_no = 1, atk = 20, def = 100, cri_rate = 10 };
        var script = new ScriptedDraws(10, 0);
        var hit = BattleDamage.CalcDamage<BattleUnit.ActionInfo>(weakened, (int)UnitType.UNIT, Monster(), 1, null, row, null, script);
        script.AllUsed();
        // Its critical rate 10 alone makes the draw of 10 critical: 375 + 187.5, cut to 562.
        Assert.Equal((-562, true), (hit.damage, hit.isCritical));

        // A unit defender's row doubles its DEF: 500 / 4 = 125 against the enemy's neutral element.
        var defended = BattleDamage.CalcDamage<BattleMonster.ActionInfo>(Monster(), (int)UnitType.MONSTER, Unit(), 1, null, null, row, new ScriptedDraws(0));
        Assert.Equal((-125, 100), (defended.damage, defended.attributeRate));

        // Element points raise the multiplier, 150 + 20 = 170 percent, but the rate reported is the table's.
        var element = BattleDamage.CalcDamage<BattleUnit.ActionInfo>(Unit(effects: Effect(EffectType.AttributeUp, stateParam: 20)), (int)UnitType.UNIT,
            Monster(), 1, null, null, null, new ScriptedDraws(0));
        Assert.Equal((-850, 150, false), (element.damage, element.attributeRate, element.isMiss));
    }

    [Fact]
    public void Recovery_is_a_share_of_raised_attack_or_of_the_allys_maximum()
    {
        var healer = Unit(effects: Effect(EffectType.AtkUp, stateParam: 20));
        // Attack is raised first, 1000 × 1.2 = 1200, and 30 percent of that is 360. Recovery is
        // positive where damage is negative.
        Assert.Equal(360, BattleDamage.CalcRecocery(healer, 1, Unit(), 2, Effect(EffectType.HpRecoveryRate, 30), new ScriptedDraws(0)));
        // Ten percent of the ally's 5000 HP; the healer's raised attack plays no part.
        Assert.Equal(500, BattleDamage.CalcRecocery(healer, 1, Unit(), 2, Effect(EffectType.HpRecoveryMaxRate, 10), new ScriptedDraws(0)));
        // The same effect under a normal attack, action 1, heals nothing.
        Assert.Equal(0, BattleDamage.CalcRecocery(healer, 1, Unit(), 1, Effect(EffectType.HpRecoveryRate, 30), new ScriptedDraws(0)));
    }

    [Fact]
    public void Passives_count_for_every_combatant_that_they_reach()
    {
        var battle = ApiCommonDto.userBattleInfo;
        battle.battle_unit_list =
        [
            new() { unit_id = "u1", auto_skill_list = [new() { effect_type_id = 3001, state_param = 10, state_rate = 100, target_type_id = 1, target_range_type_id = 1, target_id = 0 }] },
            new() { unit_id = "u2", auto_skill_list =
            [
                new() { effect_type_id = 3001, state_param = 5, state_rate = 100, target_type_id = 1, target_range_type_id = 2, target_id = 1 },
                new() { effect_type_id = 3001, state_param = 7, state_rate = 100, target_type_id = 1, target_range_type_id = 1, target_id = 9, turn_flag = "1" },
                new() { effect_type_id = 3001, state_param = 9, state_rate = 50, target_type_id = 1, target_range_type_id = 1, target_id = 9 },
            ] },
        ];
        // u1's own 10 and u2's fire-wide 5; the lasting and the uncertain ones do not count.
        Assert.Equal(15, BattleDamage.AutoSkillRate(1, 3001, "u1", 1));
        // Range type 1 with target 0 stays with its owner, so u1's 10 does not reach u2.
        Assert.Equal(5, BattleDamage.AutoSkillRate(1, 3001, "u2", 1));
        Assert.Equal(0, BattleDamage.AutoSkillRate(3, 3001, "u1", 1));
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(30, 30f, true)]
    [InlineData(30, 31f, false)]
    [InlineData(99, 99f, true)]
    public void A_counter_needs_a_chance_and_a_draw_at_most_that(int chance, float draw, bool counters)
    {
        // The chance is split between the two sources, 30 as 20 from effects and 10 from passives,
        // so the case passes only if they are summed. At chance 0 the draw of 0 would meet "at
        // most", which is why a chance above zero is required as well; that case also covers null
        // passives.
        List<UnitEntity.SkillEffectInfo> effects = chance > 0 ? [new() { effect_type_id = 3023, state_rate = chance - 10 }] : [];
        List<UnitEntity.AutoSkillInfo> passives = chance > 0 ? [new() { effect_type_id = 3023, state_rate = 10 }] : null;
        Assert.Equal(counters, BattleDamage.CounterRate(effects, passives, new ScriptedDraws(draw)));
    }
}
