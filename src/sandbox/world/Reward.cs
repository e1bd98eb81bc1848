namespace Brevane.Sandbox;

/// <summary>An amount of something that a player can be given or charged.</summary>
/// <param name="Id">The item, gear or unit; it also names the picture.</param>
public sealed record Reward(RewardKind Kind, string Id, int Count)
{
    public bool IsCurrency => Kind is RewardKind.Core or RewardKind.PaidCore or RewardKind.Gold;

    /// <summary>The content type of the picture.</summary>
    public FileType FileType => Kind switch
    {
        RewardKind.Unit or RewardKind.Set => FileType.Unit,
        RewardKind.Gear => FileType.Weapon,
        _ => FileType.Item,
    };

    public string Name => Unit?.Name ?? Gear?.Name ?? (Kind == RewardKind.PaidCore ? "有償 " : "") + World.Item(Id).Name;

    public Rarity Rarity => Unit?.Rarity ?? Gear?.Rarity ?? World.Item(Id).Rarity;

    /// <summary>The unit that it brings, if any.</summary>
    public UnitMaster? Unit => Kind is RewardKind.Unit or RewardKind.Set ? World.Unit(Id) : null;

    /// <summary>The gear that it brings, if any.</summary>
    public GearMaster? Gear => Kind switch
    {
        RewardKind.Gear => World.Gear(Id),
        RewardKind.Set => World.Unit(Id).OwnGear,
        _ => null,
    };

    public static Reward Core(int count) => new(RewardKind.Core, ItemRoster.Core, count);

    public static Reward PaidCore(int count) => new(RewardKind.PaidCore, ItemRoster.Core, count);

    public static Reward Gold(int count) => new(RewardKind.Gold, ItemRoster.Gold, count);

    /// <summary>The item ids of the two currencies give those currencies.</summary>
    public static Reward Item(string id, int count = 1) => id switch
    {
        ItemRoster.Core => Core(count),
        ItemRoster.Gold => Gold(count),
        _ => new(RewardKind.Item, id, count),
    };

    public static Reward OfGear(string id, int count = 1) => new(RewardKind.Gear, id, count);

    /// <summary>Only unit-awakening materials have an attribute.</summary>
    public static Reward Material(WeaponKind kind, Rarity rarity, int count = 1, Element element = Element.None) =>
        OfGear(GearRoster.Of(kind, element, rarity).Id, count);

    public static Reward OfUnit(string id) => new(RewardKind.Unit, id, 1);

    public static Reward Set(string unitId) => new(RewardKind.Set, unitId, 1);
}
