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

    /// <summary>The step after the last: its cap is empty.</summary>
    public static UserStrengthDto.AwakeInfo NoFurtherAwakening(Owned owned) => new()
    {
        awake_rank = $"{owned.AwakeRank}",
        max_lv = "",
        gold = "0",
        material_list = [],
    };
}
