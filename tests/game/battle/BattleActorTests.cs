/*
 * Checks the rules of battle actors and of the battle view that holds them, by calling their
 * methods and reading the fields they change. The constructor fills the shared battle data and
 * builds the view; Unit and Monster then add actors to the lists that the view's searches and turn
 * order go through, and Effect makes the states laid on them. The order in which a test adds
 * actors is their order in the turn. Chance comes from scripted draws where a test needs it, and
 * frames are stepped only where layout or delayed labels need them.
 */
#nullable disable

using static Brevane.Game.EffectType;

namespace Brevane.Tests;

/// <summary>The actors' own rules, on a battle field without art.</summary>
public sealed class BattleActorTests : EngineTest
{
    readonly BattleView view;

    public BattleActorTests()
    {
        // The battle data is shared state that outlives a test, so it is set afresh, and before
        // the view is built. The lists are empty rather than null, so that Unit can add to them
        // and a test can replace just the one it needs. Three waves without monsters give the wave
        // indicator its usual three slots.
        ApiCommonDto.userBattleInfo = new UserBattleDto.BattleInfo
        {
            view_info = new() { battle_bg_id = "101" },
            battle_unit_list = [],
            battle_wave_info = [new() { monster_list = [] }, new() { monster_list = [] }, new() { monster_list = [] }],
            battle_gumbit_list = [],
            attribute_list = [],
        };
        Kit.Layer("Screen", BattleView.Build(out _)).Show();
        // Taken once the layer is shown; the tests work on this one view through its fields.
        view = BattleView.Instance;
    }

    /// <summary>
    /// Adds a unit to the battle data, the scene, the view's group and the turn order alike, since
    /// the rules look in different ones of these. Slots 0 to 3 fight and higher ones wait in
    /// reserve. A maxSp of 0 gives no limit skill, and so a gauge of size 0; above 0 it is the size
    /// of the gauge of skill "9".
    /// </summary>
    BattleUnit Unit(int slot, int hp = 1000, int maxSp = 0)
    {
        var node = BattleUnit.Slot(slot);
        view._UnitGroup.AddChild(node);
        var unit = node.Get<BattleUnit>();
        var info = new UnitEntity.UnitBattleInfo
        {
            unit_id = $"u{slot}",
            hp = hp,
            atk = 100,
            def = "1",
            attack_count = 1,
            sp_skill_info = maxSp > 0 ? new() { sp_skill_id = "9", active_param = maxSp, skill_effect_list = [] } : null,
        };
        ApiCommonDto.userBattleInfo.battle_unit_list.Add(info);
        unit.statusInfo.Fill(info, slot);
        unit._isBattle = slot < 4;
        view._UnitGroupList.Add(node);
        view._activeOrderList.Add(new BattleView.ActiveInfo { unitType = 1, gameObj = node });
        return unit;
    }

    /// <summary>
    /// Goes into the view's group and the turn order as unitType 2, where a unit is 1, but not into
    /// the wave data. TargetSearch and the attack entries tell the sides apart by that number.
    /// </summary>
    BattleMonster Monster(int slot, int hp = 1000)
    {
        var node = Resources.Load<Template>(BattleMonster.TemplatePath)!.Instantiate(view._MonsterGroup);
        var monster = node.Get<BattleMonster>();
        monster.statusInfo.Fill(new UnitEntity.MonsterInfo { monster_id = $"m{slot}", hp = hp, atk = 100, def = "1", attack_count = 1 }, slot);
        view._MonsterGroupList.Add(node);
        view._activeOrderList.Add(new BattleView.ActiveInfo { unitType = 2, gameObj = node });
        return monster;
    }

    /// <summary>
    /// The parameters are percentages whose sign tells a gain from a loss, as with -5 for poison
    /// and 10 for healing.
    /// </summary>
    static UnitEntity.SkillEffectInfo Effect(EffectType type, int effectParam = 0, int stateParam = 0) =>
        new() { effect_type_id = (int)type, effect_param = effectParam, state_param = stateParam };

    /// <summary>
    /// The hit of 500 is more than the 300 HP there are, yet the bleeding gathers from the whole of
    /// it: 500 / 3 is cut to 166, where the HP really lost would give 100. The gain of 5000 then
    /// lifts the unit from 0 and stops at its full 300.
    /// </summary>
    [Fact]
    public void Hp_stays_within_its_bounds_and_bleeding_gathers_a_share_of_each_hit()
    {
        var unit = Unit(0, hp: 300);
        var blood = Effect(Blood, -3, -10);
        unit.AddEffectList(blood);
        unit.UpdateHp(-500, (int)HpType.DAMAGE, 3, false, 9, 100);
        Assert.Equal(0, unit.statusInfo.Hp);
        Assert.Equal(166, blood.bloodDamage);
        unit.UpdateHp(5000, (int)HpType.CONTINUE, 1, false, 9, 100);
        Assert.Equal(300, unit.statusInfo.Hp);
    }

