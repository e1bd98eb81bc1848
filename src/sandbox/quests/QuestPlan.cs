namespace Brevane.Sandbox;

/// <summary>One quest of the catalogue. Its battle is planned apart, by the same id.</summary>
/// <param name="Enemy">The monster that the list shows; a boss quest also shows its large picture.</param>
public sealed record QuestPlan(string Id, string Title, int Ap, string Enemy)
{
    public string Description { get; init; } = "";

    public bool IsBoss { get; init; }

    /// <summary>How many gauge icons of rare-boss chance the quest fills; 0 when none can appear.</summary>
    public float RareBossRate { get; init; }

    /// <summary>Clears allowed a day; 0 for no limit.</summary>
    public int DailyLimit { get; init; }

    /// <summary>A note under the AP cost, such as a campaign.</summary>
    public string ApNote { get; init; } = "";

    /// <summary>What a clear can bring, as the list shows it.</summary>
    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    /// <summary>What the first clear brings besides, once: the list shows it until the quest is cleared.</summary>
    public IReadOnlyList<Reward> FirstClearRewards { get; init; } = [];

    /// <summary>The event points of a clear.</summary>
    public int EventPoints { get; init; }
}
