namespace Brevane.Sandbox;

/// <summary>What the draws hold. Weights are hundredths of a percent, and every pool adds up to 100 %.</summary>
public static class Pools
{
    public const int Whole = 10_000;

    /// <summary>The share of each rarity in the usual pool: SSR 3 %, SR 15 %, R 82 %.</summary>
    static readonly (Rarity Rarity, int Share)[] StandardShares = [(Rarity.SSR, 300), (Rarity.SR, 1500), (Rarity.R, 8200)];

    /// <summary>Every unit of SSR to R, each with its weapon, and the R weapons that belong to no unit.</summary>
    public static IReadOnlyList<Prize> Standard() => [.. StandardShares.SelectMany(share => Split(share.Share, Prizes(share.Rarity)))];

    /// <summary>As <see cref="Standard"/>, with half the top rarity's share going to the featured units.</summary>
    public static IReadOnlyList<Prize> Featuring(IReadOnlyList<string> unitIds)
    {
        var top = StandardShares[0].Share;
        var featured = Split(top / 2, [.. unitIds.Select(Reward.Set)]).Select(prize => prize with { IsPickup = true });
        var others = Split(top - top / 2, [.. Prizes(Rarity.SSR).Where(prize => !unitIds.Contains(prize.Id))]);
        return [.. featured, .. others, .. StandardShares.Skip(1).SelectMany(share => Split(share.Share, Prizes(share.Rarity)))];
    }

    /// <summary>The top rarity comes so many times as often; the lower ones give up the difference in proportion.</summary>
    public static IReadOnlyList<Prize> Boosted(IReadOnlyList<Prize> pool, int times)
    {
        var top = pool.Where(IsTop).Sum(prize => prize.Weight);
        var rest = Whole - top;
        var boostedRest = Whole - top * times;
        List<Prize> boosted = [.. pool.Select(prize => prize with { Weight = IsTop(prize) ? prize.Weight * times : prize.Weight * boostedRest / rest })];
        var first = boosted.FindIndex(prize => !IsTop(prize));
        boosted[first] = boosted[first] with { Weight = boosted[first].Weight + Whole - boosted.Sum(prize => prize.Weight) };
        return boosted;
    }

    /// <summary>SR and R units and weapons with N materials, for tickets.</summary>
    public static IReadOnlyList<Prize> Common() =>
    [
        .. Split(500, Prizes(Rarity.SR)),
        .. Split(6500, Prizes(Rarity.R)),
        .. Split(3000, [.. World.AllGear.Where(gear => !gear.IsWeapon && gear.Rarity == Rarity.N).Select(gear => Reward.OfGear(gear.Id))]),
    ];

    /// <summary>An SSR unit for the box's main prize, then gear, items and medals.</summary>
    public static BoxPlan MedalBox() => new(
    [
        (Reward.Set("1380010"), 1),
        (Reward.Set("1250010"), 2),
        (Reward.Material(WeaponKind.LevelMaterial, Rarity.SR), 4),
        (Reward.Item(ItemRoster.GreatLimitStar), 2),
        (Reward.Item(ItemRoster.HalfApPotion, 2), 6),
        (Reward.Gold(5000), 10),
        (Reward.Material(WeaponKind.LevelMaterial, Rarity.R), 15),
    ]);

    /// <summary>A small box, whose first prize is an item.</summary>
    public static BoxPlan BossBox() => new(
    [
        (Reward.Item(ItemRoster.SsrTicket), 1),
        (Reward.Item(ItemRoster.SrTicket), 2),
        (Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.R), 3),
        (Reward.Gold(3000), 6),
    ]);

    public static bool IsTop(Prize prize) => prize.Reward.Rarity == Rarity.SSR;

    static List<Reward> Prizes(Rarity rarity) =>
    [
        .. World.Units.Where(unit => unit.Rarity == rarity).Select(unit => Reward.Set(unit.Id)),
        .. rarity == Rarity.R ? World.AllGear.Where(gear => gear.IsWeapon && gear.Rarity == rarity && gear.Owner == null).Select(gear => Reward.OfGear(gear.Id)) : [],
    ];

    // The remainder goes to the first prizes, a hundredth each, so that nothing is lost.
    static IEnumerable<Prize> Split(int share, IReadOnlyList<Reward> rewards) =>
        rewards.Select((reward, index) => new Prize(reward, share / rewards.Count + (index < share % rewards.Count ? 1 : 0)));
}
