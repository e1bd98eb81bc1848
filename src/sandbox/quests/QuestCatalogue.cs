namespace Brevane.Sandbox;

/// <summary>The chapters of the story and the groups of the four quest tabs, with their quests.</summary>
public static partial class QuestCatalogue
{
    public static IReadOnlyList<ChapterPlan> Chapters { get; } =
    [
        new(1, "旅立ちの空", [HarborGroup(), HillGroup(), VillageGroup()]),
        new(2, "霧の森", [ForestGate(), GreatTree()]),
        new(3, "砂上の遺跡", [SandGate()]),
        new(4, "灼熱の火山", [Crater()]),
    ];

    /// <summary>Every group: the story's in chapter order, then those of the tabs.</summary>
    public static IReadOnlyList<QuestGroupPlan> Groups { get; } =
        [.. Chapters.SelectMany(chapter => chapter.Groups), .. Materials(), .. Bosses(), .. Characters(), .. Events()];

    static readonly Dictionary<string, QuestGroupPlan> GroupsById = Groups.ToDictionary(group => group.Id);

    static readonly Dictionary<string, (QuestGroupPlan Group, QuestPlan Quest)> QuestsById =
        Groups.SelectMany(group => group.Quests, (group, quest) => (group, quest)).ToDictionary(entry => entry.quest.Id);

    /// <summary>Refuses a group that the catalogue lacks.</summary>
    public static QuestGroupPlan Group(string id) => GroupsById.GetValueOrDefault(id) ?? throw Refusal.NotFound("クエストが見つかりません");

    /// <summary>The quest and its group; null for an id that the catalogue lacks.</summary>
    public static (QuestGroupPlan Group, QuestPlan Quest)? Find(string questId) =>
        QuestsById.TryGetValue(questId, out var entry) ? entry : null;

    /// <summary>The group whose key quest must be beaten before this one opens; null for one that is open from the start.</summary>
    public static QuestGroupPlan? Before(QuestGroupPlan group)
    {
        if (group.Tab is not null)
            return null;
        var index = StoryGroups.IndexOf(group);
        return index > 0 ? StoryGroups[index - 1] : null;
    }

    static readonly List<QuestGroupPlan> StoryGroups = [.. Chapters.SelectMany(chapter => chapter.Groups)];

    static string Monster(MonsterFamily family, Element element) => MonsterRoster.Of(family, element).Id;

    static QuestPlan Story(string id, string title, int ap, string enemy, string description, params Reward[] rewards) =>
        new(id, title, ap, enemy) { Description = description, Rewards = rewards };
}
