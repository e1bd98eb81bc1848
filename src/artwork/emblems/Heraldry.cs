/*
 * Maps attributes, gear types and rarities to lists, colours and captions, which the painters and
 * atlases look up here. The lookups are extension methods whose last case catches whatever has no
 * case of its own, so a new enum value gets that colour or caption without an error.
 */
namespace Brevane.Artwork;

/// <summary>The colours and names of attributes, gear types and rarities.</summary>
public static class Heraldry
{
    public static IReadOnlyList<Element> Elements { get; } = [.. Enum.GetValues<Element>().Where(element => element != Element.None)];

    /// <summary>
    /// Enum.GetValues sorts by number, and Atlases derives the names of lit marks from positions in
    /// this list, so a kind inserted among the weapons shifts the names after it.
    /// </summary>
    public static IReadOnlyList<WeaponKind> Weapons { get; } = [.. Enum.GetValues<WeaponKind>().Where(IsWeapon)];

    public static IReadOnlyList<Rarity> Rarities { get; } = Enum.GetValues<Rarity>();

    /// <summary>
    /// Tests a range of numbers: the weapons must stay together from Katana to Machine, with the
    /// materials outside.
    /// </summary>
    public static bool IsWeapon(this WeaponKind kind) => kind is >= WeaponKind.Katana and <= WeaponKind.Machine;

    /// <summary>
    /// None gets Mist here. Emblems.Attribute picks its own colours for Light and None.
    /// </summary>
    public static SKColor Tint(this Element element) => element switch
    {
        Element.Fire => Palette.Fire,
        Element.Water => Palette.Water,
        Element.Earth => Palette.Earth,
        Element.Wind => Palette.Wind,
        Element.Light => Palette.Light,
        Element.Dark => Palette.Dark,
        _ => Palette.Mist,
    };

    /// <summary>The colour in which an attribute's crystals and flames shine.</summary>
    public static SKColor Shine(this Element element) => element switch
    {
        Element.Fire => new(0xFFFFC24A),
        Element.Water => new(0xFF8AF0FF),
        Element.Earth => new(0xFFFFDE8A),
        Element.Wind => new(0xFFCCFF8F),
        Element.Light => new(0xFFFFFBD9),
        Element.Dark => new(0xFFFF9BF0),
        _ => Palette.Crystal,
    };

    /// <summary>One colour for a rarity; the prism of the highest is <see cref="Palette.Prism"/>.</summary>
    public static SKColor Tint(this Rarity rarity) => rarity switch
    {
        Rarity.N => Palette.Bronze,
        Rarity.R => Palette.Silver,
        Rarity.SR => Palette.Gold,
        _ => Palette.Prism[^1],
    };

    public static string Caption(this Element element) => element switch
    {
        Element.Fire => "火",
        Element.Water => "水",
        Element.Earth => "土",
        Element.Wind => "風",
        Element.Light => "光",
        Element.Dark => "闇",
        _ => "無",
    };

    public static string Caption(this WeaponKind kind) => kind switch
    {
        WeaponKind.Katana => "刀",
        WeaponKind.Sword => "剣",
        WeaponKind.Axe => "斧",
        WeaponKind.Fist => "拳",
        WeaponKind.Gun => "銃",
        WeaponKind.Rifle => "長銃",
        WeaponKind.Throw => "投擲",
        WeaponKind.Machine => "機械",
        WeaponKind.SkillMaterial => "スキル強化",
        WeaponKind.LevelMaterial => "強化",
        WeaponKind.UnitAwakeMaterial => "ユニット覚醒",
        _ => "ギア覚醒",
    };
}
