/*
 * Shows one gear slot and opens the gear assignment for it. Init must run before a tap means
 * anything: it stores the slot number and the gear id, then fills the fitted face or shows the
 * empty one. OnEqEdit passes those two stored values to the shared DetailControl, which opens its
 * assignment panel.
 */
namespace Brevane.Game;

/// <summary>One gear slot of the unit detail page: the gear in it with its skills, or an empty slot, and the button to change it.</summary>
public sealed partial class WeaponEqInfo : Component
{
    Text _Name = null!, _Lv = null!, _Hp = null!, _Atk = null!;
    Node _DetailOn = null!, _DetailOff = null!;
    Text _BurstSkillName = null!, _BurstSkillDesc = null!, _GearSkillName = null!, _GearSkillDesc = null!;
    Image _BurstNo = null!;
    Node _EqButton = null!;
    Button _EquipButton = null!;
    /// <summary>
    /// Counts from 1, as DetailControl.ActiveWeaponList expects, while Init is given an index from
    /// 0.
    /// </summary>
    int _eqIndex = 1;
    string _userWeaponId = "";
    CommonIconView icon = null!;

    public CommonIconView Icon => icon;
    public string UserWeaponId => _userWeaponId;

    /// <param name="eqIndex">The slot, from 0.</param>
    public void Init(WeaponEntity.WeaponInfo? weaponInfo, int eqIndex)
    {
        _eqIndex = eqIndex + 1;
        // Both faces are hidden first, so that whichever branch runs below leaves exactly one
        // showing. The burst mark is hidden too, so that one from the previous gear does not stay.
        _DetailOn.SetActive(false);
        _DetailOff.SetActive(false);
        _BurstNo.Node.SetActive(false);
        // In these scenes the slot is for viewing only, so both ways into OnEqEdit are closed: the
        // change button and the tap on the card.
        if (Scenes.Active is SceneName.SCENE_PROFILE or SceneName.SCENE_STRENGTH)
        {
            _EqButton.SetActive(false);
            _EquipButton.Enabled = false;
        }
        // No gear, or a gear whose user_weapon_id is null, empty or "0", falls through to the
        // empty slot below.
        if (weaponInfo is { user_weapon_id: not (null or "" or "0") } gear)
        {
            _userWeaponId = gear.user_weapon_id;
            _Name.Value = gear.weapon_name;
            _Lv.Value = string.Format(StatusTexts.Exp, gear.lv, gear.max_lv);
            (_Hp.Value, _Atk.Value) = (gear.hp, gear.atk);
            // Only the first burst skill is shown. A null or empty list does not match and gets
            // the "no skill" texts.
            if (gear.burst_skill_list is [var burst, ..])
            {
                _BurstNo.ShowSprite(CommonSprites.Burst(burst.burst_no));
                _BurstSkillName.Value = $"Lv.{burst.burst_skill_lv} {burst.skill_name}";
                _BurstSkillDesc.Value = burst.description;
            }
            else
            {
                (_BurstSkillName.Value, _BurstSkillDesc.Value) = (StatusTexts.NoSkillName, StatusTexts.NoSkill);
            }
            (_GearSkillName.Value, _GearSkillDesc.Value) = string.IsNullOrEmpty(gear.main_skill_name)
                ? (StatusTexts.NoSkillName, StatusTexts.NoSkill)
                : (gear.main_skill_name, gear.main_skill_description);
            _DetailOn.SetActive(true);
            return;
        }
        // The id is cleared so that a tap does not pass on the previous gear. Name, level and
        // figures keep their old text, unseen while DetailOn is hidden.
        _userWeaponId = "";
        (_BurstSkillName.Value, _BurstSkillDesc.Value) = (StatusTexts.NoSkillName, StatusTexts.NoSkill);
        (_GearSkillName.Value, _GearSkillDesc.Value) = (StatusTexts.NoSkillName, StatusTexts.NoSkill);
        _DetailOff.SetActive(true);
    }

    public void OnEqEdit()
    {
        Sound.Click();
        DetailControl.Instance.ActiveWeaponList(_eqIndex, _userWeaponId);
    }
}
