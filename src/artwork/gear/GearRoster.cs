namespace Brevane.Artwork;

/// <summary>Every piece of gear that has pictures.</summary>
public static class GearRoster
{
    // Each type starts this run at another attribute, so that every type and every attribute has all four rarities.
    static readonly Rarity[] RarityRun = [Rarity.SSR, Rarity.R, Rarity.SR, Rarity.N, Rarity.SSR, Rarity.SR];

    /// <summary>A weapon of every type in every attribute.</summary>
    public static IReadOnlyList<GearDesign> Weapons { get; } =
    [
        .. from kind in Heraldry.Weapons
           from element in Heraldry.Elements
           select GearNames.Weapon(kind, element, RarityRun[((int)kind + (int)element) % RarityRun.Length]),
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
}
