/*
 * Shows a unit's figures and one skill at a time, and compares previews with the unit last set.
 * SetUnitData copies the skill texts into fields and opens the limit tab; the tab handlers later
 * show those copies without needing the record. Choose keeps one marker and one icon lit.
 * UpdateStlength changes only the figures and level, so it needs a SetUnitData before it to
 * compare with.
 */
namespace Brevane.Game;

/// <summary>The side panel of the chosen unit, with its skills on tabs and five buttons whose actions the screen supplies.</summary>
public sealed partial class UnitStatusView : StatusPanelView
{
    /// <summary>The scene's unit panel.</summary>
    public static UnitStatusView Instance => Scenes.Find<UnitStatusView>()!;

    /// <summary>
    /// Names ending in On are the markers inside the tabs; _ActiveSkillTabB and _AutoSkillTab are
    /// whole tabs, hidden when the unit lacks the skill.
    /// </summary>
    Node _SpSkillTabOn = null!, _ActiveSkillTabAOn = null!, _ActiveSkillTabBOn = null!, _ActiveSkillTabB = null!;
    Node _AutoSkillTabOn = null!, _AutoSkillTab = null!, _SpSkillIcon = null!, _AutoSkillIcon = null!;
    RawImage _ActiveSkillIcon = null!;

    string _unitId = "";
    string _spSkillName = "", _spSkillDescription = "";
    string _activeSkillIdA = "", _activeSkillNameA = "", _activeSkillDescriptionA = "";
    string _activeSkillIdB = "", _activeSkillNameB = "", _activeSkillDescriptionB = "";
    string _autoSkillName = "", _autoSkillDescription = "";

    /// <summary>Kept for screens that raise the limit skill; the panel never calls it.</summary>
    public Action? SpSkillUpAction { get; set; }

    public void SetUnitData(UnitEntity.UnitInfo unitInfo)
    {
        _unitId = unitInfo.unit_id;
        // Here next_exp is what is still missing: exp 30 and next_exp 70 give a span of 100 and a
        // gauge at 0.3.
        isMaxLv = isCalcMaxLv = panel.Show(unitInfo.unit_name, unitInfo.unit_lv, unitInfo.max_lv, unitInfo.exp, unitInfo.next_exp, unitInfo.hp, unitInfo.atk);
        panel._Icon.SetUnitIcon(unitInfo.unit_id, unitInfo.rarity, unitInfo.attribute_id, unitInfo.weapon_type_id, unitInfo.awake_rank, true);

        _SpSkillTabOn.SetActive(true);
        _SpSkillIcon.SetActive(true);
        _spSkillName = $"{unitInfo.sp_skill_info?.skill_name} Lv.{unitInfo.sp_skill_lv}/5";
        _spSkillDescription = unitInfo.sp_skill_info?.description ?? "";
        var battle = unitInfo.active_skill_list ?? [];
        // Only the first two battle skills have a tab, and the second tab appears from two skills
        // on.
        _ActiveSkillTabB.SetActive(battle.Count > 1);
        if (battle.Count > 0)
            (_activeSkillIdA, _activeSkillNameA, _activeSkillDescriptionA) = (battle[0].active_skill_id, battle[0].skill_name, battle[0].description);
        if (battle.Count > 1)
            (_activeSkillIdB, _activeSkillNameB, _activeSkillDescriptionB) = (battle[1].active_skill_id, battle[1].skill_name, battle[1].description);
        // The limit marker and icon, switched on above, are left out of this list so that the
        // limit tab opens as the chosen one.
        foreach (var node in new Node[] { _ActiveSkillTabAOn, _ActiveSkillTabBOn, _ActiveSkillIcon.Node, _AutoSkillTabOn, _AutoSkillIcon })
            node.SetActive(false);
        var support = unitInfo.auto_skill_list ?? [];
        _AutoSkillTab.SetActive(support.Count > 0);
        if (support.Count > 0)
            (_autoSkillName, _autoSkillDescription) = (support[0].skill_name, support[0].description);
        panel.ShowSkill(_spSkillName, _spSkillDescription);
    }

    /// <summary>Shows a preview, whose <c>next_exp</c> is the whole span of its level, against the unit last set.</summary>
    public void UpdateStlength(UnitEntity.UnitInfo unitInfo)
    {
        // True only when the level changes and reaches the maximum: from 49 to 50 of 50, but not
        // for a unit already at 50.
        if (panel.PreviewLevel(unitInfo.unit_lv, unitInfo.max_lv))
        {
            // A span of 0 makes the gauge full, as nothing is left to gain. The values are written
            // to unitInfo itself.
            unitInfo.exp = unitInfo.next_exp = "0";
            isCalcMaxLv = true;
        }
        panel.PreviewFigures(unitInfo.exp, unitInfo.next_exp, unitInfo.hp, unitInfo.atk);
    }

    public void OnLimitSkill()
    {
        Sound.Click();
        Choose(_SpSkillTabOn, _SpSkillIcon);
        panel.ShowSkill(_spSkillName, _spSkillDescription);
    }

    public void OnActiveSkillA() => ShowBattleSkill(_ActiveSkillTabAOn, _activeSkillIdA, _activeSkillNameA, _activeSkillDescriptionA);

    public void OnActiveSkillB() => ShowBattleSkill(_ActiveSkillTabBOn, _activeSkillIdB, _activeSkillNameB, _activeSkillDescriptionB);

    public void OnAutoSkill()
    {
        Sound.Click();
        Choose(_AutoSkillTabOn, _AutoSkillIcon);
        panel.ShowSkill(_autoSkillName, _autoSkillDescription);
    }

    /// <summary>
    /// Both battle tabs share one image, so each tap loads the picture of its own skill, found by
    /// skill id and unit id.
    /// </summary>
    void ShowBattleSkill(Node marker, string skillId, string name, string description)
    {
        Sound.Click();
        Choose(marker, _ActiveSkillIcon.Node);
        panel.ShowSkill(name, description);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, skillId, FileConstants.EXTENTION_PNG, _unitId, FileConstants.FILE_OPTION_SKILL);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _ActiveSkillIcon, true);
    }

    void Choose(Node marker, Node icon)
    {
        // Holds every marker and icon; one missing here would stay lit after another tab is
        // chosen.
        foreach (var node in new Node[] { _SpSkillTabOn, _ActiveSkillTabAOn, _ActiveSkillTabBOn, _AutoSkillTabOn, _SpSkillIcon, _ActiveSkillIcon.Node, _AutoSkillIcon })
            node.SetActive(node == marker || node == icon);
    }
}