    /// <summary>
    /// The percentages are taken of the full 1000 HP, not of the 600 left: 10% heals 100, poison
    /// takes 5% or 50, and bleeding takes 3% or 30. The last 20 are 10% of the 200 that the
    /// bleeding had gathered from earlier hits.
    /// </summary>
    [Fact]
    public void The_turn_end_heals_poisons_and_bleeds_by_the_signs_of_the_parameters()
    {
        var unit = Unit(0, hp: 1000);
        unit.statusInfo.Hp = 600;
        var blood = Effect(Blood, -3, -10);
        blood.bloodDamage = 200;
        unit.AddEffectList(Effect(HpRecoveryTurn, 10));
        unit.AddEffectList(Effect(Poison, 0, -5));
        unit.AddEffectList(blood);
        unit.TurnStateEffect();
        // +100, then -50, then -30 and -20.
        Assert.Equal(600, unit.statusInfo.Hp);
    }

    /// <summary>
    /// The effect ends in turn 5 itself, not after it. AtkUp has no turn flag, so the turns leave
    /// it alone and only the fall removes it.
    /// </summary>
    [Fact]
    public void A_lasting_effect_ends_at_its_last_turn_and_a_fall_takes_every_effect()
    {
        var unit = Unit(0);
        var poison = Effect(Poison, 0, -5);
        (poison.turn_flag, poison.effectEnd) = ("1", 5);
        unit.AddEffectList(poison);
        // Filed twice, the poison makes two neighbouring entries, and one pass must take both.
        unit.AddEffectList(poison);
        unit.AddEffectList(Effect(AtkUp, 0, 10));
        view._turn = 4;
        unit.DeleteTurnStateEffect(false);
        Assert.Equal(3, unit.statusInfo.effectList.Count);
        view._turn = 5;
        unit.DeleteTurnStateEffect(false);
        Assert.Equal([(int)AtkUp], unit.statusInfo.effectList.Select(effect => effect.effect_type_id));
        unit.statusInfo.Hp = 0;
        unit.DeadAction();
        Assert.Empty(unit.statusInfo.effectList);
        Assert.True(unit._isFallen);
    }

    /// <summary>
    /// The gauge starts at 250 of 400, so a gain of 150 just fills it. Scare refuses the gain but
    /// lets a loss through: 250 - 400 = -150. In the second tutorial battle the gauge rests in the
    /// first wave and in turn 1 of the next, and fills in turn 2 of that wave; in the first
    /// tutorial battle it rests even there. Waves count from 0 and turns from 1.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0, 1, 150, 400)]
    [InlineData(true, "", 0, 1, 150, 250)]
    [InlineData(true, "", 0, 1, -400, -150)]
    [InlineData(false, BattleConstants.TUTORIAL_BATTLE_SECOND, 0, 2, 150, 250)]
    [InlineData(false, BattleConstants.TUTORIAL_BATTLE_SECOND, 1, 1, 150, 250)]
    [InlineData(false, BattleConstants.TUTORIAL_BATTLE_SECOND, 1, 2, 150, 400)]
    [InlineData(false, BattleConstants.TUTORIAL_BATTLE_FIRST, 1, 2, 150, 250)]
    public void The_limit_gauge_fills_to_its_size_refuses_gains_under_scare_and_rests_in_the_tutorial(
        bool scared, string tutorialQuest, int wave, int turn, int gain, int after)
    {
        var unit = Unit(0, maxSp: 400);
        unit.statusInfo.Sp = 250;
        if (scared)
            unit.AddEffectList(Effect(Scare));
        (ApiCommonDto.tutorialFlag, ApiCommonDto._questId, view._battleStep, view._turn) = (tutorialQuest != "", tutorialQuest, wave, turn);
        unit.UpdateSp(gain);
        Assert.Equal(after, unit.statusInfo.Sp);

        // A unit without a limit skill has a gauge of size 0, so that no gain shows on it.
        var plain = Unit(1);
        plain.UpdateSp(500);
        Assert.Equal(0, plain.statusInfo.Sp);
    }

    /// <summary>
    /// The first two cases stand on either side of the bound of 56. With resistance at 130 the
    /// bound falls below zero. With the rate at 0 the effect must miss even on a draw of 0, which a
    /// plain "at most" would let through.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 56f, true)]
    [InlineData(0, 0, 57f, false)]
    [InlineData(100, 0, 0f, false)]
    [InlineData(0, 80, 0f, false)]
    public void A_negative_effect_lands_against_resistance_and_then_holds_it_raised(int extraResist, int rateCut, float draw, bool lands)
    {
        var caster = Unit(0);
        var target = new BattleMonster.StatusInfo();
        target.Fill(new UnitEntity.MonsterInfo { monster_id = "m", hp = 100, def = "1", resist_list = [new() { effect_type_id = (int)Sleep, state_rate = 30 + extraResist, down_rate = 20, hold_turn = 2 }] }, 0);
        view._turn = 3;
        // Resistance 30, rate 80: Int(0.7 × 80) = 56, and the draw must be at most that.
        Assert.Equal(lands, caster.LandsOn(target, (int)Sleep, 80 - rateCut, new ScriptedDraws(draw)));
        // A landing in turn 3 with hold_turn 2 holds the resistance raised from turn 3 to turn 5;
        // a miss leaves both ends at 0.
        var resist = target.resistList[0];
        Assert.Equal(lands ? (3, 5) : (0, 0), (resist.holdStart, resist.holdEnd));
    }

