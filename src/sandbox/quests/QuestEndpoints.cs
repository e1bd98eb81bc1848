using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The story map, the quest tabs, the quests of a group, and AP recovery.</summary>
static class QuestEndpoints
{
    const int SupportsPerAttribute = 6;

    /// <summary>An empty or unknown chapter is the last open one.</summary>
    [Endpoint(API_USER_QUEST_MAP)]
    static UserQuestDto.UserQuestMap Map(Call call)
    {
        var player = call.Player;
        var chapters = QuestCatalogue.Chapters;
        var chosen = chapters.FirstOrDefault(chapter => $"{chapter.Id}" == call.Optional(CHAPTER_ID))
            ?? chapters.Last(chapter => player.IsGroupOpen(chapter.Groups[0]));
        return new()
        {
            map_list = [.. chapters.Select(player.MapInfo)],
            quest_group_list = [.. chosen.Groups.Select((group, index) => player.GroupInfo(group, index + 1, chosen.Spots[index]))],
        };
    }

    [Endpoint(API_USER_QUEST_EVENT)]
    static UserQuestDto.UserQuestEvent Tabs(Call call)
    {
        var player = call.Player;
        var tabGroups = QuestCatalogue.Groups.Where(group => group.Tab is not null).ToList();
        return new()
        {
            boss_open_flag = Wire.Flag(tabGroups.Exists(group => group.Tab == QuestTabType.BOSS && player.IsGroupOpen(group))),
            quest_group_list = [.. tabGroups.Select((group, index) => player.GroupInfo(group, index + 1))],
        };
    }

    /// <summary>A group that is not open sends the player back to the quest screen.</summary>
    [Endpoint(API_USER_QUEST)]
    static UserQuestDto.UserQuestInfo Quests(Call call)
    {
        var player = call.Player;
        var group = QuestCatalogue.Group(call[QUEST_GROUP_ID]);
        if (!player.IsGroupOpen(group))
            throw new Refusal(ERROR_CODE_QUEST_MSG, "このクエストは現在挑戦できません");
        var number = group.Chapter > 0 ? QuestCatalogue.Chapters.First(chapter => chapter.Id == group.Chapter).Groups.ToList().IndexOf(group) + 1 : 1;
        return new()
        {
            quest_list = [.. group.Quests.Select((_, index) => player.QuestInfo(group, number, index, call.Now))],
            deck_list = player.DeckList(),
            friend_unit_list = Supports(call),
            item_list = QuestItemList(player),
            event_info = group.Event is { } plan ? call.EventInfo(group, plan) : new() { event_open_flag = "" },
        };
    }

    /// <summary>Uses AP recovery items; each gives 10 AP, half the maximum or all of it, up to the highest AP there is.</summary>
    [Endpoint(API_USER_STAMINA_RECOVERY)]
    static UserQuestDto.UserStaminaRecovery Recover(Call call)
    {
        var player = call.Player;
        var itemId = call[ITEM_ID];
        var count = call.Int(ITEM_COUNT);
        var each = itemId switch
        {
            ItemRoster.SmallApPotion => 10,
            ItemRoster.HalfApPotion => player.MaxAp / 2,
            ItemRoster.FullApPotion => player.MaxAp,
            _ => throw Refusal.BadRequest("この道具ではAPを回復できません"),
        };
        if (count < 1)
            throw Refusal.BadRequest();
        call.Spend(Reward.Item(itemId, count), "AP回復");
        player.AddAp(each * count, call.Now);
        return new() { item_list = QuestItemList(player) };
    }

    static List<ItemEntity.ItemInfo> QuestItemList(Player player) => [.. QuestRecords.QuestItems.Select(player.ItemInfo)];

    /// <summary>
    /// By attribute, each from a different few of the other players, spread from the weakest to the strongest; each is marked
    /// as the player knows them.
    /// </summary>
    static List<UserQuestDto.FriendUnitInfo> Supports(Call call)
    {
        var others = call.OtherPlayers;
        var player = call.Player;
        return
        [
            .. from element in Heraldry.Elements
               let first = ((int)element - 1) * 4
               select new UserQuestDto.FriendUnitInfo
               {
                   attribute_id = Wire.Id(element),
                   friend_list =
                   [
                       .. Enumerable.Range(0, SupportsPerAttribute)
                           .Select(place => others[(first + place * 5) % others.Count])
                           .Select(other => other.AsFriend(player.FriendshipWith(other.UserId), call.Now, element)),
                   ],
               },
        ];
    }
}
