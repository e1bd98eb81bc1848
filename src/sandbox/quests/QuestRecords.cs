/*
 * Turns the catalogue's plans into the protocol's records, adding what depends on the player: open
 * flags, clears, today's count and the rewards still ahead. The map page uses MapInfo and
 * GroupInfo, the tabs use GroupInfo, and a group's page calls QuestInfo for each quest. Positions
 * are passed in as numbers because the plans do not hold them.
 */
namespace Brevane.Sandbox;

/// <summary>Chapters, groups and quests as the protocol has them, for one player.</summary>
public static class QuestRecords
{
    /// <summary>The items that the quest pages always list, also when the player holds none.</summary>
    public static readonly string[] QuestItems = [ItemRoster.FullApPotion, ItemRoster.SmallApPotion, ItemRoster.HalfApPotion, ItemRoster.Booster];

    /// <summary>
    /// A chapter counts as open when its first group is, so it must have at least one group.
    /// </summary>
    public static UserQuestDto.MapInfo MapInfo(this Player player, ChapterPlan chapter) => new()
    {
        chapter_id = $"{chapter.Id}",
        chapter_name = chapter.Name,
        chapter_title = $"CHAPTER {chapter.Id}",
        open_flag = Wire.Flag(player.IsGroupOpen(chapter.Groups[0])),
    };

    /// <summary>
    /// Groups of the tabs have no place on a map and leave spot at 0, 0.
    /// </summary>
    public static UserQuestDto.QuestGroupInfo GroupInfo(this Player player, QuestGroupPlan group, int number, Vector2 spot = default) => new()
    {
        quest_group_id = group.Id,
        title = group.Title,
        open_flag = group.CharacterFlag is { } flag && flag != "0" ? flag : Wire.Flag(player.IsGroupOpen(group)),
        open_schedule = group.Schedule,
        x_position = spot.X,
        y_position = spot.Y,
        tab_type_id = group.Tab is { } tab ? Wire.Id(tab) : "",
        rarity = group.Rarity,
        quest_group_no = $"{number}",
    };

    /// <summary>
    /// The group number counts from 1 and the index from 0: group 2 of chapter 1 at index 0 gives
    /// "1-2-1", and a tab's first quest gives "No.1".
    /// </summary>
    public static UserQuestDto.QuestInfo QuestInfo(this Player player, QuestGroupPlan group, int groupNumber, int index, DateTimeOffset now)
    {
        var quest = group.Quests[index];
        var isOpen = player.IsQuestOpen(group, quest);
        // A clear is tested first, so a beaten quest keeps its Clear status even while it is not
        // open; quest_open carries that separately.
        var status = player.HasCleared(quest.Id) ? QuestStatus.Clear : isOpen ? QuestStatus.New : QuestStatus.NoOpen;
        // The catalogue takes enemy ids from MonsterRoster, hence no null check; an id that the
        // roster lacks would throw here.
        var enemy = MonsterRoster.Find(quest.Enemy)!.Element;
        return new()
        {
            quest_id = quest.Id,
            quest_no = group.Chapter > 0 ? $"{group.Chapter}-{groupNumber}-{index + 1}" : $"No.{index + 1}",
            quest_title = quest.Title,
            quest_group_title = group.Title,
            quest_status = Wire.Id(status),
            stamina = $"{quest.Ap}",
            play_count = quest.DailyLimit > 0 ? $"{player.ClearsToday(quest.Id, now)}" : "",
            max_play_count = quest.DailyLimit > 0 ? $"{quest.DailyLimit}" : "",
            attribute_id = (int)Affinity.StrongAgainst(enemy),
            un_attribute_id = (int?)Affinity.WeakAgainst(enemy) ?? 0,
            quest_open = isOpen,
            description = isOpen ? quest.Description : LockReason(group, index),
            ap_description = quest.ApNote,
            reward_info = [.. player.RewardsAhead(quest).Select(reward => reward.RewardInfo())],
            monster_info = new() { attribute_id = (int)enemy, image_id = quest.Enemy },
            boss_flag = quest.IsBoss ? 1 : 0,
            rare_boss_flag = Wire.Flag(quest.RareBossRate > 0),
            rare_boss_rate = quest.RareBossRate > 0 ? $"{quest.RareBossRate}" : "0",
        };
    }

    /// <summary>
    /// Names the quest to beat first: the one before it in the group, else the key of the previous
    /// story group. For 100201 that is 100104. With neither, the group is reported as out of
    /// season.
    /// </summary>
    static string LockReason(QuestGroupPlan group, int index) => index > 0
        ? $"「{group.Quests[index - 1].Title}」をクリアすると挑戦できます"
        : QuestCatalogue.Before(group) is { } before ? $"「{before.Key.Title}」をクリアすると挑戦できます" : "開催期間外です";
}
