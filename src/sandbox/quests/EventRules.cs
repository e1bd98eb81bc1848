/*
 * Assembles an event's top page and hands out its point rewards. EventInfo reads the player's
 * points, builds the ranking once and uses it for the top list, the player's surroundings and the
 * shared boss's remaining hit points. Claim grants the rewards that Claimable finds and records
 * their keys, which is what keeps them from being due again. The points themselves are only read
 * here; Player.MarkQuestCleared adds them.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>An event's standing: points, the ranking among the other players, the shared boss and the point rewards.</summary>
static class EventRules
{
    const int TopRanks = 20;
    /// <summary>
    /// Entries shown on either side of the player, so the excerpt holds at most seven.
    /// </summary>
    const int Neighbours = 3;

    /// <summary>How much of the shared boss's hit points each event point takes.</summary>
    const int DamagePerPoint = 20;

    public static UserQuestDto.EventInfo EventInfo(this Call call, QuestGroupPlan group, EventPlan plan)
    {
        var player = call.Player;
        var points = player.EventPointsOf(group.Id);
        // Built even for an event that shows no ranking, because the boss's damage is summed from
        // it.
        var ranking = Ranking(call, group);
        // This is -1 while the player has no points, since Ranking leaves such entries out; the
        // excerpt is then empty.
        var mine = ranking.FindIndex(entry => entry.user_id == player.UserId);
        // The excerpt's upper bound is exclusive, hence the extra 1, and both ends are clamped to
        // the list. At index 1 of 30 entries the range is 0..5, which shows ranks 1 to 5.
        return new()
        {
            point = $"{points}",
            view_type_id = plan.ViewType,
            event_open_flag = "1",
            shop_flag = Wire.Flag(plan.HasShop),
            gacha_flag = Wire.Flag(plan.HasGacha),
            item_list = [.. plan.Items.Select(player.ItemInfo)],
            banner_list = [.. Enumerable.Range(1, plan.BannerCount).Select(page => BannerId(group, page))],
            ranking_flag = Wire.Flag(plan.HasRanking),
            reward_flag = Wire.Flag(Claimable(player, group, plan).Any()),
            total_ranking_list = plan.HasRanking ? [.. ranking.Take(TopRanks)] : [],
            my_ranking_list = plan.HasRanking && mine >= 0
                ? ranking[Math.Max(0, mine - Neighbours)..Math.Min(ranking.Count, mine + Neighbours + 1)]
                : [],
            ranking_reward_list = [.. plan.RankingRewards.Select(band => new UserQuestDto.RankingRewardInfo
            {
                rank_from = $"{band.From}",
                rank_to = $"{band.To}",
                reward_list = [.. band.Rewards.Select(reward => reward.RewardInfo())],
            })],
            point_reward_list = [.. plan.PointRewards.Select(step => PointReward(player, group, step.Points, step.Reward))],
            parent_boss_info = plan.BossHp > 0 ? BossInfo(plan, ranking) : new() { max_hp = "", hp = "" },
        };
    }

    /// <summary>The id of a page of the description; it names its picture.</summary>
    public static string BannerId(QuestGroupPlan group, int page) => $"{group.Id}_info_{page}";

    /// <summary>Hands out every point reward that the player has reached and not yet received.</summary>
    [Endpoint(API_USER_QUEST_EVENT_REWARD)]
    static UserQuestDto.UserQuestEventReward Claim(Call call)
    {
        var group = QuestCatalogue.Group(call[QUEST_GROUP_ID]);
        // A group without an event plan has no point rewards to claim, so the request is refused.
        var plan = group.Event ?? throw Refusal.BadRequest();
        var player = call.Player;
        // The list must be fixed before the loop. Claimable is lazy and checks the received keys,
        // so running it again for the reply, after the loop has added them, would find nothing.
        var due = Claimable(player, group, plan).ToList();
        if (due.Count == 0)
            throw new Refusal(ERROR_CODE_POP_MSG, "受け取れる報酬はありません");
        foreach (var (points, reward) in due)
        {
            call.Grant(reward, $"{group.Title} ポイント報酬");
            player.ReceivedEventRewards.Add(Key(group, points));
        }
        return new() { reward_list = [.. due.Select(step => step.Reward.RewardInfo())] };
    }

    /// <summary>
    /// A threshold counts as reached when the points equal it: 300 points make both the 100 and the
    /// 300 reward due, unless already received.
    /// </summary>
    static IEnumerable<(int Points, Reward Reward)> Claimable(Player player, QuestGroupPlan group, EventPlan plan) =>
        plan.PointRewards.Where(step => step.Points <= player.EventPointsOf(group.Id) && !player.ReceivedEventRewards.Contains(Key(group, step.Points)));

    /// <summary>
    /// Received rewards are remembered by threshold, not by content. Changing a threshold makes
    /// that step claimable again for players who had it, and two steps of one group with the same
    /// threshold would share one key.
    /// </summary>
    static string Key(QuestGroupPlan group, int points) => $"{group.Id}:{points}";

    /// <summary>
    /// The count joins the name only above 1, so two of an item end in ×2 and a single one shows
    /// the plain name.
    /// </summary>
    static UserQuestDto.PointRewardInfo PointReward(Player player, QuestGroupPlan group, int points, Reward reward)
    {
        var info = reward.RewardInfo();
        return new()
        {
            point = $"{points}",
            receive_flag = Wire.Flag(player.ReceivedEventRewards.Contains(Key(group, points))),
            reward_name = reward.Count > 1 ? $"{info.reward_name} ×{reward.Count}" : info.reward_name,
            reward_count = info.reward_count,
            file_type_id = info.file_type_id,
            image_id = info.image_id,
            rarity = info.rarity,
            attribute_id = info.attribute_id,
            weapon_type_id = info.weapon_type_id,
        };
    }

    /// <summary>Everyone with points, the most first. The other players' points are fixed for each event.</summary>
    static List<UserQuestDto.RankingInfo> Ranking(Call call, QuestGroupPlan group)
    {
        // The sum of the character codes in the group id varies the points between events without
        // any randomness: "8001" gives 201.
        var seed = group.Id.Sum(letter => letter);
        // For seed 201 the first other player gets 23 + 603 % 97 = 44 points, the second 98 + 804
        // % 97 = 126. The sort is stable and the calling player is appended last, so in a tie they
        // stand behind the others. Ranks are positions, so equal points still get different ranks.
        var entrants = call.OtherPlayers.OfType<Player>().Select((other, index) => (Player: other, Points: (int)(Math.Pow(index + 1, 2.1) * 23) + (seed * (index + 3)) % 97))
            .Append((Player: call.Player, Points: call.Player.EventPointsOf(group.Id)))
            .Where(entry => entry.Points > 0)
            .OrderByDescending(entry => entry.Points)
            .ToList();
        return [.. entrants.Select((entry, index) => Entry(entry.Player, entry.Points, index + 1))];
    }

    static UserQuestDto.RankingInfo Entry(Player player, int points, int rank)
    {
        // The player is shown by the support in the free slot, or by their home unit where that
        // slot is empty.
        var unit = player.Unit(player.Supports.GetValueOrDefault(Element.None) ?? player.HomeUnitId);
        return new()
        {
            rank = $"{rank}",
            point = $"{points}",
            user_id = player.UserId,
            user_name = player.Name,
            image_id = unit.Id,
            rarity = Wire.Id(unit.Master.Rarity),
            attribute_id = Wire.Id(unit.Master.Element),
            weapon_type_id = Wire.Id(unit.Master.Weapon),
            awake_rank = $"{unit.AwakeRank}",
        };
    }

    static UserQuestDto.ParentBossInfo BossInfo(EventPlan plan, List<UserQuestDto.RankingInfo> ranking)
    {
        // Needs the whole ranking, not just the top ranks, since everyone's points count as
        // damage. At 20 a point, 600,000 points use up a boss of 12,000,000; beyond that the
        // result stays at 0.
        var dealt = ranking.Sum(entry => long.Parse(entry.point)) * DamagePerPoint;
        return new() { max_hp = $"{plan.BossHp}", hp = $"{Math.Max(0, plan.BossHp - dealt)}" };
    }
}
