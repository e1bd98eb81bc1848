namespace Brevane.Sandbox;

/// <summary>What makes a quest group an event: its top page, points, ranking and rewards.</summary>
/// <param name="ViewType">The top page's layout: "0" to "2" are built in, "3" comes from a bundle.</param>
public sealed record EventPlan(string ViewType)
{
    /// <summary>The pages of the description, in order.</summary>
    public int BannerCount { get; init; }

    public bool HasRanking { get; init; }
    public bool HasShop { get; init; }
    public bool HasGacha { get; init; }

    /// <summary>The items that the top page counts.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];

    /// <summary>The hit points of the boss that all players fight together; 0 for none.</summary>
    public long BossHp { get; init; }

    public IReadOnlyList<(int Points, Reward Reward)> PointRewards { get; init; } = [];

    /// <summary>Bands of ranks; a last rank of 0 is open-ended.</summary>
    public IReadOnlyList<(int From, int To, IReadOnlyList<Reward> Rewards)> RankingRewards { get; init; } = [];
}
