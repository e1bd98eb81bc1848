/*
 * Fills the detail pane for the ids in _weaponId and _unitId, which a tapped row writes before it
 * calls in. SetWeapon, SetUnit and SetTarget clear the pane, set the tabs and look the prize up in
 * Sheets; GearPage or UnitPage then writes the texts and pictures. SetLimit and SetUnitSkill
 * switch between the two skill lists of the unit page. If no prize is found the page is not
 * filled, so what the clearing left is what the user sees.
 */
namespace Brevane.Game;

// The detail pane: the gear page of a prize, or the unit page of the unit that comes with it.
public sealed partial class GachaRateView
{
    /// <summary>
    /// In seconds; the time the unit skill layout stays off after its texts change.
    /// </summary>
    const float RefitDelay = 0.1f;
    /// <summary>
    /// Slows the figure down: a loop of 3 seconds takes 3 / 0.75 = 4 seconds.
    /// </summary>
    const float AnimationTimeScale = 0.75f;
    const string IdleAnimation = "wait";

    Node _TabUnit = null!;
    Node _TabOnUnit = null!;
    Node _TabOnGear = null!;
    Image _AttributeIcon = null!;
    Image _WeaponTypeIcon = null!;
    /// <summary>
    /// Indexed by the rarity itself, so slot 0 is only a filler that is neither shown nor hidden
    /// here.
    /// </summary>
    readonly List<Node> _RarityGroup = [];
    Text _ItemName = null!;
    Text _TargetName = null!;
    Node _ParamInfo = null!;
    Text _LvParam = null!;
    Text _HpParam = null!;
    Text _AtkParam = null!;
    Text _AgiParam = null!;
    Node _AgiBg = null!;
    Node _WeaponSkillInfo = null!;
    RawImage _WeaponIcon = null!;
    Node _WeaponTabSkill = null!;
    Node _PassiveSkillGroup = null!;
    Text _PassiveSkillName = null!;
    Text _PassiveSkillDesc = null!;
    Node _BurstSkillGroup = null!;
    Text _BurstSkillName = null!;
    Text _BurstSkillDesc = null!;
    /// <summary>
    /// Counted from 0, while burst_no counts from 1.
    /// </summary>
    readonly List<Node> _BurstSkillIconList = [];
    Node _UnitSkillInfo = null!;
    SkeletonPlayer _UnitAnimation = null!;
    Node _TabOnLimitSkill = null!;
    Node _LimitSkillList = null!;
    Text _LimitSkillName = null!;
    Text _LimitSkillDesc = null!;
    Node _TabOnUnitSkill = null!;
    Node _UnitSkillList = null!;
    Node _UnitSkillContent = null!;
    Node _BattleSkillGroupA = null!;
    Text _BattleSkillNameA = null!;
    Text _BattleSkillDescA = null!;
    RawImage _BattleSkillIconA = null!;
    Node _BattleSkillGroupB = null!;
    Text _BattleSkillNameB = null!;
    Text _BattleSkillDescB = null!;
    RawImage _BattleSkillIconB = null!;
    Node _AutoSkillGroup = null!;
    Text _AutoSkillName = null!;
    Text _AutoSkillDesc = null!;

    public void SetWeapon()
    {
        // The tabs are set before the lookup, so the gear tab is marked even when no prize has
        // this picture.
        Sound.Click();
        ShowGearTabs();
        if (LastMatch(prize => prize.image_id == _weaponId) is { } prize)
            GearPage(prize);
    }

    public void SetUnit()
    {
        Sound.Click();
        ClearDetail();
        // Stays hidden until UnitPage turns it on, so a unit that is not found leaves no skills of
        // the previous one in view.
        _UnitSkillInfo.SetActive(false);
        _TabOnGear.SetActive(false);
        _TabOnUnit.SetActive(true);
        _TabUnit.SetActive(true);
        // Agility is a stat of units only; the gear pages switch this background off.
        _AgiBg.SetActive(true);
        if (UnitPrize() is { } prize)
            UnitPage(prize);
    }

