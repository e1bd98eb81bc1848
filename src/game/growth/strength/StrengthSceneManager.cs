namespace Brevane.Game;

/// <summary>
/// The strengthening scene: a unit side and a gear side, five pages, and the unit or gear that the player has chosen. The server
/// decides every outcome; the pages preview, collect the choice and send one request for each action.
/// </summary>
public sealed partial class StrengthSceneManager : SingletonTarkelFast<StrengthSceneManager>
{
    /// <summary>The unit chosen on a unit page; the growth replies put the updated record here.</summary>
    public static UnitEntity.UnitInfo? unit_info
    {
        get => GrowthCache.ChosenUnit;
        set => GrowthCache.ChosenUnit = value;
    }

    /// <summary>The gear chosen on a gear page.</summary>
    public static WeaponEntity.WeaponInfo? weapon_info;

    public Toggle toggleUnit = null!, toggleWeapon = null!;
    public Toggle toggleUnitStrength = null!, toggleUnitLimit = null!, toggleUnitSkill = null!;
    public Toggle toggleWeaponStrength = null!, toggleWeaponLimit = null!;
    public Node UnitCustomGroup = null!, WeaponCustomGroup = null!;
    public StrengthSceneUnitController unitController = null!;
    public StrengthSceneWeaponController weaponController = null!;
    public Node memberDetail = null!, weaponDetail = null!;
    public Template tutorialPrefab = null!;
    public Node tutorialParent = null!;

    /// <summary>The page now open.</summary>
    public int customViewType = (int)CustomViewType.UNIT_STRENGTH;

    public StrengthSceneUnitController UnitController => unitController;

    public StrengthSceneWeaponController WeaponController => weaponController;

    public static UnitEntity.UnitInfo? CurrentUnitInfo =>
        unit_info is null ? null : ApiCommonDto.userStrengthInfo?.unit_list?.Find(unit => unit.unit_id == unit_info.unit_id);

    public static WeaponEntity.WeaponInfo? CurrentWeaponInfo =>
        weapon_info is null ? null : ApiCommonDto.userStrengthInfo?.weapon_list?.Find(gear => gear.user_weapon_id == weapon_info.user_weapon_id);

    public void playClickSE() => Sound.Click();

    public void playClickSE(bool isSound)
    {
        if (isSound)
            Sound.Click();
    }

    protected override void OnStart()
    {
        var strength = ApiCommonDto.userStrengthInfo;
        if (!SceneStart.Begin(strength, SoundConstants.BGM_OTHER))
            return;
        CommonMenuView.Instance.ShowPlayer(strength.user_info);
        (unit_info, weapon_info) = (null, null);
        if (Preferences.GetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM) == 0)
            tutorialPrefab.Instantiate(tutorialParent).Scaled(1);
        SetFirstPage(ApiCommonDto.customViewType);
    }
}
