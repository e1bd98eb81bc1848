namespace Brevane.Game;

/// <summary>The square icon of a unit, a piece of gear or an item. A template may lack any of its parts.</summary>
public sealed partial class CommonIconView : Component
{
    Text? _Name;
    RawImage? _Icon;
    Image? _Frame;
    Image? _WeaponType;

    // The frame of the awakening rank; the rarity's letters are _RarityIcon.
    Image? _Rarity;
    Image? _RarityIcon;
    Image? _Attribute;
    Node? _Level;
    Text? _LevelValue;
    Image? _BurstSkillIcon;
    readonly List<Image> _BurstSkillList = [];

    public RawImage? Icon => _Icon;

    /// <summary>
    /// Whether the icon stands in a row of a list. Its art, when it is not decoded yet, is then decoded on a worker and
    /// shows a frame or two later, so that a list of icons fills without holding a frame up.
    /// </summary>
    public bool InList { get; set; }

    /// <summary>An attribute or awakening rank that is null leaves its mark as it is.</summary>
    public void SetUnitIcon(string? iconId, string? rarity, string? attributeId, string? weaponTypeId, string? awakRank, bool isAlphaEnable)
    {
        if (!string.IsNullOrEmpty(iconId))
            LoadArt(FileType.Unit, iconId, isAlphaEnable);
        SetFrame(rarity);
        _RarityIcon?.ShowRarity(rarity);
        if (attributeId != null)
            _Attribute?.ShowSprite(CommonSprites.Attribute(attributeId));
        _WeaponType?.ShowSprite(CommonSprites.WeaponType(weaponTypeId));
        if (awakRank != null)
            _Rarity?.ShowSprite(CommonSprites.AwakeFrame(awakRank));
    }

    /// <summary>The id "" or "0" stands for an empty slot. A material shows neither type nor awakening.</summary>
    public void SetWeaponIcon(string? iconId, string? rarity, string? attributeId, string? weaponTypeId, string? awakRank,
        bool isAlphaEnable)
    {
        if (iconId is null or "" or "0")
            SwitchArtOff();
        else
            LoadArt(FileType.Weapon, iconId, isAlphaEnable);

        if (rarity == null)
            _Frame?.ShowSprite(null);
        else
            SetFrame(rarity);
        _RarityIcon?.ShowRarity(rarity);

        var isWeapon = int.TryParse(weaponTypeId, out var type) && ((WeaponKind)type).IsWeapon();
        _WeaponType?.ShowSprite(isWeapon ? CommonSprites.WeaponType(weaponTypeId) : null);
        _Attribute?.ShowSprite(string.IsNullOrEmpty(weaponTypeId) ? null : CommonSprites.Attribute(attributeId));
        _Rarity?.ShowSprite(isWeapon ? CommonSprites.AwakeFrame(awakRank) : null);
    }

    public void SetItemIcon(string? iconId, string? rarity, bool isAlphaEnable)
    {
        if (iconId != null)
            LoadArt(FileType.Item, iconId, isAlphaEnable);
        foreach (var mark in new[] { _Rarity, _Attribute, _RarityIcon, _WeaponType })
            mark?.ShowSprite(null);
        _Frame?.ShowSprite(CommonSprites.Frame(string.IsNullOrEmpty(rarity) ? "1" : rarity));
    }

    public void SetName(string? name) => _Name?.Value = name;

    /// <summary>Null hides the level.</summary>
    public void SetLevel(string? level)
    {
        _LevelValue?.Value = level;
        _Level?.SetActive(level != null);
    }

    public void SetBurstSkillList(List<UnitEntity.BurstSkillInfo>? skillList)
    {
        _BurstSkillIcon?.ShowSprite(skillList is [var only] ? CommonSprites.Burst(only.burst_no) : null);
        var several = skillList is { Count: > 1 } ? skillList : [];
        foreach (var (index, slot) in _BurstSkillList.Index())
            slot.ShowSprite(index < several.Count ? CommonSprites.Burst(several[index].burst_no) : null);
    }

    /// <summary>Greys the art, the frames and the attribute mark for good.</summary>
    public void SetGray()
    {
        _Icon?.Material = CommonSprites.Gray;
        foreach (var part in new[] { _Attribute, _Rarity, _Frame })
        {
            if (part is { Node.IsActive: true })
                part.Material = CommonSprites.Gray;
        }
    }

    void SetFrame(string? rarity)
    {
        if (CommonSprites.Frame(rarity) is { } frame)
            _Frame?.ShowSprite(frame);
    }

    /// <summary>Where the art of a unit, a piece of gear or an item lies on the device, as an icon shows it.</summary>
    public static string ArtPath(FileType type, string iconId) => type == FileType.Item
        ? HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, iconId, FileConstants.EXTENTION_PNG, "", "")
        : HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, iconId, FileConstants.EXTENTION_PNG, iconId, FileConstants.FILE_OPTION_S);

    void LoadArt(FileType type, string iconId, bool isAlphaEnable)
    {
        if (_Icon == null)
            return;
        var path = ArtPath(type, iconId);
        if (InList)
            new HttpTextureManager(this).LoadTextureLater(path, _Icon, isAlphaEnable);
        else
            new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _Icon, isAlphaEnable);
    }

    void SwitchArtOff()
    {
        if (_Icon == null)
            return;
        _Icon.Enabled = false;
        HttpTextureManager.Abandon(_Icon);
    }
}