    public void SetLimit()
    {
        Sound.Click();
        ShowLimitTab();
        // Without limit skill data the texts already there are kept.
        if (UnitPrize()?.unit_info?.sp_skill_info is { } limit)
            (_LimitSkillName.Value, _LimitSkillDesc.Value) = (limit.skill_name, limit.description);
    }

    public void SetUnitSkill()
    {
        Sound.Click();
        _LimitSkillList.SetActive(false);
        _UnitSkillList.SetActive(true);
        _TabOnLimitSkill.SetActive(false);
        _TabOnUnitSkill.SetActive(true);
        // The skills are filled in when their tab is opened; UnitPage itself fills only the limit
        // skill.
        if (UnitPrize()?.unit_info is { } unit)
            BattleSkills(unit);
    }

    /// <summary>A line-up row was tapped: its gear in the rate layout, or in the box layout the last gear of that picture.</summary>
    public void SetTarget()
    {
        Sound.Click();
        if (!IsBox)
        {
            ShowGearTabs();
            if (LastMatch(prize => prize.image_id == _weaponId) is { } prize)
                GearPage(prize);
            return;
        }
        ClearDetail();
        // All tabs go off first and only the gear tab comes back, once gear is found; a prize that
        // is not gear therefore leaves an empty pane without tabs.
        _AgiBg.SetActive(false);
        _TabOnGear.SetActive(false);
        _TabUnit.SetActive(false);
        // Unlike LastMatch this takes the very last match. If the last sheet holds the same
        // picture twice, LastMatch gives the first of the two and this gives the second. Only
        // weapons count, so an item sharing the picture id is passed over.
        var gear = Sheets.SelectMany(sheet => sheet.loto_list ?? [])
            .LastOrDefault(prize => prize.file_type_id == (int)FileType.Weapon && prize.image_id == _weaponId);
        if (gear == null)
            return;
        _TabOnGear.SetActive(true);
        GearPage(gear);
    }

    /// <summary>The gear, its stats and skills, and the unit that comes with it. A prize without gear shows its name and picture.</summary>
    void GearPage(UserGachaDto.GachaLotoInfo prize)
    {
        _ItemName.Value = prize.item_name;
        ShowKindIcons(prize.attribute_id, prize.weapon_type_id);
        var gear = prize.weapon_info;
        // The mark, the stats and the picture are handled before the skills, because the method
        // may return early further down. Missing gear yields null texts, and _ParamInfo hides
        // them.
        ShowRarityMark(gear?.rarity);
        _LvParam.Value = gear?.lv;
        _HpParam.Value = gear?.hp;
        _AtkParam.Value = gear?.atk;
        _ParamInfo.SetActive(gear != null);
        // The pane's second name is the counterpart: the unit on the gear page, the gear on the
        // unit page.
        _TargetName.Value = prize.unit_info?.unit_name ?? "";
        _WeaponSkillInfo.SetActive(true);
        var isItem = prize.file_type_id == (int)FileType.Item;
        // A weapon's picture lies in a folder named after its own id and has a large variant; an
        // item's has neither. Kinds other than items are looked up as weapons.
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, isItem ? FileType.Item : FileType.Weapon, prize.image_id,
            FileConstants.EXTENTION_PNG, isItem ? "" : prize.image_id, isItem ? "" : FileConstants.FILE_OPTION_L);
        // A large picture, decoded on a worker: the page opens with the window.
        new HttpTextureManager(this).LoadTextureLater(path, _WeaponIcon, isAlphaEnable: true);

