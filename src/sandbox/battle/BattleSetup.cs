namespace Brevane.Sandbox;

/// <summary>The quest-start reply: the party, the waves of the plan, the rule sets and the attribute table.</summary>
public static class BattleSetup
{
    /// <summary>The continue items that one continue takes.</summary>
    public const int ContinueCost = 1;

    public const string ContinueItem = ItemRoster.FullApPotion;

    // How much a tutorial enemy outlasts the most that the party can deal in one turn.
    const float TutorialMargin = 1.3f;

    public static UserBattleDto.BattleInfo Compose(Player player, BattlePlan plan, List<UnitEntity.UnitBattleInfo> party, DateTimeOffset now)
    {
        var quest = QuestCatalogue.Find(plan.QuestId);
        var tutorialHp = plan.Unlosable ? TutorialHp(party, plan) : (int?)null;
        var clears = player.QuestClears.GetValueOrDefault(plan.QuestId).Total;
        return new UserBattleDto.BattleInfo
        {
            api_name = ApiConstants.API_USER_QUEST_START,
            user_id = player.UserId,
            user_info = player.Header(now),
            view_info = new UserBattleDto.BattleViewInfo
            {
                event_type_id = plan.EventType,
                tab_type_id = (int)plan.Tab,
                battle_count = $"{plan.Waves.Count}",
                continue_flag = Wire.Flag(!plan.Unlosable),
                continue_type_id = "1",
                continue_value = ContinueCost,
                item_count = player.Items.GetValueOrDefault(ContinueItem),
                stage_title = quest?.Group.Title ?? "チュートリアル",
                stage_name = quest?.Quest.Title ?? "はじめての戦い",
                bgm_sheet_name = "",
                battle_bg_id = plan.Background,
                wave_start_story_id = plan.StartStory,
                wave_end_story_id = plan.WaveEndStory,
                clear_story_id = plan.ClearStory,
                clear_count = clears,
                rare_boss_flag = "0",
            },
            battle_wave_info =
            [
                .. plan.Waves.Select((wave, index) => new UserBattleDto.BattleWaveInfo
                {
                    battle_bg = plan.Background,
                    sound_id = "0",
                    reward_count = wave.Drops + (clears == 0 && index == plan.Waves.Count - 1 ? plan.FirstClearRewards.Count : 0),
                    monster_list = WaveMonsters.Wave(wave, index, tutorialHp, plan.Unlosable),
                }),
            ],
            battle_unit_list = party,
            battle_gumbit_list = Gambits.All,
            attribute_list = Affinity.Table(),
        };
    }

    /// <summary>
    /// The deck's units, and the support unit last when there is room. In the tutorial the first slot holds a unit with a
    /// battle skill and a limit skill, which the lessons use.
    /// </summary>
    public static List<UnitEntity.UnitBattleInfo> Party(Player player, int deckId, UnitEntity.UnitBattleInfo? support, bool isTutorial)
    {
        var units = player.Deck(deckId).Select(player.BattleInfo).ToList();
        if (isTutorial && units.FindIndex(Teaches) is > 0 and var teacher)
            (units[0], units[teacher]) = (units[teacher], units[0]);
        if (support != null && units.Count < BattleConstants.PARTY_FULL_COUNT)
            units.Add(support);
        return units;
    }

    static bool Teaches(UnitEntity.UnitBattleInfo unit) =>
        unit.active_skill_list is { Count: > 0 } && unit.sp_skill_info is { active_param: <= BattleConstants.SP_POINT_MAX };

    /// <summary>Enough that no wave falls in its first turn, however the party's blows land.</summary>
    static int TutorialHp(List<UnitEntity.UnitBattleInfo> party, BattlePlan plan)
    {
        var weakestDefence = plan.Waves.SelectMany(wave => wave.Foes).Min(foe => WaveMonsters.Defence(foe.Level));
        var mostInATurn = party.Take(BattleConstants.PARTY_BATTLE_COUNT).Sum(unit => unit.atk * 1.5f * 1.5f * 1.01f / weakestDefence);
        return (int)(mostInATurn * TutorialMargin) + 1;
    }
}
