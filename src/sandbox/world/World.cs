namespace Brevane.Sandbox;

/// <summary>The catalogue of the sample world. Asking for an id that it lacks refuses the call.</summary>
public static partial class World
{
    /// <summary>The most that a player can hold of one item.</summary>
    public const int ItemLimit = 9999;

    /// <summary>The most that a player can hold of gold, and of each kind of core.</summary>
    public const int CurrencyLimit = 999_999_999;

    public static IReadOnlyList<UnitMaster> Units { get; } = [.. UnitRoster.All.Select(profile => new UnitMaster(profile))];

    /// <summary>Weapons first, then materials.</summary>
    public static IReadOnlyList<GearMaster> AllGear { get; } = [.. GearRoster.All.Select(design => new GearMaster(design))];

    /// <summary>What an inventory can list: every item but the two currencies.</summary>
    public static IReadOnlyList<ItemDesign> Items { get; } =
        [.. ItemRoster.All.Where(item => item.Id is not (ItemRoster.Core or ItemRoster.Gold))];

    static readonly Dictionary<string, UnitMaster> UnitsById = Units.ToDictionary(unit => unit.Id);
    static readonly Dictionary<string, GearMaster> GearById = AllGear.ToDictionary(gear => gear.Id);

    public static UnitMaster Unit(string id) => UnitsById.GetValueOrDefault(id) ?? throw Refusal.NotFound();

    public static GearMaster Gear(string id) => GearById.GetValueOrDefault(id) ?? throw Refusal.NotFound();

    /// <inheritdoc cref="GearRoster.Of"/>
    public static GearMaster Gear(WeaponKind kind, Element element, Rarity rarity) => Gear(GearRoster.Of(kind, element, rarity).Id);

    public static ItemDesign Item(string id) => ItemRoster.Find(id) ?? throw Refusal.NotFound();
}