        // Only the first burst skill is shown; a null or an empty list gives null.
        var burst = gear?.burst_skill_list is [var first, ..] ? first : null;
        // Missing gear also ends here, since both tests then hold, and that is why gear can be
        // used without a null check below.
        if (string.IsNullOrEmpty(gear?.main_skill_name) && gear?.burst_skill_list == null)
        {
            _WeaponSkillInfo.SetActive(false);
            return;
        }
        // Both groups are hidden first because ClearDetail does not touch them, and the previous
        // prize may have left them on.
        _PassiveSkillGroup.SetActive(false);
        if (!string.IsNullOrEmpty(gear.main_skill_name))
        {
            (_PassiveSkillName.Value, _PassiveSkillDesc.Value) = (gear.main_skill_name, gear.main_skill_description);
            _PassiveSkillGroup.SetActive(true);
        }
        _BurstSkillGroup.SetActive(false);
        if (burst != null)
        {
            (_BurstSkillName.Value, _BurstSkillDesc.Value) = (burst.skill_name, burst.description);
            // Lights one icon and turns the others off: burst_no 2 lights index 1, and a number
            // outside the list lights none.
            foreach (var (index, icon) in _BurstSkillIconList.Index())
                icon.SetActive(index + 1 == burst.burst_no);
            _BurstSkillGroup.SetActive(true);
        }
        _WeaponTabSkill.SetActive(true);
    }

    /// <summary>The unit of <see cref="_unitId"/>: its stats, its figure when the file is there, and its limit skill.</summary>
    void UnitPage(UserGachaDto.GachaLotoInfo prize)
    {
        // A unit page opens on its limit skill, whichever list was open before.
        ShowLimitTab();
        // May be null; the texts then come out empty and the picture id alone decides whether a
        // figure appears.
        var unit = prize.unit_info;
        _ItemName.Value = unit?.unit_name ?? "";
        ShowKindIcons(unit?.attribute_id, unit?.weapon_type_id);
        ShowRarityMark(unit?.rarity);
        _LvParam.Value = unit?.unit_lv;
        _HpParam.Value = unit?.hp;
        _AtkParam.Value = unit?.atk;
        _AgiParam.Value = unit?.agi;
        _ParamInfo.SetActive(true);
        _TargetName.Value = prize.item_name;
        _UnitSkillInfo.SetActive(true);
        ShowFigure();
        (_LimitSkillName.Value, _LimitSkillDesc.Value) = (unit?.sp_skill_info?.skill_name, unit?.sp_skill_info?.description);
    }

    void ShowFigure()
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, _unitId, FileConstants.EXTENTION_ASSET_BUNDLE, _unitId,
            FileConstants.FILE_OPTION_MAIN);
        // The file is checked before the bundle is loaded. A missing file, a bundle that cannot be
        // had and a bundle without the named asset all end as null, which hides the figure.
        var data = File.Exists(path)
            ? Resources.LoadAssetBundle(path)?.Load<SkeletonData>(_unitId + FileConstants.FILE_OPTION_MAIN + FileConstants.FILE_SPINE_DATA)
            : null;
        _UnitAnimation.Node.SetActive(data != null);
        if (data == null)
            return;
        _UnitAnimation.Data = data;
        _UnitAnimation.TimeScale = AnimationTimeScale;
        // The new data and speed are set before the rebuild, and the animation starts after it, so
        // that it is looked up in this unit's skeleton and not in the last one's.
        _UnitAnimation.Rebuild();
        _UnitAnimation.Play(IdleAnimation, loop: true);
    }

    /// <summary>The page is laid out once more a moment later, with its new texts in place.</summary>
    void BattleSkills(UnitEntity.UnitInfo unit)
    {
        var fitter = _UnitSkillContent.Get<StackLayout>();
        // Switched off while the texts and groups change, and back on by the delayed call below.
        fitter.Enabled = false;
        var skills = unit.active_skill_list ?? [];
        if (skills.Count > 0)
            FillSkill(skills[0], _BattleSkillGroupA, _BattleSkillNameA, _BattleSkillDescA, _BattleSkillIconA);
        _BattleSkillGroupB.SetActive(false);
        // The second group shows only for exactly two skills; it is hidden beforehand because the
        // last unit may have used it.
        if (skills.Count == 2)
            FillSkill(skills[1], _BattleSkillGroupB, _BattleSkillNameB, _BattleSkillDescB, _BattleSkillIconB);
        _AutoSkillGroup.SetActive(false);
        // Takes the first automatic skill; a null or empty list leaves the group hidden.
        if (unit.auto_skill_list is [var auto, ..])
        {
            (_AutoSkillName.Value, _AutoSkillDesc.Value) = (auto.skill_name, auto.description);
            _AutoSkillGroup.SetActive(true);
        }
        Run(WaitActionTimeHelper.deferredInvoke(RefitDelay, () => fitter.Enabled = true));
    }

    void FillSkill(UnitEntity.ActiveSkillInfo skill, Node group, Text name, Text description, RawImage icon)
    {
        (name.Value, description.Value) = (skill.skill_name, skill.description);
        group.SetActive(true);
        // The icon is named after the skill but lies in the unit's folder, so _unitId must still
        // be the unit whose skills are passed in.
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, skill.active_skill_id, FileConstants.EXTENTION_PNG, _unitId,
            FileConstants.FILE_OPTION_SKILL);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, icon, isAlphaEnable: true);
    }

    void ShowGearTabs()
    {
        ClearDetail();
        _UnitSkillInfo.SetActive(false);
        _TabOnGear.SetActive(true);
        _TabOnUnit.SetActive(false);
        _AgiBg.SetActive(false);
    }

    /// <summary>
    /// SetUnitSkill sets these same four nodes the other way round, so a node added to one belongs
    /// in the other too.
    /// </summary>
    void ShowLimitTab()
    {
        _TabOnUnitSkill.SetActive(false);
        _TabOnLimitSkill.SetActive(true);
        _UnitSkillList.SetActive(false);
        _LimitSkillList.SetActive(true);
    }

    /// <summary>
    /// Runs before a page is filled. ShowRarityMark only turns a mark on, so without this the mark
    /// of the previous prize would stay beside the new one.
    /// </summary>
    void ClearDetail()
    {
        _ItemName.Value = _TargetName.Value = "";
        ShowOnly(null, _AttributeIcon.Node, _WeaponTypeIcon.Node, _ParamInfo, _WeaponSkillInfo);
        HideRarityMarks();
    }

    void ShowKindIcons(string? attributeId, string? weaponTypeId)
    {
        _AttributeIcon.Sprite = CommonSprites.Attribute(attributeId);
        _AttributeIcon.Node.SetActive(true);
        _WeaponTypeIcon.Sprite = CommonSprites.WeaponType(weaponTypeId);
        _WeaponTypeIcon.Node.SetActive(true);
    }

    /// <summary>The marks are numbered by rarity; one outside them shows none.</summary>
    void ShowRarityMark(string? rarity)
    {
        // Rarity "4" lights slot 4, provided the list has at least five slots; 0, a negative
        // number or one past the end changes nothing.
        if (Numbers.Int(rarity) is var index and > 0 && index < _RarityGroup.Count)
            _RarityGroup[index].SetActive(true);
    }

    void HideRarityMarks()
    {
        foreach (var mark in _RarityGroup.Skip(1))
            mark.SetActive(false);
    }

    /// <summary>In each sheet the first prize that matches; the last sheet that has one wins.</summary>
    static UserGachaDto.GachaLotoInfo? LastMatch(Func<UserGachaDto.GachaLotoInfo, bool> matches) =>
        Sheets.Select(sheet => (sheet.loto_list ?? []).FirstOrDefault(matches)).LastOrDefault(prize => prize != null);

    /// <summary>
    /// A row without a unit hands over an empty id. Without the second test it would match the
    /// first prize whose unit id is empty as well.
    /// </summary>
    UserGachaDto.GachaLotoInfo? UnitPrize() => LastMatch(prize => prize.unit_image_id == _unitId && !string.IsNullOrEmpty(_unitId));
}
