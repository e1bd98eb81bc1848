namespace Brevane.Sandbox;

// Which quests the player has beaten, and how far they are in each event.
public sealed partial class Player
{
    /// <summary>The clears of each quest that has ever been beaten.</summary>
    public Dictionary<string, Tally> QuestClears { get; set; } = [];

    /// <summary>Points by event group.</summary>
    public Dictionary<string, int> EventPoints { get; set; } = [];

    /// <summary>The point rewards received, as the group id and the threshold: "8001:300".</summary>
    public HashSet<string> ReceivedEventRewards { get; set; } = [];

    public bool HasCleared(string questId) => QuestClears.ContainsKey(questId);

    /// <summary>What the next clear of the quest can bring: its first-clear rewards too, while it has not been beaten.</summary>
    public IEnumerable<Reward> RewardsAhead(QuestPlan quest) => HasCleared(quest.Id) ? quest.Rewards : quest.Rewards.Concat(quest.FirstClearRewards);

    public int ClearsToday(string questId, DateTimeOffset now) => QuestClears.GetValueOrDefault(questId).At(now).Today;

    public int EventPointsOf(string groupId) => EventPoints.GetValueOrDefault(groupId);

    /// <summary>
    /// Counts a won battle: the quest is cleared, the next one opens, and an event's points are added. The end of a battle
    /// calls this once per victory. True for the first clear. Refuses a quest that the catalogue lacks.
    /// </summary>
    public bool MarkQuestCleared(string questId, DateTimeOffset now)
    {
        var (group, quest) = QuestCatalogue.Find(questId) ?? throw Refusal.NotFound("クエストが見つかりません");
        var isFirst = !HasCleared(questId);
        QuestClears[questId] = QuestClears.GetValueOrDefault(questId).At(now).Plus(1);
        if (group.Event is not null)
            EventPoints[group.Id] = EventPointsOf(group.Id) + quest.EventPoints;
        return isFirst;
    }

    public bool IsGroupOpen(QuestGroupPlan group)
    {
        if (group.IsShut || group.CharacterFlag == "0")
            return false;
        return QuestCatalogue.Before(group) is not { } before || HasCleared(before.Key.Id);
    }

    /// <summary>Whether the quest can be started now: its group is open, the quest before it beaten, and today's limit not used up.</summary>
    public bool CanPlay(string questId, DateTimeOffset now) =>
        QuestCatalogue.Find(questId) is var (group, quest) && IsQuestOpen(group, quest)
        && (quest.DailyLimit == 0 || ClearsToday(questId, now) < quest.DailyLimit);

    public bool IsQuestOpen(QuestGroupPlan group, QuestPlan quest)
    {
        var index = group.Quests.ToList().IndexOf(quest);
        return IsGroupOpen(group) && (index <= 0 || HasCleared(group.Quests[index - 1].Id));
    }
}
