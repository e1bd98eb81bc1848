/*
 * Supplies the sprites of the shared atlases, with one method per set, tied to its atlas path by
 * the Resource attribute. The pictures come from Emblems and IconFrames, and Named gives each the
 * name within its atlas.
 */
namespace Brevane.Artwork;

/// <summary>The packaged atlases that all screens share.</summary>
public static class Atlases
{
    public const string Common = "MainTexture/Common/CommonAtlas";
    public const string Attributes = "MainTexture/Common/AttributeAtlas";
    public const string Weapons = "MainTexture/Common/CommpnWeaponAtlas";
    public const string ListDetail = "MainTexture/ListScene/List-DetailAtlas";
    public const string Battle = "MainTexture/BattleScene/BattleAtlas";

    [Resource(Common)]
    static Sprite[] Frames() =>
    [
        .. Heraldry.Rarities.Select(rarity => Named($"frame_{rarity:D}", IconFrames.Frame(rarity))),
        .. Heraldry.Rarities.Select(rarity => Named($"rare_{rarity:D}", Emblems.RarityMark(rarity))),
        .. Enumerable.Range(0, IconFrames.HighestAwakening + 1).Select(rank => Named($"frame_rare_{rank}", IconFrames.Awakening(rank))),
    ];

    /// <summary>
    /// Goes through the whole enum and not Heraldry.Elements, so that None gets its mark too, as
    /// global_attribute_9.
    /// </summary>
    [Resource(Attributes)]
    static Sprite[] AttributeMarks() =>
        [.. Enum.GetValues<Element>().Select(element => Named($"global_attribute_{element:D}", Emblems.Attribute(element)))];

    /// <summary>
    /// Plain marks are named by the kind's number, lit ones by its position in Heraldry.Weapons
    /// plus one.
    /// </summary>
    [Resource(Weapons)]
    static Sprite[] WeaponMarks() =>
    [
        .. Heraldry.Weapons.Select(kind => Named($"weapon_type_{kind:D}", Emblems.Weapon(kind))),
        .. Heraldry.Weapons.Select((kind, index) => Named($"weapon_type_{index + 1}_on", Emblems.Weapon(kind, lit: true))),
    ];

    [Resource(ListDetail)]
    [Resource(Battle)]
    static Sprite[] BurstMarks() => [.. Enumerable.Range(1, 3).Select(level => Named($"burst_skill_icon_{level}", Emblems.Burst(level)))];

    /// <summary>
    /// Renames the sprite it is given, so pass one that was made for this name alone.
    /// </summary>
    static Sprite Named(string name, Sprite sprite)
    {
        sprite.Name = name;
        return sprite;
    }
}
