/*
 * Shows a gear's figures with its burst or gear skill, and compares previews with the gear last
 * set. SetWeaponData stores the skill texts and the burst number, then opens the burst tab; the
 * two tab handlers switch between the stored texts. UpdateStlength leaves the skills alone and
 * changes only the level and figures.
 */
namespace Brevane.Game;

/// <summary>The gear twin of <see cref="UnitStatusView"/>: a burst skill tab and a gear skill tab, and the burst number marks.</summary>
public sealed partial class WeaponStatusView : StatusPanelView
{
    Node _BurstSkillTabOn = null!, _GearSkillTabOn = null!, _GearSkillIcon = null!;
    readonly List<Node> _BurstSkillIconList = [];

    string _userWeaponId = "", _weaponId = "";
    /// <summary>
    /// The burst number whose mark is lit; 0 matches no mark and stands for gear without a burst
    /// skill.
    /// </summary>
    int _burstNo;
    string _burstSkillName = "", _burstSkillDescription = "", _gearSkillName = "", _gearSkillDescription = "";

    public string UserWeaponId => _userWeaponId;

    public void SetWeaponData(WeaponEntity.WeaponInfo weaponInfo)
    {
        (_userWeaponId, _weaponId) = (weaponInfo.user_weapon_id, weaponInfo.weapon_id);
        // Show adds max_exp to exp to get the span: exp 20 and max_exp 80 give 100, a gauge at
        // 0.2.
        isMaxLv = isCalcMaxLv = panel.Show(weaponInfo.weapon_name, weaponInfo.lv, weaponInfo.max_lv, weaponInfo.exp, weaponInfo.max_exp, weaponInfo.hp, weaponInfo.atk);
        panel._Icon.SetWeaponIcon(weaponInfo.weapon_id, weaponInfo.rarity, weaponInfo.attribute_id, weaponInfo.weapon_type_id, weaponInfo.awake_rank, true);

        _BurstSkillTabOn.SetActive(true);
        _GearSkillTabOn.SetActive(false);
        _GearSkillIcon.SetActive(false);
        // Matches a list with at least one skill and uses the first; a null or empty list falls to
        // the placeholder texts.
        if (weaponInfo.burst_skill_list is [var burst, ..])
        {
            // The highest burst level is one above the highest awake rank, so a maximum rank of 4
            // shows as "/5".
            _burstSkillName = $"{burst.skill_name} Lv.{burst.burst_skill_lv}/{Numbers.Int(weaponInfo.max_awake_rank) + 1}";
            (_burstSkillDescription, _burstNo) = (burst.description, burst.burst_no);
        }
        else
        {
            (_burstSkillName, _burstSkillDescription, _burstNo) = (StatusTexts.NoSkillName, StatusTexts.NoSkill, 0);
        }
        // Reads _burstNo, so it has to come after the assignments above.
        ShowBurstMarks();
        panel.ShowSkill(_burstSkillName, _burstSkillDescription);
        (_gearSkillName, _gearSkillDescription) = string.IsNullOrEmpty(weaponInfo.main_skill_name)
            ? (StatusTexts.NoSkillName, StatusTexts.NoSkill)
            : ($"{weaponInfo.main_skill_name} Lv.{weaponInfo.skill_lv}/{weaponInfo.max_skill_lv}", weaponInfo.main_skill_description);
    }

    /// <summary>Shows a preview against the gear last set; reaching the maximum level only marks it.</summary>
    public void UpdateStlength(WeaponEntity.WeaponInfo weaponInfo)
    {
        if (panel.PreviewLevel(weaponInfo.lv, weaponInfo.max_lv))
            isCalcMaxLv = true;
        // Here max_exp is taken as the whole span, without adding exp, and the experience is shown
        // as given even at the maximum level.
        panel.PreviewFigures(weaponInfo.exp, weaponInfo.max_exp, weaponInfo.hp, weaponInfo.atk);
    }

    public void OnBurstSkill()
    {
        Sound.Click();
        _BurstSkillTabOn.SetActive(true);
        _GearSkillTabOn.SetActive(false);
        _GearSkillIcon.SetActive(false);
        ShowBurstMarks();
        panel.ShowSkill(_burstSkillName, _burstSkillDescription);
    }

    public void OnGearSkill()
    {
        Sound.Click();
        _BurstSkillTabOn.SetActive(false);
        _GearSkillTabOn.SetActive(true);
        _GearSkillIcon.SetActive(true);
        foreach (var mark in _BurstSkillIconList)
            mark.SetActive(false);
        panel.ShowSkill(_gearSkillName, _gearSkillDescription);
    }

    // The k-th mark, counting from 1, stands for burst number k.
    void ShowBurstMarks()
    {
        // Burst number 2 lights the mark at index 1 and hides the others.
        foreach (var (index, mark) in _BurstSkillIconList.Index())
            mark.SetActive(index + 1 == _burstNo);
    }
}
