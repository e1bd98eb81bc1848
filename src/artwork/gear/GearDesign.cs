namespace Brevane.Artwork;

/// <summary>A weapon or a material of the sample world.</summary>
public sealed record GearDesign(WeaponKind Kind, Element Element, Rarity Rarity, string Name, string Description)
{
    /// <summary>The gear id, which also names its pictures: 3, the type's last two digits, rarity, attribute, 01.</summary>
    public string Id { get; } = $"3{(int)Kind % 100:00}{(int)Rarity}{(int)Element}01";

    /// <summary>The name of a weapon's burst skill; empty for a material.</summary>
    public string BurstName { get; init; } = "";
}
