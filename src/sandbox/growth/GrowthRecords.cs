namespace Brevane.Sandbox;

/// <summary>The growth steps as the protocol has them.</summary>
static class GrowthRecords
{
    public static UserStrengthDto.MaterialList Material(Reward copies) => new()
    {
        weapon_id = copies.Id,
        rarity = Wire.Id(copies.Rarity),
        item_count = $"{copies.Count}",
    };

    public static UserStrengthDto.LvUpInfo LvUpInfo(Owned owned) => new()
    {
        lv = $"{owned.Level}",
        max_lv = $"{owned.MaxLevel}",
        exp = $"{owned.Exp}",
        next_exp = $"{owned.ExpNeeded}",
    };

    /// <summary>The next awakening at its cost, or the step after the last, whose cap is empty.</summary>
    public static UserStrengthDto.AwakeInfo NextAwakening(Owned owned, AwakeCosts.Cost? cost) => cost is null
        ? NoFurtherAwakening(owned)
        : new()
        {
            awake_rank = $"{owned.AwakeRank + 1}",
            max_lv = $"{owned.Growth.MaxLevel(owned.AwakeRank + 1)}",
            gold = $"{cost.Gold}",
            material_list = [Material(cost.Material)],
        };

    /// <summary>The step after the last: its cap is empty.</summary>
    public static UserStrengthDto.AwakeInfo NoFurtherAwakening(Owned owned) => new()
    {
        awake_rank = $"{owned.AwakeRank}",
        max_lv = "",
        gold = "0",
        material_list = [],
    };
}
