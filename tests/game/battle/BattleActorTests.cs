#nullable disable

using static Brevane.Game.EffectType;

namespace Brevane.Tests;

/// <summary>The actors' own rules, on a battle field without art.</summary>
public sealed class BattleActorTests : EngineTest
{
    readonly BattleView view;

    public BattleActorTests()
    {
        ApiCommonDto.userBattleInfo = new UserBattleDto.BattleInfo
        {
            view_info = new() { battle_bg_id = "101" },
            battle_unit_list = [],
            battle_wave_info = [new() { monster_list = [] }, new() { monster_list = [] }, new() { monster_list = [] }],
            battle_gumbit_list = [],
            attribute_list = [],
        };
        Kit.Layer("Screen", BattleView.Build(out _)).Show();
        view = BattleView.Instance;
    }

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

    static UnitEntity.SkillEffectInfo Effect(EffectType type, int effectParam = 0, int stateParam = 0) =>
        new() { effect_type_id = (int)type, effect_param = effectParam, state_param = stateParam };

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

    [Fact]
    public void A_lasting_effect_ends_at_its_last_turn_and_a_fall_takes_every_effect()
    {
        var unit = Unit(0);
        var poison = Effect(Poison, 0, -5);
        (poison.turn_flag, poison.effectEnd) = ("1", 5);
        unit.AddEffectList(poison);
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

        var plain = Unit(1);
        plain.UpdateSp(500);
        Assert.Equal(0, plain.statusInfo.Sp);
    }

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
        var resist = target.resistList[0];
        Assert.Equal(lands ? (3, 5) : (0, 0), (resist.holdStart, resist.holdEnd));
    }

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
        var node = Resources.Load<Template>(BattleMonster.TemplatePath).Instantiate(view._MonsterGroup);
        var boss = node.Get<BattleMonster>();
        boss.statusInfo.Fill(new UnitEntity.MonsterInfo { monster_id = "boss", hp = 1000, def = "1" }, 0);
        boss._bigBossFlag = true;
        view._MonsterGroupList.Add(node);
        view._maxBossHp = 1000;
        view._HpGaugeMask.SizeDelta = BattleConstants.GAUGE_HP_MAX_BOSS;

        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -250, (int)HpType.DAMAGE, 3, false, 9, 100);
        view.UpdateBossHp(250, (int)HpType.DAMAGE);
        Assert.Equal(381.75f, view._HpGaugeMask.SizeDelta.X, 0.01f);
        // A heal past full, then a change that no caller reports, such as turn-end healing: the bar follows the HP.
        boss.UpdateHp("", (int)BattleAction.ACTIVE_SKILL, 900, (int)HpType.RECOVERY, 1, false, 9, 100);
        Assert.Equal(509f, view._HpGaugeMask.SizeDelta.X);
        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -600, (int)HpType.DAMAGE, 1, false, 9, 100);
        Assert.Equal(203.6f, view._HpGaugeMask.SizeDelta.X, 0.01f);
        boss.UpdateHp("u0", (int)BattleAction.ATTACK, -5000, (int)HpType.DAMAGE, 1, false, 9, 100);
        view.UpdateBossHp(5000, (int)HpType.DAMAGE);
        Assert.Equal(0f, view._HpGaugeMask.SizeDelta.X);
    }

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
        Assert.Empty(TargetSearch.Order(view._activeOrderList, 3, 1, new ScriptedDraws()));
        Assert.Equal([units[2], units[1], units[3]], TargetSearch.Order(view._activeOrderList, 1, 13, new ScriptedDraws(3, 1, 2)));
    }

    [Fact]
    public void The_wave_indicator_lights_the_slot_of_each_wave()
    {
        view._battleStep = 1;
        view.SetWave();
        Assert.Equal((true, true, false, false), (view._WaveOff1.IsActive, view._WaveOn2.IsActive, view._WaveOn1.IsActive, view._WaveOff2.IsActive));
        Assert.Equal("2", view._WaveCount.Get<Text>().Value);
    }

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
        unit.AimRecoil(unit.Node.LocalPosition, -Recoil.Distance);
        var recoil = unit.Node.Find("Recoil").Get<PositionTween>();
        // From 40 aside, 50 up, to 50 up: on the inner part, from 40 aside back to where the figure stands.
        Assert.Equal((new System.Numerics.Vector2(-Recoil.Distance, 0), System.Numerics.Vector2.Zero), (recoil.From, recoil.To));
        unit.UpdateHp(-10, (int)HpType.DAMAGE, 1, false, 9, 100);
        Assert.True(recoil.Enabled);
    }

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
        Assert.Equal((skillA, skillB, 1.5f, 0), (status.activeSkillA, status.activeSkillB, status.Def, status.MaxSp));
    }

    [Fact]
    public void A_wave_won_at_the_turn_end_plays_on_at_normal_speed()
    {
        Unit(0);
        // The turn ran at battle speed; its end found no enemy left.
        view.ApplyTimeScale(1.5f);
        Assert.Equal(0, view.AliveEnemyCheck());
        Assert.Equal(1f, Time.Scale);
    }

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
}
