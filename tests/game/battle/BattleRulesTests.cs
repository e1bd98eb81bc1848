/*
 * Pins the battle's rule methods with fixed inputs: which gambit row and action a unit follows,
 * which skill it prefers, how a turn is ordered and what a blow adds to the log. The cases call
 * the static methods directly and open no scene. Where a rule draws, ScriptedDraws hands out the
 * given numbers and throws once they run out, so a case that gives none also proves that its
 * result needs no draw.
 */
#nullable disable

namespace Brevane.Tests;

public sealed class BattleRulesTests : EngineTest
{
    /// <summary>
    /// The state goes into target_pattern_id as well, so a test can tell from the chosen result
    /// which row decided.
    /// </summary>
    static UserBattleDto.GumbitInfo Row(string id, GumbitStateType state, int param, params string[] actions) =>
        new() { gambit_id = id, state_type_id = ((int)state).ToString(), state_param = param, target_pattern_id = (int)state, action_pattern_list = [.. actions] };

    /// <summary>
    /// Order matters, as the first row of the asked id that holds wins. Row "8" would hold at once
    /// if ids were ignored, and the last row catches whatever the others let through.
    /// </summary>
    static readonly List<UserBattleDto.GumbitInfo> Rules =
    [
        Row("7", GumbitStateType.HP, 50, "3", "1"),
        Row("8", GumbitStateType.DEFULT, 0, "4"),
        Row("7", GumbitStateType.TURN, 3, "2", "1"),
        Row("7", GumbitStateType.STATE, 0, "3"),
        Row("7", GumbitStateType.DEFULT, 0, "1"),
    ];

    // hp, maxHp, turn, effect, limit ready -> the row's condition and its action.
    [Theory]
    [InlineData(50, 100, 1, 0, "9", GumbitStateType.HP, BattleAction.SP_SKILL)]
    [InlineData(50, 100, 1, 0, "0", GumbitStateType.HP, BattleAction.ATTACK)]
    [InlineData(51, 100, 1, 0, "0", GumbitStateType.DEFULT, BattleAction.ATTACK)]
    [InlineData(80, 100, 3, 0, "0", GumbitStateType.TURN, BattleAction.ATTACK)]
    [InlineData(80, 100, 1, 4012, "0", GumbitStateType.STATE, (BattleAction)0)]
    [InlineData(80, 100, 1, 4010, "0", GumbitStateType.DEFULT, BattleAction.ATTACK)]
    [InlineData(1, 0, 1, 0, "0", GumbitStateType.DEFULT, BattleAction.ATTACK)]
    public void The_first_row_that_holds_decides(int hp, int maxHp, int turn, int effect, string limit, GumbitStateType row, BattleAction action)
    {
        List<UnitEntity.SkillEffectInfo> effects = effect == 0 ? [] : [new() { effect_type_id = effect }];
        // HP holds at exactly 50 of 100 but not at 51, and not when maxHp is 0. With the limit at
        // "0", the HP row falls back from "3" to "1", an attack. The STATE row has only "3", so it
        // still decides but yields action 0 instead of passing on to the default row.
        var chosen = BattleGumbit.GetActionType("7", Rules, hp, maxHp, turn, effects, limit, "0", "0", new ScriptedDraws());
        Assert.Equal((int)row, chosen.target_pattern_id);
        Assert.Equal((int)action, chosen.actionType);
    }

