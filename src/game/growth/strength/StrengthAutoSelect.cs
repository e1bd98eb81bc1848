namespace Brevane.Game;

/// <summary>
/// The automatic choice of materials: toggles of rarity, kind and skill, each group passing everything while none of it is on.
/// The toggles keep their states for as long as the scene lives.
/// </summary>
public sealed partial class StrengthAutoSelect : SingletonTarkelFast<StrengthAutoSelect>
{
    public const string StrengthGear = "StrengthGear";
    public const string SkillStrengthGear = "SkillStrengthGear";
    public const string SkillOn = "Skill_on";
    public const string SkillOff = "Skill_off";

    public Node visible = null!;
    public Signal? onSubmit;

    /// <summary>Named by rarity number.</summary>
    public List<Toggle> rarityList = [];

    public List<Toggle> typeList = [];
    public List<Toggle> skillList = [];

    public bool Visible
    {
        set => visible.SetActive(value);
    }

    /// <param name="isAply">Not read.</param>
    public void OpenWindow(Action eventSubmit, bool isAply)
    {
        Visible = true;
        onSubmit ??= new Signal();
        onSubmit.RemoveAll();
        onSubmit.Add(eventSubmit);
    }

    public void OnSubmit()
    {
        Visible = false;
        onSubmit?.Raise();
    }

    public void Close()
    {
        Sound.Click();
        Visible = false;
    }

    public static bool CheckAllOff(IEnumerable<Toggle> objList) => !objList.Any(toggle => toggle.IsOn);

    public bool CheckAutoSelect(WeaponEntity.WeaponInfo weaponInfo)
    {
        if (!CheckAllOff(rarityList) && !rarityList.Exists(toggle => toggle.IsOn && Numbers.Int(toggle.Node.Name) == Numbers.Int(weaponInfo.rarity)))
            return false;
        if (!CheckAllOff(typeList) && !typeList.Exists(toggle => toggle.IsOn && KindOf(toggle.Node.Name) == weaponInfo.weapon_type_id))
            return false;
        var hasSkill = StrengthSceneManager.IsWeaponHaveSkill(weaponInfo);
        return CheckAllOff(skillList) || skillList.Exists(toggle => toggle.IsOn && (toggle.Node.Name == SkillOn ? hasSkill : toggle.Node.Name == SkillOff && !hasSkill));
    }

    public void CallbackError() => Sound.Click();

    static string? KindOf(string toggleName) => toggleName switch
    {
        StrengthGear => StrengthSceneManager.weaponIdWeaponStrength,
        SkillStrengthGear => StrengthSceneManager.weaponIdSkillStrength,
        _ => null,
    };

    /// <summary>
    /// Ticks, in list order, the materials that pass this window's check, until the grid holds as many as it may or the level
    /// forecast for the experience gathered reaches <paramref name="maxLevel"/>. False when nothing was ticked.
    /// </summary>
    public bool TickMaterials(ItemViewOnUpdateItem grid, Func<int, string?> levelAfter, string? maxLevel)
    {
        var gathered = 0;
        foreach (var entry in grid.ItemDataDic.Values)
        {
            if (grid.GetActiveToggleCount() >= StrengthSceneManager.SelectWeaponCountLimit)
                break;
            if (entry.weaponInfo is not { } gear || !CheckAutoSelect(gear))
                continue;
            gathered += StrengthParam.CalcWeaponExp(gear);
            var level = levelAfter(gathered);
            entry.SetToggleFlag(true);
            if (Numbers.Int(level) >= Numbers.Int(maxLevel))
                break;
        }
        return grid.GetActiveToggleCount() > 0;
    }
}
