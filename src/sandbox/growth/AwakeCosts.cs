namespace Brevane.Sandbox;

/// <summary>What the next awakening or limit-skill level costs. Null when there is none.</summary>
public static class AwakeCosts
{
    public sealed record Cost(int Gold, Reward Material);

    /// <summary>Crystals of the unit's attribute: one more for each rank, of a higher grade from the third rank on.</summary>
    public static Cost? UnitAwake(OwnedUnit unit)
    {
        if (unit.AwakeRank >= unit.Growth.MaxAwakeRank)
            return null;
        var rarity = unit.AwakeRank < 2 ? Rarity.R : Rarity.SR;
        var crystal = World.Gear(WeaponKind.UnitAwakeMaterial, unit.Master.Element, rarity);
        return new Cost(3000 * (unit.AwakeRank + 1), Reward.OfGear(crystal.Id, unit.AwakeRank + 1));
    }

    /// <summary>One copy of the same gear, or an awakening material of its rarity; the material is chosen by the player.</summary>
    public static Cost? GearAwake(OwnedGear gear)
    {
        if (gear.AwakeRank >= gear.Growth.MaxAwakeRank)
            return null;
        return new Cost(500 * (int)gear.Master.Rarity * (gear.AwakeRank + 1), Reward.OfGear(gear.MasterId, 1));
    }

    /// <summary>Stars, and great stars for the rarest units.</summary>
    public static Cost? LimitSkill(OwnedUnit unit)
    {
        if (unit.Master.LimitSkill(unit.LimitLevel) is null || unit.LimitLevel >= UnitMaster.MaxLimitLevel)
            return null;
        var star = unit.Master.Rarity == Rarity.SSR ? ItemRoster.GreatLimitStar : ItemRoster.LimitStar;
        return new Cost(2000 * unit.LimitLevel, Reward.Item(star, unit.LimitLevel));
    }

    public static bool CanAwakeWith(OwnedGear target, OwnedGear material) =>
        material != target
        && (material.MasterId == target.MasterId
            || material.Master.Kind == WeaponKind.GearAwakeMaterial && material.Master.Rarity == target.Master.Rarity);
}