    [Fact]
    public void Random_draws_from_what_is_ready_and_skills_are_scored_by_their_effects()
    {
        List<UserBattleDto.GumbitInfo> random = [Row("r", GumbitStateType.DEFULT, 0, "5")];
        Assert.Equal(1, BattleGumbit.GetActionType("r", random, 1, 1, 1, [], "0", "0", "0", new ScriptedDraws()).actionType);
        Assert.Equal(3, BattleGumbit.GetActionType("r", random, 1, 1, 1, [], "9", "5", "0", new ScriptedDraws(3)).actionType);
        // The draw is a position among the ready actions, not an action: here 1 picks the limit
        // skill, while above, with "5" as the second value, it takes 3.
        Assert.Equal(3, BattleGumbit.GetActionType("r", random, 1, 1, 1, [], "9", "0", "0", new ScriptedDraws(1)).actionType);

        static UnitEntity.ActiveSkillInfo Skill(params int[] types) => new() { skill_effect_list = [.. types.Select(type => new UnitEntity.SkillEffectInfo { effect_type_id = type })] };
        List<string> prefer = ["3001", "1001", "2001"];
        // Skill A wins without a draw by matching two types, although B has the one that heads the
        // list.
        Assert.Equal((int)SkillType.ACTIVE_SKILL_A, BattleGumbit.GetSkillType(prefer, Skill(1001, 2001), Skill(3001), new ScriptedDraws()));
        Assert.Equal((int)SkillType.ACTIVE_SKILL_B, BattleGumbit.GetSkillType(prefer, Skill(4012), Skill(3001), new ScriptedDraws()));
        // Equal scores are settled by a draw, where 1 means B. A missing skill and one without a
        // preferred type, as below, give NONE undrawn.
        Assert.Equal((int)SkillType.ACTIVE_SKILL_B, BattleGumbit.GetSkillType(prefer, Skill(1001), Skill(1001), new ScriptedDraws(1)));
        Assert.Equal((int)SkillType.NONE, BattleGumbit.GetSkillType(prefer, null, Skill(4012), new ScriptedDraws()));
    }

    [Fact]
    public void Limit_skills_lead_the_turn_and_equal_keys_keep_their_order()
    {
        BattleView.ActiveInfo Entry(int side, int action, float agi) => new() { unitType = side, actionType = action, agi = agi };
        var fastEnemyLimit = Entry(2, 3, 300);
        var slowUnitLimit = Entry(1, 3, 10);
        var first = Entry(1, 1, 50);
        var tied = Entry(2, 1, 50);
        var fast = Entry(1, 1, 90);
        var order = TurnOrder.Sort([fastEnemyLimit, slowUnitLimit], [first, tied, fast]);
        Assert.Equal([slowUnitLimit, fastEnemyLimit, fast, first, tied], order);
        // AGI 100 under a burst level worth 20 percent sorts within [120, 121].
        Assert.Equal(120f, TurnOrder.UnitKey(100, 20, 0));
        // The last argument is added after the percentage: 100 × 1.2 + 1 is 121, where adding it
        // first would give 121.2.
        Assert.Equal(121f, TurnOrder.UnitKey(100, 20, 1));
    }

    [Fact]
    public void The_log_credits_the_acting_unit_and_counts_chain_hits()
    {
        var log = new UserBattleDto.BattleLog { unit_log = [new() { unit_id = "u1" }, new() { unit_id = "u2" }] };
        BattleMonster.WriteLog(log, "u2", (int)BattleAction.ATTACK, -300, 3);
        BattleMonster.WriteLog(log, "u2", (int)BattleAction.BURST_SKILL, -50, 1);
        BattleMonster.WriteLog(log, "u1", (int)BattleAction.CHAIN_SKILL, -100, 2);
        BattleMonster.WriteLog(log, "nobody", (int)BattleAction.ACTIVE_SKILL, -7, 1);
        // Damage comes in negative and is summed positive: 300 + 50 + 100 + 7. An unknown unit id
        // still counts towards the total.
        Assert.Equal(457, log.total_damage);
        Assert.Equal(2, log.chain_count);
        // The burst adds its 50 damage but not its hit, so the count stays at 3. Chain damage
        // reaches only the total, which leaves u1 at 0.
        Assert.Equal((350, 3), (log.unit_log[1].damage, log.unit_log[1].attack_count));
        Assert.Equal(0, log.unit_log[0].damage);
    }
}
