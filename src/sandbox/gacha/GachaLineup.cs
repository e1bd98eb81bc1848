namespace Brevane.Sandbox;

/// <summary>What a group shows above its buttons.</summary>
public enum Headline
{
    Banner,

    /// <summary>A background, lettering and featured units, in separate pictures.</summary>
    Featured,

    /// <summary>A carousel of pickup units.</summary>
    Pickup,

    Boost,

    /// <summary>The player chooses the featured unit.</summary>
    Selection,
}

/// <summary>What a button counts, by the beginning of its count text.</summary>
public enum DrawKind
{
    Plain,

    /// <summary>Drawn a limited number of times.</summary>
    Last,

    /// <summary>A price that climbs with each step, going round.</summary>
    Step,

    /// <summary>Shows how many times it has been drawn.</summary>
    Count,
}

/// <summary>A prize and its share of a draw, in hundredths of a percent.</summary>
public sealed record Prize(Reward Reward, int Weight, bool IsPickup = false);

/// <summary>One button of a group.</summary>
/// <param name="Prices">The price of each step; one for any other kind.</param>
/// <param name="MoneyTypeId">1 core, 2 paid core, 3 real money, 4 gold, or the id of the item that pays.</param>
/// <param name="Limit">The most draws of a <see cref="DrawKind.Last"/> button.</param>
public sealed record GachaOffer(string Id, int Draws, string MoneyTypeId, int[] Prices, DrawKind Kind = DrawKind.Plain, int Limit = 0)
{
    /// <summary>Free once a day, after which it is greyed until the next.</summary>
    public bool IsDailyFree { get; init; }

    /// <summary>For the tutorial, which pays nothing.</summary>
    public bool IsOnTheHouse { get; init; }
}

/// <summary>The stock of a box: each prize with the copies that a full box holds. The first is the prize that the box is for.</summary>
public sealed record BoxPlan(IReadOnlyList<(Reward Reward, int Copies)> Stock)
{
    public int Size => Stock.Sum(entry => entry.Copies);
}

public sealed record GachaGroup(string Id, int TypeId, string Name, string Schedule, IReadOnlyList<GachaOffer> Offers)
{
    public Headline Headline { get; init; }
    public IReadOnlyList<Prize> Pool { get; init; } = [];
    public BoxPlan? Box { get; init; }

    /// <summary>Pickup units, or the featured units of the banner.</summary>
    public IReadOnlyList<string> Featured { get; init; } = [];

    /// <summary>How much more often a top-rarity prize comes while a boost runs, a whole number.</summary>
    public int Boost { get; init; }

    public string Notes { get; init; } = "";
    public string Tag { get; init; } = "";
    public bool IsDisabled { get; init; }

    /// <summary>The kind of the group's currency, shown on its row: that of its first button.</summary>
    public int MoneyTypeId => int.TryParse(Offers[0].MoneyTypeId, out var type) ? type : 0;
}
