namespace Brevane.Artwork;

/// <summary>Every piece of gear that has pictures.</summary>
public static class GearRoster
{
    // Each type starts this run at another attribute, which spreads the rarities over types and attributes.
    static readonly Rarity[] RarityRun = [Rarity.SSR, Rarity.R, Rarity.SR, Rarity.N, Rarity.SSR, Rarity.SR];

    /// <summary>A weapon of every type in every attribute.</summary>
    public static IReadOnlyList<GearDesign> Weapons { get; } =
    [
        .. from kind in Heraldry.Weapons
           from element in Heraldry.Elements
           select GearNames.Weapon(kind, element, RarityOf(kind, element)),
    ];

    /// <summary>Types 97, 98 and 100 in every rarity, without attribute; type 99 in every attribute, from R up.</summary>
    public static IReadOnlyList<GearDesign> Materials { get; } =
    [
        .. from kind in new[] { WeaponKind.SkillMaterial, WeaponKind.LevelMaterial, WeaponKind.GearAwakeMaterial }
           from rarity in Heraldry.Rarities
           select GearNames.Material(kind, Element.None, rarity),
        .. from element in Heraldry.Elements
           from rarity in Heraldry.Rarities.Skip(1)
           select GearNames.Material(WeaponKind.UnitAwakeMaterial, element, rarity),
    ];

    public static IReadOnlyList<GearDesign> All { get; } = [.. Weapons, .. Materials];

    public static GearDesign? Find(string id) => All.FirstOrDefault(gear => gear.Id == id);

    /// <summary>The gear of a type that comes closest: of the attribute if there is one, then nearest in rarity.</summary>
    public static GearDesign Of(WeaponKind kind, Element element, Rarity rarity) =>
        All.Where(gear => gear.Kind == kind).MinBy(gear => (gear.Element != element, Math.Abs(gear.Rarity - rarity)))!;

    // A unit's own weapon is as rare as the unit, since the gacha gives the two as one prize.
    static Rarity RarityOf(WeaponKind kind, Element element) =>
        (Rarity?)UnitRoster.All.FirstOrDefault(unit => unit.WeaponType == (int)kind && unit.Attribute == (int)element)?.Rarity
        ?? RarityRun[((int)kind + (int)element) % RarityRun.Length];
}
