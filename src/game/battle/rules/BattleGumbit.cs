/*
 * Decides an actor's move by testing rows in list order, with nothing kept between calls. The
 * public GetActionType finds the first row of the wanted set whose condition holds, and its
 * private overload turns that row's action pattern into an action number. GetSkillType separately
 * chooses between skills A and B by comparing their scores. Chance enters only through the draws
 * passed in, and only for a random pattern entry or a tied score.
 */
#nullable disable

namespace Brevane.Game;

/// <summary>The gambit rules: a rule set's first row whose condition holds decides what an actor does and whom it aims at.</summary>
public static class BattleGumbit
{
    /// <summary>
    /// Compared as text, so any skill value other than this one counts as ready.
    /// </summary>
    const string NotReady = "0";

    /// <summary>The row that decides, with its <see cref="UserBattleDto.GumbitInfo.actionType"/> set; null when none holds.</summary>
    public static UserBattleDto.GumbitInfo GetActionType(string gambitId, List<UserBattleDto.GumbitInfo> battleGumbitList, int hp, int maxHp,
        int turn, List<UnitEntity.SkillEffectInfo> effectList, string spSkill, string acSkillA, string acSkillB, IBattleDraws draws)
    {
        // A maxHp of zero gives NaN or infinity here, which the HP case rejects through IsFinite.
        // With 300 of 1000 HP the share is 0.3, so a state_param of 30 holds.
        var share = (float)hp / maxHp;
        foreach (var row in battleGumbitList ?? [])
        {
            if (row.gambit_id != gambitId || !int.TryParse(row.state_type_id, out var state))
                continue;
            var holds = (GumbitStateType)state switch
            {
                GumbitStateType.DEFULT => true,
                GumbitStateType.HP => float.IsFinite(share) && share <= row.state_param / 100f,
                GumbitStateType.TURN => turn >= row.state_param,
                GumbitStateType.STATE_SPEC => isTartgetStatus(effectList, row.state_param),
                GumbitStateType.STATE => isButStatus(effectList),
                _ => false,
            };
            if (!holds)
                continue;
            // Writes into the caller's own row. The search ends here even if the pattern yields 0,
            // so later rows are not tried.
            row.actionType = GetActionType(row.action_pattern_list, spSkill, acSkillA, acSkillB, draws);
            return row;
        }
        return null;
    }

    static int GetActionType(List<string> actionPatternList, string spSkill, string acSkillA, string acSkillB, IBattleDraws draws)
    {
        var limit = spSkill != NotReady;
        var skill = acSkillA != NotReady || acSkillB != NotReady;
        foreach (var entry in actionPatternList ?? [])
        {
            if (!int.TryParse(entry, out var pattern))
                continue;
            switch ((GumbitActionType)pattern)
            {
                case GumbitActionType.ATTACK:
                    return (int)BattleAction.ATTACK;
                // A skill that is not ready fails its guard and the next entry is tried: "3", "2"
                // with only skill A ready gives ACTIVE_SKILL.
                case GumbitActionType.ACTIVE_SKILL when skill:
                    return (int)BattleAction.ACTIVE_SKILL;
                case GumbitActionType.SP_SKILL when limit:
                    return (int)BattleAction.SP_SKILL;
                case GumbitActionType.NONE:
                    return (int)BattleAction.NONE;
                case GumbitActionType.RANDOM:
                    // The upper bound is excluded, so Range(1, 4) gives 1 to 3, the values of
                    // ATTACK to SP_SKILL. ATTACK and SP_SKILL alone are not adjacent, hence the
                    // toss between 0 and 1.
                    return (limit, skill) switch
                    {
                        (true, true) => draws.Range(1, 4),
                        (false, true) => draws.Range(1, 3),
                        (true, false) => draws.Range(0, 2) == 0 ? (int)BattleAction.ATTACK : (int)BattleAction.SP_SKILL,
                        _ => (int)BattleAction.ATTACK,
                    };
            }
        }
        // No entry was usable; 0 matches no BattleAction member.
        return 0;
    }

    static bool isTartgetStatus(List<UnitEntity.SkillEffectInfo> effectList, int effectTypeId) =>
        effectList?.Any(effect => effect.effect_type_id == effectTypeId) == true;

    static bool isButStatus(List<UnitEntity.SkillEffectInfo> effectList) => effectList?.Any(effect =>
        effect.effect_type_id is >= (int)EffectType.AtkDown and <= (int)EffectType.CriDamageDown
            or >= (int)EffectType.BadStatusMin and <= (int)EffectType.BadStatusMax) == true;

    /// <summary>Which ready battle skill serves the row's preferred effects best: a <see cref="SkillType"/>.</summary>
    public static int GetSkillType(List<string> skillPatternList, UnitEntity.ActiveSkillInfo skillInfoA, UnitEntity.ActiveSkillInfo skillInfoB, IBattleDraws draws)
    {
        var a = Score(skillPatternList, skillInfoA);
        var b = Score(skillPatternList, skillInfoB);
        // A score of 0 rules a skill out. The tie case must stay first, since the next one would
        // give every tie to B.
        return (a >= 1, b >= 1) switch
        {
            (true, true) when a == b => draws.Range(0, 2) == 0 ? (int)SkillType.ACTIVE_SKILL_A : (int)SkillType.ACTIVE_SKILL_B,
            (true, true) => a > b ? (int)SkillType.ACTIVE_SKILL_A : (int)SkillType.ACTIVE_SKILL_B,
            (true, false) => (int)SkillType.ACTIVE_SKILL_A,
            (false, true) => (int)SkillType.ACTIVE_SKILL_B,
            _ => (int)SkillType.NONE,
        };
    }

    /// <summary>The sum over the skill's effects of the 1-based place of each effect's type in the pattern list.</summary>
    static int Score(List<string> skillPatternList, UnitEntity.ActiveSkillInfo skill)
    {
        if (skill?.skill_effect_list == null || skillPatternList == null)
            return 0;
        // Unreadable entries keep their place, so later ones do not shift. For "10", "x", "30",
        // effects 10 and 30 score 1 + 3 = 4; an unlisted type adds -1 + 1 = 0.
        var places = skillPatternList.Select(entry => int.TryParse(entry, out var type) ? type : int.MinValue).ToList();
        return skill.skill_effect_list.Sum(effect => places.IndexOf(effect.effect_type_id) + 1);
    }
}