    /// <summary>
    /// Of six units, slots 4 and 5 are the reserves. They take over the places of units 1 and 2 in
    /// the order of the slots, so the fall of unit 3 finds no reserve left and its place is not
    /// marked as changed.
    /// </summary>
    [Fact]
    public void Reserves_enter_for_the_first_two_who_fall_and_no_further()
    {
        var units = Enumerable.Range(0, 6).Select(slot => Unit(slot)).ToList();
        foreach (var slot in new[] { 1, 2, 3 })
            units[slot].statusInfo.Hp = 0;
        Assert.Equal(2, view.AlivePartyCheck());
        Assert.True(units[4]._isBattle && units[5]._isBattle);
        Assert.Equal(units[1].Node.LocalPosition, units[4].Node.LocalPosition);
        Assert.Equal(units[2].Node.LocalPosition, units[5].Node.LocalPosition);
        Assert.True(units[1]._isBattleChanged && units[2]._isBattleChanged && !units[3]._isBattleChanged);
        Assert.True(view._isRevive);
        // Each reserve that entered attacks at the end of the turn.
        Assert.Equal([units[4], units[5]], view._activeOrderList.Skip(units.Count).Select(entry => entry.Actor));
    }

    [Fact]
    public void The_boss_bar_shows_its_share_of_full_and_stays_within_its_frame()
    {
        // Built here rather than by Monster, because the boss needs its own id and flag, and the
        // view needs the full HP that the bar is measured against.
        var node = Resources.Load<Template>(BattleMonster.TemplatePath).Instantiate(view._MonsterGroup);
        var boss = node.Get<BattleMonster>();
        boss.statusInfo.Fill(new UnitEntity.MonsterInfo { monster_id = "boss", hp = 1000, def = "1" }, 0);
        boss._bigBossFlag = true;
        view._MonsterGroupList.Add(node);
        view._maxBossHp = 1000;
        // The frame starts at its full width of 509, and each expected width below is HP / 1000 x
        // 509.
        view._HpGaugeMask.SizeDelta = BattleConstants.GAUGE_HP_MAX_BOSS;

        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -250, (int)HpType.DAMAGE, 3, false, 9, 100);
        // The loss is already in the boss's HP, so reporting it must not take it twice: 750 of
        // 1000 gives 381.75, where 500 would give 254.5.
        view.UpdateBossHp(250, (int)HpType.DAMAGE);
        Assert.Equal(381.75f, view._HpGaugeMask.SizeDelta.X, 0.01f);
        // A heal past full, then a change that no caller reports, such as turn-end healing: the bar follows the HP.
        boss.UpdateHp("", (int)BattleAction.ACTIVE_SKILL, 900, (int)HpType.RECOVERY, 1, false, 9, 100);
        Assert.Equal(509f, view._HpGaugeMask.SizeDelta.X);
        // The heal stopped at 1000, so 400 HP are left: 0.4 x 509 = 203.6.
        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -600, (int)HpType.DAMAGE, 1, false, 9, 100);
        Assert.Equal(203.6f, view._HpGaugeMask.SizeDelta.X, 0.01f);
        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -5000, (int)HpType.DAMAGE, 1, false, 9, 100);
        view.UpdateBossHp(5000, (int)HpType.DAMAGE);
        Assert.Equal(0f, view._HpGaugeMask.SizeDelta.X);
    }

    /// <summary>
    /// The HP by slot are 500, 600, 500 and 600, and unit 0 then falls. Reversing the turn order
    /// shows which patterns sort by place and which lean on the turn.
    /// </summary>
    [Fact]
    public void The_search_takes_the_living_of_a_side_in_the_order_of_a_pattern()
    {
        var units = Enumerable.Range(0, 4).Select(slot => Unit(slot, hp: 500 + slot % 2 * 100)).ToList();
        units[0].statusInfo.Hp = 0;
        view._activeOrderList.Reverse();
        var byPlace = TargetSearch.Order(view._activeOrderList, 1, (int)GumbitTarget.FIRST_POSITION, new ScriptedDraws());
        Assert.Equal([units[1], units[2], units[3]], byPlace);
        // Equal HP keep the turn's order, which is reversed here.
        var byHp = TargetSearch.Order(view._activeOrderList, 1, (int)GumbitTarget.LAST_HP_HIGH, new ScriptedDraws());
        Assert.Equal([units[3], units[1], units[2]], byHp);
        // No entry is of side 3, so the search gives an empty list rather than null.
        Assert.Empty(TargetSearch.Order(view._activeOrderList, 3, 1, new ScriptedDraws()));
        // The living draw in turn order, here 3, 2, 1: unit 3 gets 3, unit 2 gets 1 and unit 1
        // gets 2. Sorted by draw, that makes 2, 1, 3. The fallen unit uses up no draw.
        Assert.Equal([units[2], units[1], units[3]], TargetSearch.Order(view._activeOrderList, 1, 13, new ScriptedDraws(3, 1, 2)));
    }

    /// <summary>
    /// _battleStep counts from 0, so step 1 lights the second slot and shows the number 2; the
    /// first slot goes back to its dim face.
    /// </summary>
    [Fact]
    public void The_wave_indicator_lights_the_slot_of_each_wave()
    {
        view._battleStep = 1;
        view.SetWave();
        Assert.Equal((true, true, false, false), (view._WaveOff1.IsActive, view._WaveOn2.IsActive, view._WaveOn1.IsActive, view._WaveOff2.IsActive));
        Assert.Equal("2", view._WaveCount.Get<Text>().Value);
    }

    // Two waves light slots 1 and 3 and one wave slot 3; whichever slots light, the gears follow the number at the pitch of three.
    [Fact]
    public void The_wave_gears_follow_the_number_at_one_pitch_for_every_count_of_waves()
    {
        view._TopGroup.SetActive(true);
        Node[] faces = [view._WaveOff1, view._WaveOn1, view._WaveOff2, view._WaveOn2, view._WaveOff3, view._WaveOn3];
        // A battle sets its indicator up afresh and lights it wave by wave.
        List<float> Gears(int waves, int step)
        {
            // Faces lit for an earlier count would otherwise be counted among the gears of this
            // one.
            foreach (var face in faces)
                face.SetActive(false);
            ApiCommonDto.userBattleInfo.battle_wave_info = [.. Enumerable.Range(0, waves).Select(_ => new UserBattleDto.BattleWaveInfo { monster_list = [] })];
            // The view's own field is the loop counter, because SetWave reads the wave from it.
            // The loop leaves it at step + 1.
            for (view._battleStep = 0; view._battleStep <= step; view._battleStep++)
                view.SetWave();
            Step();
            // A slot's lit face lies over its dim one, which may stay shown under it.
            return [.. faces.Where(gear => gear.IsShown).Select(gear => gear.Parent).Distinct().Select(slot => OnCanvas(slot).MidX).Order()];
        }
        // Three waves set the measure: the first gear's place and the pitch are read here, and the
        // other counts are held against them.
        var three = Gears(3, 0);
        Assert.Equal(3, three.Count);
        var pitch = three[1] - three[0];
        Assert.Equal(pitch, three[2] - three[1], 0.01f);
        foreach (var (waves, step) in new[] { (1, 0), (2, 0), (2, 1), (3, 1), (3, 2) })
        {
            // Gear i must stand at three[0] + i x pitch whatever slot it belongs to, so that a
            // single wave stands where the first of three does.
            var gears = Gears(waves, step);
            Assert.True(gears.Count == waves, $"{waves} waves at {step} show {gears.Count} gears");
            for (var i = 0; i < waves; i++)
                Assert.True(MathF.Abs(gears[i] - (three[0] + i * pitch)) < 0.01f, $"{waves} waves at {step}: gear {i + 1} at {gears[i]}, not {three[0] + i * pitch}");
        }
    }

    /// <summary>
    /// While the pause lasts, a request for speed leaves the scale at 0. Resume goes back to the
    /// battle speed of 1.5 rather than to 1, and only NormalSpeed sets 1.
    /// </summary>
    [Fact]
    public void A_pause_holds_the_clock_still_whatever_asks_for_speed_until_it_ends()
    {
        (view._battleSpeed, view._battleStart) = (1.5f, true);
        view.Pause();
        view.ApplyTimeScale(1);
        view.ApplyTimeScale(view._battleSpeed);
        Assert.Equal(0f, Time.Scale);
        view.Resume();
        Assert.Equal(1.5f, Time.Scale);
        view.NormalSpeed();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_hit_jolts_the_figure_and_leaves_it_where_it_stood()
    {
        var unit = Unit(0);
        unit.Node.LocalPosition = BattleConstants.UnitPositionList[0];
        // Aiming only sets the two ends of the movement; the damage below is what switches the
        // tween on.
        unit.AimRecoil(unit.Node.LocalPosition, -Recoil.Distance);
        var recoil = unit.Node.Find("Recoil").Get<PositionTween>();
        // From 40 aside, 50 up, to 50 up: on the inner part, from 40 aside back to where the figure stands.
        Assert.Equal((new System.Numerics.Vector2(-Recoil.Distance, 0), System.Numerics.Vector2.Zero), (recoil.From, recoil.To));
        unit.UpdateHp(-10, (int)HpType.DAMAGE, 1, false, 9, 100);
        Assert.True(recoil.Enabled);
    }

    /// <summary>
    /// "0" stands for no skill. One skill fills A, two fill A and B, and a list of three arms
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(1, "a", "0")]
    [InlineData(2, "a", "b")]
    [InlineData(3, "0", "0")]
    public void Only_one_or_two_battle_skills_can_be_armed(int count, string skillA, string skillB)
    {
        var status = new BattleUnit.StatusInfo();
        status.Fill(new UnitEntity.UnitBattleInfo
        {
            unit_id = "u",
            def = "1.5",
            active_skill_list = [.. "abc"[..count].Select(id => new UnitEntity.ActiveSkillInfo { active_skill_id = $"{id}" })],
        }, 0);
        // Def comes as text, "1.5", and is read as a number; without a limit skill MaxSp is 0.
        Assert.Equal((skillA, skillB, 1.5f, 0), (status.activeSkillA, status.activeSkillB, status.Def, status.MaxSp));
    }

    [Fact]
    public void A_wave_won_at_the_turn_end_plays_on_at_normal_speed()
    {
        Unit(0);
        // The turn ran at battle speed; its end found no enemy left.
        view.ApplyTimeScale(1.5f);
        // No monster was added, so the count of living enemies is 0, and the check itself puts the
        // speed back from 1.5 to 1.
        Assert.Equal(0, view.AliveEnemyCheck());
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// AliveCheck returns false as no enemy is left. The pending counter has to go with the wave,
    /// or the unit would carry it into the next one.
    /// </summary>
    [Fact]
    public void A_counter_left_over_when_a_wave_is_won_is_dropped_with_it()
    {
        var unit = Unit(0);
        unit._isCounter = true;
        view._counterTarget = unit.Node;
        Assert.False(view.AliveCheck());
        Assert.False(unit._isCounter);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Hits_that_the_swing_never_carried_land_at_its_end_and_the_log_counts_misses_among_them()
    {
        var unit = Unit(0);
        var monster = Monster(0);
        view._battleLog = new UserBattleDto.BattleLog { unit_log = [new() { unit_id = "u0" }] };
        unit.statusInfo.actionType = (int)BattleAction.ATTACK;
        // Two hits of -70 in all: -35 each; the animation carried one hit event.
        unit._attackInfo = new BattleUnit.ActionInfo { damage = -70, damageSplit = -35, unitType = 2, targetObj = monster.Node };
        unit._attackCount = 2;
        unit._hitEffectCount = 1;
        // Only the hit without an event is made up for: 2 - 1 = 1 hit of 35, so 1000 falls to 965.
        // The log counts that same hit, not both.
        unit.ActionComplete(null);
        Assert.Equal((965, 1, 35), (monster.statusInfo.Hp, view._battleLog.unit_log[0].attack_count, view._battleLog.unit_log[0].damage));

        unit.statusInfo.actionType = (int)BattleAction.ACTIVE_SKILL;
        // All three hits of this skill miss: each is added to skill_count, while the HP and the
        // logged damage stay as the attack left them.
        unit._attackList = [new BattleUnit.ActionInfo { effectTypeId = (int)ParamDamage, isMiss = true, unitType = 2, targetObj = monster.Node }];
        unit._attackCount = 3;
        unit.ActionComplete(null);
        Assert.Equal((965, 3, 35), (monster.statusInfo.Hp, view._battleLog.unit_log[0].skill_count, view._battleLog.unit_log[0].damage));
    }

    /// <summary>A unit about to step up to an enemy whose effect anchor stands <paramref name="lift"/> over its place.</summary>
    (BattleUnit Unit, Node Anchor) ReadyToStepUp(BattleAction action, float lift, bool toCenter = false)
    {
        var unit = Unit(0);
        var monster = Monster(0);
        view._battleLog = new UserBattleDto.BattleLog { unit_log = [new() { unit_id = "u0" }] };
        var anchor = view._MonsterEffectGroupList[0];
        monster.SetMonsterEffect(anchor);
        monster.Node.LocalPosition = BattleConstants.MonsterPositionList[0];
        // Set after the monster has its place, since the lift is measured from the monster's world
        // position.
        anchor.WorldPosition = monster.Node.WorldPosition + new System.Numerics.Vector2(0, lift);
        unit.statusInfo.actionType = (int)action;
        var entry = new BattleUnit.ActionInfo { effectTypeId = (int)ParamDamage, unitType = 2, targetObj = monster.Node };
        // An attack keeps its one target in _attackInfo, while skills keep a list and say with two
        // flags whether the unit moves and whether it goes to the centre.
        if (action == BattleAction.ATTACK)
            unit._attackInfo = entry;
        else
            (unit._attackList, unit._isAttackMove, unit._AttackCenter) = ([entry], true, toCenter);
        return (unit, anchor);
    }

    // The effects of a unit that has stepped up are drawn as seen from beside the target's anchor, which stands on its picture.
    [Theory]
    [InlineData(BattleAction.ATTACK, false, true)]
    [InlineData(BattleAction.ACTIVE_SKILL, false, true)]
    [InlineData(BattleAction.SP_SKILL, true, false)]
    public void A_unit_that_steps_up_to_its_target_sets_its_effect_anchor_beside_the_target_s_and_takes_it_back_after(BattleAction action, bool toCenter, bool beside)
    {
        var (unit, anchor) = ReadyToStepUp(action, 80, toCenter);
        // Kept before the move, as ActionComplete must bring the anchor back to exactly this
        // place.
        var rest = unit._UnitEffect.LocalPosition;

        unit.ActionMove(null, BattleConstants.EVENT_MOVE);
        // Beside the target, the anchor stands at a fixed offset from the target's own anchor, so
        // it rises with the lift of 80. A limit skill plays from the centre, and there the anchor
        // stays on the unit's own place.
        var expected = beside ? anchor.WorldPosition + new System.Numerics.Vector2(378, -162) : unit.Node.WorldPosition;
        Assert.True(System.Numerics.Vector2.Distance(expected, unit._UnitEffect.WorldPosition) < 0.01f,
            $"The anchor stands at {unit._UnitEffect.WorldPosition}, not {expected}.");
        unit.ActionComplete(null);
        Assert.Equal(rest, unit._UnitEffect.LocalPosition);
    }

    // The lifts of the target's anchor over its place: a picture enemy of size 1, the size-2 ones, a skeletal one.
    [Theory]
    [InlineData(BattleAction.ATTACK, 80)]
    [InlineData(BattleAction.ATTACK, 16)]
    [InlineData(BattleAction.ATTACK, 0)]
    [InlineData(BattleAction.ACTIVE_SKILL, 80)]
    [InlineData(BattleAction.ACTIVE_SKILL, 26)]
    [InlineData(BattleAction.ACTIVE_SKILL, 0)]
    public void A_stepped_up_shooters_streak_and_charge_leave_from_it_while_the_shot_lands_on_the_target(BattleAction action, float lift)
    {
        // A gun whose skill A is a strike has both streaks and, for the skill, charges to check.
        var profile = UnitRoster.All.First(unit => (WeaponKind)unit.WeaponType == WeaponKind.Gun && unit.Skills.A.Motif == SkillMotif.Strike);
        var (unit, _) = ReadyToStepUp(action, lift);
        // The effect goes through its encoded form and back, so that the sprays checked are the
        // ones that a stored effect would give.
        var player = new ParticlePlayer { Effect = ParticleEffect.Decode(ActionEffects.ForUnit(profile).Encode()) };
        unit._spfxEffect = new Node("Effect").With(player);
        unit._UnitEffect.AddChild(unit._spfxEffect);

        unit.ActionMove(null, BattleConstants.EVENT_MOVE);
        // The sprays are drawn y down about the player's node.
        System.Numerics.Vector2 OnScreen(Spray spray, System.Numerics.Vector2 at)
        {
            // HeldFor gives the shift that keeps a spray with the caster although the player's
            // node now stands beside the target. Y is turned over on the way in and again on the
            // way out, as the world counts it upwards.
            var held = System.Numerics.Vector2.Transform(at, spray.HeldFor(new(player.Caster.X, -player.Caster.Y)));
            return unit._spfxEffect.ToWorld(new(held.X, -held.Y));
        }
        System.Numerics.Vector2 FromFeet(float x, float y) => unit.Node.WorldPosition + new System.Numerics.Vector2(x, -y);

        var sprays = player.Effect.Triggers[action == BattleAction.ATTACK ? ActionEffects.Attack : ActionEffects.SkillA];
        // The first gun unit must have a muzzle; without one, this line fails the test before any
        // streak is checked.
        var muzzle = BattleFigure.Muzzle(profile)!.Value;
        // A streak is known by its mark, the point where it ends.
        var streaks = sprays.Where(spray => spray.Mark != null).ToList();
        Assert.NotEmpty(streaks);
        foreach (var streak in streaks)
        {
            var (born, expected) = (OnScreen(streak, new(streak.X, streak.Y)), FromFeet(muzzle.X, muzzle.Y));
            Assert.True(System.Numerics.Vector2.Distance(born, expected) < 3, $"The streak leaves from {born}, not from the muzzle at {expected}.");
            // Its end stays on the mark that the shot leaves on the target, drawn as seen from the anchor.
            var mark = streak.Mark.Value;
            // A streak is held at one end only: its start moves with the caster, while its mark
            // comes out where the player's node alone would put it.
            Assert.True(System.Numerics.Vector2.Distance(OnScreen(streak, mark), unit._spfxEffect.ToWorld(new(mark.X, -mark.Y))) < 0.01f);
            // The shot's own spray on the target must start with the same delay and at the same
            // point, or streak and impact would come apart.
            Assert.Contains(sprays, spray => !spray.FromCaster && spray.Delay == streak.Delay && System.Numerics.Vector2.Distance(new(spray.X, spray.Y), mark) < 0.01f);
        }
        // Charges are held to the caster but have no mark. A plain attack must have none of them
        // and a skill at least one, so that the loop below is not passed by for want of sprays.
        var charges = sprays.Where(spray => spray is { FromCaster: true, Mark: null }).ToList();
        Assert.Equal(action != BattleAction.ATTACK, charges.Count > 0);
        foreach (var charge in charges)
        {
            var (drawn, expected) = (OnScreen(charge, new(charge.X, charge.Y)), FromFeet(charge.X, charge.Y));
            Assert.True(System.Numerics.Vector2.Distance(drawn, expected) < 0.5f, $"The charge stands at {drawn}, not at the caster's feet {expected}.");
        }
    }

    [Fact]
    public void A_cure_or_a_release_takes_the_icons_of_what_it_removed()
    {
        var healer = Unit(0);
        var monster = Monster(0);
        // Keeps the last word on each actor and state: true when its icon was last switched on,
        // false when off.
        var shown = new Dictionary<(BattleActor, int), bool>();
        // The callback is static and shared by the actors, so the one found here is put back in
        // the finally block, even when a check fails.
        var before = BattleActor.StateIconChanged;
        BattleActor.StateIconChanged = (actor, type, on) => shown[(actor, type)] = on;
        try
        {
            healer.AddEffectList(Effect(Poison));
            healer.AddEffectList(Effect(AtkUp));
            // The cure takes the poison and leaves the raised attack, so only the icon of the
            // first goes out.
            healer.SetSupportTarget(1, new() { effect_type_id = (int)StateRecovery, target_type_id = 1, target_id = 0 }, healer, 0);
            Assert.Equal((false, true), (shown[(healer, (int)Poison)], shown[(healer, (int)AtkUp)]));

            monster.AddEffectList(Effect(DefUp));
            monster.AddEffectList(Effect(HpRecoveryTurn));
            monster.AddEffectList(Effect(Sleep));
            // The release works the other way round on an enemy: raised defence and healing go,
            // sleep stays. The rate of 100 keeps chance out of it.
            healer.SetAttackTarget(1, new() { effect_type_id = (int)StateRelease, state_rate = 100 }, monster, 0);
            Assert.Equal([Sleep], monster.Status.effectList.Select(effect => (EffectType)effect.effect_type_id));
            Assert.Equal((false, false, true), (shown[(monster, (int)DefUp)], shown[(monster, (int)HpRecoveryTurn)], shown[(monster, (int)Sleep)]));
        }
        finally
        {
            BattleActor.StateIconChanged = before;
        }
    }

    // States held, automatic mode (0 off, else the mode), the armed skill -> the action and target pattern of the turn. The
    // unit's rule set holds one row: always, target pattern 4, limit skill else attack.
    [Theory]
    [InlineData("4014 4015", 4, SkillType.NONE, "0", BattleAction.Paralysis, 7)]
    [InlineData("4015", 4, SkillType.NONE, "0", BattleAction.Sleep, 7)]
    [InlineData("4017", 1, SkillType.SP_SKILL, "9", BattleAction.ATTACK, 1)]
    [InlineData("", 1, SkillType.NONE, "0", BattleAction.ATTACK, 1)]
    [InlineData("", 1, SkillType.SP_SKILL, "9", BattleAction.SP_SKILL, 1)]
    [InlineData("", 4, SkillType.ACTIVE_SKILL_B, "b", BattleAction.ACTIVE_SKILL, 1)]
    [InlineData("", 1, SkillType.NONE, "x", BattleAction.ATTACK, 1)]
    [InlineData("", 4, SkillType.NONE, "0", BattleAction.SP_SKILL, 4)]
    [InlineData("", 3, SkillType.NONE, "0", BattleAction.ATTACK, 4)]
    public void A_unit_acts_as_its_states_then_its_armed_skill_then_its_rule_set_say(string states, int autoType, SkillType armedType,
        string armedId, BattleAction action, int target)
    {
        // The one row holds in any state, so what a case gets from the rule set depends only on
        // the automatic mode.
        ApiCommonDto.userBattleInfo.battle_gumbit_list =
        [
            new() { gambit_id = BattleConstants.UNIT_GUMBIT_ID, state_type_id = "1", target_pattern_id = 4, action_pattern_list = ["3", "1"] },
        ];
        (view._autoBattle, view._autoSkill, view._autoSp) = (autoType >= 2, autoType >= 3, autoType >= 4);
        var unit = Unit(0, maxSp: 1000);
        // A full gauge, so that a limit skill which is not used was refused by the rules and not
        // for want of points.
        unit.statusInfo.Sp = 1000;
        // A marker: the states that keep a unit from acting leave the target as it was, so 7 comes
        // back in those cases, and paralysis goes before sleep when both are held.
        unit.statusInfo.actionTarget = 7;
        foreach (var state in states.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            unit.statusInfo.effectList.Add(Effect((EffectType)int.Parse(state)));
        (unit._setSkillTypeId, unit._setSkillId) = ((int)armedType, armedId);
        unit.SetAction();
        Assert.Equal(((int)action, target), (unit.statusInfo.actionType, unit.statusInfo.actionTarget));
        // When the rule set picks the limit skill, SetAction also arms it, just as if it had been
        // chosen by hand.
        if (autoType == 4 && armedId == "0" && states == "")
            Assert.Equal(((int)SkillType.SP_SKILL, "9"), (unit._setSkillTypeId, unit._setSkillId));
    }

    [Fact]
    public void States_and_buffs_land_as_they_are_planned_and_carry_their_amounts_to_the_swing()
    {
        view._turn = 2;
        var unit = Unit(0, maxSp: 1000);
        var monster = Monster(0);
        monster.AddEffectList(Effect(Sleep));
        UnitEntity.SkillEffectInfo State(EffectType type, int rate, int param, string turnFlag = "0") =>
            new() { effect_type_id = (int)type, state_rate = rate, state_param = param, state_turn = 3, turn_flag = turnFlag };
        // Keeps its own variable, because landing writes the caster's id and the turns into the
        // effect: from turn 2, for 3 turns, to turn 5.
        var timeAdd = State(SkillTimeAdd, 100, 2, "1");
        unit.SetAttackTarget(1, State(SpChargeCut, 100, -30), monster, 0);
        unit.SetAttackTarget(1, timeAdd, monster, 1);
        // A rate of 0 makes this one miss, so it is entered for the swing but not laid on the
        // monster.
        unit.SetAttackTarget(1, State(AtkDown, 0, 0, "1"), monster, 2);
        // 1000 x -0.3 = -300; a landed state leaves the sleeper asleep, and one that missed is filed as a miss.
        Assert.Equal([(-300, false), (2, false), (0, true)], unit._attackList.Select(entry => (entry.damage, entry.isMiss)));
        // The cut of the gauge is not filed as a state; it lives only in the amount that the swing
        // carries.
        Assert.Equal([Sleep, SkillTimeAdd], monster.Status.effectList.Select(effect => (EffectType)effect.effect_type_id));
        Assert.Equal(("u0", 2, 5), (timeAdd.unitId, timeAdd.effectStart, timeAdd.effectEnd));

        var charge = State(SpCharge, 0, 25);
        var atkUp = State(AtkUp, 0, 10);
        unit.SetSupportTarget(1, charge, unit, 0);
        unit.SetSupportTarget(1, atkUp, unit, 1);
        // The charge is 25% of 1000 = 250 and is carried to the swing. The raised attack is laid
        // on at once and has no amount to carry, so its entry is 0.
        Assert.Equal([250, 0], unit._supportList.Select(entry => entry.damage));
        Assert.Equal([AtkUp], unit.Status.effectList.Select(effect => (EffectType)effect.effect_type_id));
        // Both get their last turn, 2 + 3 = 5, also the charge that is not filed among the states.
        Assert.Equal((5, 5), (charge.effectEnd, atkUp.effectEnd));
    }

    [Fact]
    public void A_held_actor_names_each_state_that_holds_it_over_its_own_figure_and_does_not_act()
    {
        foreach (var hud in view.Node.Below<BattleHud>(includeHidden: true))
            hud.Enabled = false;
        var (both, asleep) = (Unit(0), Unit(1));
        both.statusInfo.effectList.AddRange([Effect(Paralysis), Effect(Sleep)]);
        asleep.statusInfo.effectList.Add(Effect(Sleep));
        var labels = new List<(Node, EffectType)>();
        // Collects the labels in the order they are asked for, with the node that each is to stand
        // over.
        view.StateLabel = (parent, type) => labels.Add((parent, (EffectType)type));

        both.ActionStart();
        asleep.ActionStart();
        // A second state of one actor is named after a delay, which is why the other actor's label
        // comes between the two; 0.6 s is long enough for it.
        StepSeconds(0.6f);

        Assert.Equal([(both._UnitBattle, Paralysis), (asleep._UnitBattle, Sleep), (both._UnitBattle, Sleep)], labels);
        Assert.False(both._isAttackMove || asleep._isAttackMove);
    }
}
