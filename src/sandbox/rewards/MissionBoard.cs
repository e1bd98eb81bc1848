/*
 * Holds the missions and serves their list and their claims. Progress is not stored here: each
 * Mission works out its status from the player's tally of a deed and from the claim keys already
 * kept. Claim records such a key and sends the reward to the present box, from which the player
 * takes it separately.
 */
using static Brevane.Sandbox.Mission.Period;

namespace Brevane.Sandbox;

/// <summary>The four mission groups, one to a tab. Every reward is sent to the present box.</summary>
public static class MissionBoard
{
    public sealed record Group(string Id, string Name, IReadOnlyList<Mission> Missions);

    /// <summary>
    /// Ids must be unique across the groups, since Claim searches them together and claim keys are
    /// built from them; changing an id would make a claimed mission claimable again. Missions on
    /// the same deed share its tally: three event clears complete 4001 and stand as 3 of 10 on
    /// 4002.
    /// </summary>
    public static IReadOnlyList<Group> Groups { get; } =
    [
        new("1", "ミッション",
        [
            new("1001", "はじめてのログイン", Deed.Login, 1, Ever, Reward.Core(50), LinkType.HOME),
            new("1002", "プレゼントを3回受け取ろう", Deed.PresentReceived, 3, Ever, Reward.Item(ItemRoster.SwapMedal, 5), LinkType.HOME),
            new("1003", "クエストを5回クリアしよう", Deed.QuestClear, 5, Ever, Reward.Gold(10000), LinkType.QUEST_STORY),
            new("1004", "ガチャを1回引こう", Deed.GachaDraw, 1, Ever, Reward.Item(ItemRoster.GachaTicket), LinkType.GACHA),
            new("1005", "パーティを編成しよう", Deed.PartyEdit, 1, Ever, Reward.Item(ItemRoster.Booster), LinkType.PARTY),
            new("1006", "ユニットを3回強化しよう", Deed.UnitLevelUp, 3, Ever, Reward.Material(WeaponKind.LevelMaterial, Rarity.SR), LinkType.CUSTOM),
            new("1007", "フレンド申請を送ろう", Deed.FriendRequest, 1, Ever, Reward.Gold(5000), LinkType.FRIEND),
            new("1008", "ストーリーを読もう", Deed.StoryRead, 1, Ever, Reward.Set("1460010"), LinkType.QUEST_STORY),
        ]),
        new("2", "デイリー",
        [
            new("2001", "ログインしよう", Deed.Login, 1, Day, Reward.Gold(3000), LinkType.HOME),
            new("2002", "プレゼントを受け取ろう", Deed.PresentReceived, 1, Day, Reward.Gold(1000), LinkType.HOME),
            new("2003", "クエストを3回クリアしよう", Deed.QuestClear, 3, Day, Reward.Item(ItemRoster.SmallApPotion), LinkType.QUEST_STORY),
            new("2004", "サポートを使ってクリアしよう", Deed.SupportUsed, 1, Day, Reward.Item(ItemRoster.SwapMedal, 3), LinkType.QUEST_STORY),
        ]),
        new("3", "ウィークリー",
        [
            new("3001", "5日ログインしよう", Deed.Login, 5, Week, Reward.Core(100), LinkType.HOME),
            new("3002", "クエストを20回クリアしよう", Deed.QuestClear, 20, Week, Reward.Item(ItemRoster.HalfApPotion, 2), LinkType.QUEST_STORY),
            new("3003", "ギアを5回強化しよう", Deed.GearLevelUp, 5, Week, Reward.Material(WeaponKind.SkillMaterial, Rarity.R, 2), LinkType.CUSTOM_WEAPON),
        ]),
        new("4", "イベント",
        [
            new("4001", "イベントクエストを3回クリアしよう", Deed.EventQuestClear, 3, Ever, Reward.Item(ItemRoster.EventMedal, 20), LinkType.QUEST_EVENT),
            new("4002", "イベントクエストを10回クリアしよう", Deed.EventQuestClear, 10, Ever, Reward.Item(ItemRoster.SrTicket), LinkType.QUEST_EVENT),
        ]),
    ];

    /// <summary>
    /// Evaluated anew at each use, in the order of the tabs.
    /// </summary>
    public static IEnumerable<Mission> All => Groups.SelectMany(group => group.Missions);

    /// <summary>The missions whose reward waits to be claimed.</summary>
    public static IEnumerable<Mission> Ready(Player player, DateTimeOffset now) =>
        All.Where(mission => mission.Status(player, now) == MissionStatus.RECEIVE);

    [Endpoint(ApiConstants.API_USER_MISSION)]
    static UserMissionDto.UserMissionInfo List(Call call) => new()
    {
        mission_list = [.. Groups.Select(group => new UserMissionDto.MissionGroupInfo
        {
            mission_group_id = group.Id,
            mission_group_name = group.Name,
            mission_info = [.. group.Missions.Select(mission => Describe(mission, call))],
        })],
    };

    [Endpoint(ApiConstants.API_USER_MISSION_REWARD)]
    static UserMissionDto.UserMissionReward Claim(Call call)
    {
        // Finds the mission by id alone, whatever its tab.
        var mission = All.FirstOrDefault(mission => mission.Id == call[ApiConstants.MISSION_ID]) ?? throw Refusal.NotFound("ミッションが見つかりません");
        // Refuses both a mission short of its target and one already claimed in the current span.
        if (mission.Status(call.Player, call.Now) != MissionStatus.RECEIVE)
            throw new Refusal(ApiConstants.ERROR_CODE_POP_MSG, "受取り可能な報酬がありません");
        // This is the key that Status looks for, so a second claim in the same span is refused. A
        // daily key holds the date. A weekly one holds the day number divided by 7, which changes
        // on Mondays because day 0 is a Monday.
        call.Player.ClaimedMissions.Add(mission.ClaimKey(call.Now));
        // The reward goes to the box without a check for room; that check comes when the present
        // is taken.
        call.Player.SendPresent(mission.Reward, "ミッション報酬", call.Now);
        return new() { reward_list = [mission.Reward.RewardInfo()] };
    }

    /// <summary>
    /// The count is capped at the target, so seven clears on a target of five are sent as 5 of 5.
    /// The status is worked out for the moment of the call, and a daily mission's count starts
    /// again with a new day.
    /// </summary>
    static UserMissionDto.MissionInfo Describe(Mission mission, Call call) => new()
    {
        mission_id = mission.Id,
        title = mission.Title,
        description = mission.Title,
        mission_status = (int)mission.Status(call.Player, call.Now),
        mission_count = $"{mission.Target}",
        complete_count = $"{mission.Progress(call.Player, call.Now)}",
        link_type_id = mission.LinkType,
        reward_list = mission.Reward.RewardInfo(),
    };
}
