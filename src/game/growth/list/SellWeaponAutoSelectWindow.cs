/*
 * Keeps the criteria for the automatic choice and tests gear against them. OpenWindow shows the
 * dialog and stores one action, which OnSubmit raises after hiding it. CheckAutoSelect judges a
 * single gear: it has to pass every group, and within a group one matching toggle is enough.
 */
namespace Brevane.Game;

/// <summary>The automatic choice of gear to sell. Each group passes everything while none of its toggles is on.</summary>
public sealed partial class SellWeaponAutoSelectWindow : SingletonTarkelFast<SellWeaponAutoSelectWindow>
{
    public Node visible = null!;
    public Signal? onSubmit;
    public List<Toggle> rarityList = [], materialTypeList = [], skillList = [];
    public Toggle levelOneOnly = null!, akwakeRankOneOnly = null!;

    /// <summary>Any value shows the window.</summary>
    public bool Visible
    {
        set
        {
            visible.SetActive(true);
            Sound.Click();
        }
    }

    /// <param name="isAply">Not read.</param>
    public void OpenWindow(Action eventSubmit, bool isAply)
    {
        Visible = false;
        onSubmit ??= new Signal();
        // Clearing first keeps the action of an earlier opening from running again on the next
        // submit.
        onSubmit.RemoveAll();
        onSubmit.Add(eventSubmit);
    }

    public void OnSubmit()
    {
        // Assigned for the click sound; the window is hidden right after, before the action runs.
        Visible = false;
        visible.SetActive(false);
        onSubmit?.Raise();
    }

    public void Close()
    {
        Sound.Click();
        visible.SetActive(false);
    }

    /// <summary>
    /// An empty list counts as all off.
    /// </summary>
    public static bool CheckAllOff(IEnumerable<Toggle> list) => !list.Any(toggle => toggle.IsOn);

    public bool CheckAutoSelect(WeaponEntity.WeaponInfo gear)
    {
        if (!CheckAllOff(rarityList) && !rarityList.Exists(toggle => toggle.IsOn && toggle.Node.Name == gear.rarity))
            return false;
        // With no toggle on, this group still rejects strengthening material. With only
        // StrengthGear on, it passes only gear whose type equals weaponIdWeaponStrength.
        if (CheckAllOff(materialTypeList) ? StrengthSceneManager.IsWeaponTypeGearStrength(gear)
            : !materialTypeList.Exists(toggle => toggle.IsOn && KindOf(toggle.Node.Name) == gear.weapon_type_id))
            return false;
        // One non-zero deck type is enough to count as having a skill.
        var hasSkill = gear.main_deck_type_id != 0 || gear.sub_deck_type_id != 0;
        if (!CheckAllOff(skillList) && !skillList.Exists(toggle => toggle.IsOn && (toggle.Node.Name == StrengthAutoSelect.SkillOn ? hasSkill : !hasSkill)))
            return false;
        return !levelOneOnly.IsOn || gear.lv == "1";
    }

    public void CallbackError() => Sound.Click();

    static string? KindOf(string name) => name switch
    {
        "StrengthGear" => StrengthSceneManager.weaponIdWeaponStrength,
        "SkillStrengthGear" => StrengthSceneManager.weaponIdSkillStrength,
        "UnitAwakeGear" => StrengthSceneManager.weaponIdUnitAwake,
        "GearAwakeGear" => StrengthSceneManager.weaponIdWeaponAwake,
        _ => null,
    };
}
