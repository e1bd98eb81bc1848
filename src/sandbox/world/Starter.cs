/*
 * Holds two fixed lists, built once when the class is initialised: the unit ids, whose order
 * matters because the leading five form a party, and the goods, made through the factories of
 * Reward.
 */
namespace Brevane.Sandbox;

/// <summary>What a new player owns: a unit of every attribute, and enough of everything else to try each screen.</summary>
public static class Starter
{
    /// <summary>Each comes with its own weapon. The first five are the first party.</summary>
    public static IReadOnlyList<string> UnitIds { get; } = ["1110010", "1270010", "1330010", "1160010", "1420010", "1540010", "1650010"];

    /// <summary>
    /// A count left out is 1, as for the wind gun. The spread at the end adds one R awakening
    /// material for each of the five attributes other than fire, which has 3 in the line before it.
    /// The gear ids are looked up through GearRoster while the list is built, so a lookup that
    /// throws makes the whole class fail to initialise.
    /// </summary>
    public static IReadOnlyList<Reward> Goods { get; } =
    [
        Reward.Gold(50_000),
        Reward.Core(3000),
        Reward.Item(ItemRoster.FullApPotion, 3),
        Reward.Item(ItemRoster.HalfApPotion, 3),
        Reward.Item(ItemRoster.SmallApPotion, 5),
        Reward.Item(ItemRoster.Booster, 3),
        Reward.Item(ItemRoster.GachaTicket, 3),
        Reward.Item(ItemRoster.SwapMedal, 50),
        Reward.Item(ItemRoster.LimitStar, 3),
        Reward.Item(ItemRoster.GreatLimitStar),
        Reward.Item(ItemRoster.SilverIngot, 2),
        Reward.OfGear(GearRoster.Of(WeaponKind.Sword, Element.Fire, Rarity.R).Id, 2),
        Reward.OfGear(GearRoster.Of(WeaponKind.Gun, Element.Wind, Rarity.R).Id),
        Reward.OfGear(GearRoster.Of(WeaponKind.Sword, Element.Earth, Rarity.N).Id),
        Reward.Material(WeaponKind.LevelMaterial, Rarity.N, 6),
        Reward.Material(WeaponKind.LevelMaterial, Rarity.R, 4),
        Reward.Material(WeaponKind.LevelMaterial, Rarity.SR, 2),
        Reward.Material(WeaponKind.SkillMaterial, Rarity.R, 3),
        Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.R),
        Reward.Material(WeaponKind.UnitAwakeMaterial, Rarity.R, 3, Element.Fire),
        .. new[] { Element.Water, Element.Earth, Element.Wind, Element.Light, Element.Dark }
            .Select(element => Reward.Material(WeaponKind.UnitAwakeMaterial, Rarity.R, 1, element)),
    ];
}
