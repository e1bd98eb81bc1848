namespace Brevane.Sandbox;

/// <summary>What a won battle pays, and the quest-end reply that tells of it.</summary>
public static class BattleResults
{
    const int FirstClearReward = 1;
    const int ClearReward = 2;
    const int BoostedPercent = 150;

    /// <summary>
    /// Whether the logs tell of a win that could have happened in the battle as it was set up: one log per wave, numbered from 1
    /// in order, each of a wave that was fought for a turn at least, with an entry for each unit of the party in its order, and
    /// with at least the HP of all the wave's enemies dealt to them. Every point of HP that an enemy loses is logged as damage,
    /// so heals, hits past an enemy's last HP and continues only add to it; chain hits count in the wave's damage and no unit's.
    /// </summary>
    public static bool CouldHaveWon(List<UserBattleDto.BattleLog> logs, UserBattleDto.BattleInfo setup)
    {
        var waves = setup.battle_wave_info;
        var party = setup.battle_unit_list.Select(unit => unit.unit_id).ToList();
        return logs.Count == waves.Count && logs.Select((log, index) => log is { turn: >= 1, unit_log: { } units }
            && log.battle_step == index + 1
            && units.Select(unit => unit?.unit_id).SequenceEqual(party)
            && units.All(unit => unit.damage >= 0)
            && units.Sum(unit => (long)unit.damage) <= log.total_damage
            && log.total_damage >= waves[index].monster_list.Sum(monster => (long)monster.hp)).All(possible => possible);
    }

    public static UserBattleDto.BattleResultInfo Pay(Call call, OpenBattle open, BattlePlan plan)
    {
        var player = call.Player;
        var now = call.Now;
        var party = player.Deck(open.DeckId);
        var playerBefore = (player.Rank, player.RankExp, player.RankExpNeeded, player.Ap(now));
        var unitsBefore = party.Select(unit => (unit.Level, unit.Exp, unit.ExpNeeded)).ToList();

        var found = QuestCatalogue.Find(plan.QuestId);
        var firstClear = found is { } entry && player.MarkQuestCleared(entry.Quest.Id, now);
        call.Record(Deed.QuestClear);
        if (found?.Group.Event != null)
            call.Record(Deed.EventQuestClear);
        int Boosted(int amount) => open.IsBoosted ? amount * BoostedPercent / 100 : amount;
        var (gold, playerExp, unitExp) = (Boosted(plan.Gold), Boosted(plan.PlayerExp), Boosted(plan.UnitExp));
        var rewards = new List<RewardEntity.RewardInfo>();
        // A booster raises what a clear drops, not what the first clear gives once; each is marked for why it came, so that
        // what every clear brings is not taken for a first clear's.
        var paid = plan.Rewards.Select(reward => (reward with { Count = Boosted(reward.Count) }, ClearReward)).Prepend((Reward.Gold(gold), ClearReward))
            .Concat(firstClear ? plan.FirstClearRewards.Select(reward => (reward, FirstClearReward)) : []);
        foreach (var (reward, reason) in paid.Where(entry => entry.Item1.Count > 0))
        {
            call.Grant(reward, "クエストクリア");
            rewards.Add(reward.RewardInfo(reason));
        }
        player.GainRankExp(playerExp, now);
        foreach (var unit in party)
            unit.GainExp(unitExp);

        var support = open.FriendUserId == "0" ? null : call.OtherPlayer(open.FriendUserId);
        // A support who is already a friend, or already asked, is not offered an application again.
        var supportKnown = support is null ? FriendStatus.NONE : player.FriendshipWith(support.UserId);
        var group = found?.Group;
        return new UserBattleDto.BattleResultInfo
        {
            api_name = ApiConstants.API_USER_QUEST_END,
            user_id = player.UserId,
            user_info = player.Header(now),
            view_info = new UserBattleDto.BattleResultViewInfo
            {
                quest_no = plan.QuestId,
                quest_title = found?.Quest.Title ?? "",
                clear_count = player.QuestClears.GetValueOrDefault(plan.QuestId).Total,
                gold = $"{gold}",
                player_exp = $"{playerExp}",
                unit_exp = $"{unitExp}",
                friend_apply_flag = Wire.Flag(support != null && supportKnown == FriendStatus.NONE),
                quest_group_complete_flag = Wire.Flag(firstClear && group != null && group.Quests.All(quest => player.HasCleared(quest.Id))),
                rare_boss_flag = "0",
            },
            player_exp_info = new UserBattleDto.ExpInfo
            {
                add_exp = $"{playerExp}",
                before_lv = playerBefore.Rank,
                before_exp = playerBefore.RankExp,
                before_next_exp = playerBefore.RankExpNeeded,
                before_stamina = playerBefore.Item4,
                after_lv = player.Rank,
                after_exp = player.RankExp,
                after_next_exp = player.RankExpNeeded,
                after_stamina = player.Ap(now),
            },
            unit_exp_info = [.. party.Select((unit, index) => UnitExp(unit, unitsBefore[index], unitExp))],
            reward_list = rewards,
            event_info = new UserBattleDto.EventInfo
            {
                total_score = group?.Event is null ? null : $"{player.EventPointsOf(group.Id)}",
                score_list = group?.Event is null ? [] : [new() { score_name = "クリアポイント", score = $"{found!.Value.Quest.EventPoints}" }],
            },
            friend_info = support?.AsFriend(supportKnown, now, support.Unit(open.FriendUnitId)),
            traking_id = "",
        };
    }

    static UserBattleDto.ExpInfo UnitExp(OwnedUnit unit, (int Level, int Exp, int Needed) before, int gained) => new()
    {
        unit_id = unit.Id,
        rarity = Wire.Id(unit.Master.Rarity),
        attribute_id = Wire.Id(unit.Master.Element),
        weapon_type_id = Wire.Id(unit.Master.Weapon),
        awake_rank = $"{unit.AwakeRank}",
        quest_open_flag = "0",
        add_exp = $"{gained}",
        before_lv = before.Level,
        before_exp = before.Exp,
        before_next_exp = before.Needed,
        after_lv = unit.Level,
        after_exp = unit.Exp,
        after_next_exp = unit.ExpNeeded,
    };
}
