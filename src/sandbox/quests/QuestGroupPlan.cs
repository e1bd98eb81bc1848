namespace Brevane.Sandbox;

/// <summary>
/// A place on a chapter's map, or a group of one of the quest tabs. Its quests open one after the other; the next group opens
/// once its boss has been beaten.
/// </summary>
public sealed record QuestGroupPlan(string Id, string Title, IReadOnlyList<QuestPlan> Quests)
{
    /// <summary>The chapter of a story group; 0 for a group of the tabs.</summary>
    public int Chapter { get; init; }

    public QuestTabType? Tab { get; init; }

    /// <summary>Where the quests without a battle plan of their own are fought; null leaves each quest's to its dice.</summary>
    public Scenery? Place { get; init; }

    /// <summary>Shut whatever the player has done: a group that is out of season.</summary>
    public bool IsShut { get; init; }

    /// <summary>The character buttons' open flag as it is sent: "1", "" or "0".</summary>
    public string? CharacterFlag { get; init; }

    public string Schedule { get; init; } = "";

    /// <summary>The frame of a character button; empty for none.</summary>
    public string Rarity { get; init; } = "";

    public EventPlan? Event { get; init; }

    /// <summary>The quest whose clear opens the next group: the boss, else the last.</summary>
    public QuestPlan Key => Quests.FirstOrDefault(quest => quest.IsBoss) ?? Quests[^1];
}
