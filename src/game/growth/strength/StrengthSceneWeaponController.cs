/*
 * Holds the state and the gear list of the strengthening scene's gear side, and connects it to the
 * server replies. Refresh lists the gears that can level up, and OnTggleAction stores the picked
 * one in StrengthSceneManager.weapon_info, which the material page, the preview and the posts work
 * from. OnStart must have set the reply handlers before a post is answered. All pages fill the
 * same weaponItemView, so whichever list was built last decides what its toggles mean.
 */
namespace Brevane.Game;

/// <summary>
/// The gear side of the strengthening scene: the level-up list and material page, and the awakening list and material page, all
/// on one icon grid. Only the server decides; the preview predicts the outcome to choose the effect.
/// </summary>
public sealed partial class StrengthSceneWeaponController : Component
{
    /// <summary>
    /// The first three values are forecasts made by Predict; SkillLvUpFailed is set only after the
    /// reply, when a forecast skill success changed neither level nor skill.
    /// </summary>
    public enum LevelUpType
    {
        LevelUp = 0,
        ExpUp = 1,
        SkillLvUpSucsess = 2,
        SkillLvUpFailed = 3,
    }

    public const string WeaponListTag = "UnitStrength_RefreshRoot";
    public const string FilterKey = "Strength_Weapon";
    public const string MaterialFilterKey = "Strength_WeapoMat";
    public const int CHILD_WEAPON_FACTER = StrengthParam.CHILD_WEAPON_FACTER;
    const int Columns = 5;

    public Node _Toggle = null!, weaponDetail = null!, _WeaponStatusView = null!;
    public Node weaponSelectPage = null!, materialSelectPage = null!, awakeSelectPage = null!, awakeMaterialSelectPage = null!;
    public ItemViewOnUpdateItem weaponItemView = null!;
    public GainDialogController gainConfirmWindow = null!;
    public AwakeEffectController awakeEffectController = null!;

    /// <summary>The target as the preview found it last in the cached list.</summary>
    public WeaponEntity.WeaponInfo? strengthTargetWeaponInfo;

    /// <summary>
    /// Experience of the ticked materials as the last full preview summed it.
    /// </summary>
    int totalAddExp;
    /// <summary>
    /// Outcome forecast by the last full preview. StrengthWeaponCallback reads it once the reply is
    /// in, so a preview run between post and reply would change the effect shown.
    /// </summary>
    public LevelUpType levelUpType;

    public int TotalAddExp => totalAddExp;

    /// <summary>
    /// Collected from the grid's toggles on each read, with null entries dropped. The list is a new
    /// one, so changing it does not change the ticks.
    /// </summary>
    public List<WeaponEntity.WeaponInfo> SelectWeaponMaterialList => [.. weaponItemView.GetActiveToggleWeaponInfo().OfType<WeaponEntity.WeaponInfo>()];

    WeaponStatusView Status => _WeaponStatusView.Get<WeaponStatusView>();

    static UserStrengthDto.UserStrengthInfo Strength => ApiCommonDto.userStrengthInfo;

    /// <summary>
    /// Empty text when the reply carries no user info, so the grid can still be created.
    /// </summary>
    static string MaxWeapon => Strength.user_info?.max_weapon ?? "";

    public void OpenView(bool value)
    {
        Node.SetActive(value);
        // Opening starts from the gear selection page whatever page was open before; closing
        // leaves the pages as they are.
        if (value)
            Kit.ShowOnly(weaponSelectPage, materialSelectPage, awakeSelectPage, awakeMaterialSelectPage);
    }

    public void OpenWeaponListPage(int customViewType)
    {
        materialSelectPage.SetActive(false);
        awakeMaterialSelectPage.SetActive(false);
        _WeaponStatusView.SetActive(false);
        // A view type other than these two leaves both list pages as they were, while the material
        // pages and the status view are hidden in any case.
        switch ((CustomViewType)customViewType)
        {
            case CustomViewType.WEAPON_STRENGTH:
                weaponSelectPage.SetActive(true);
                awakeSelectPage.SetActive(false);
                break;
            case CustomViewType.WEAPON_LIMIT:
                weaponSelectPage.SetActive(false);
                awakeSelectPage.SetActive(true);
                break;
        }
    }

    public void RefreshRoot()
    {
        // The status follows the cached list on each call, but the grid is rebuilt only when the
        // static tag names another list. A grid that already carries this tag therefore keeps its
        // ticks and position.
        RefreshWeaponView(true);
        if (ItemViewOnUpdateItem.weaponListTag == WeaponListTag)
            return;
        Refresh();
        ItemViewOnUpdateItem.weaponListTag = WeaponListTag;
    }

    public void Refresh()
    {
        var status = Status;
        status.SetEvent(OpenMaterialPage);
        status.SetButton().SetActive(true);
        status.StrengthButton().SetActive(false);
        status.LimitButton().SetActive(false);
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, Strength.weapon_list, StrengthSceneManager.StrengthDefaultFilterData());
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemView.ClearItemData();
        var index = 0;
        foreach (var gear in shown.Where(StrengthSceneManager.CanWeaponLevelUp))
        {
            // The handler keeps the id and not the entry, so OnTggleAction looks the gear up in
            // the list as it is when tapped.
            var id = gear.user_weapon_id;
            weaponItemView.AddItemData(index++, new() { weaponInfo = gear, toggleStatusType = column, ToggleEvent = _ => OnTggleAction(id) });
        }
        // The limit of 1 allows a single target here, while the material page passes
        // SelectWeaponCountLimit to the same grid.
        weaponItemView.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, 1, MaxWeapon);
        weaponItemView.ShowOrder(filter.OrderCaption);
    }

    public void OnTggleAction(string userWeaponId)
    {
        // A gear no longer in the cached list leaves the earlier choice and the status view
        // untouched.
        if (Strength.weapon_list.Find(gear => gear.user_weapon_id == userWeaponId) is not { } gear)
            return;
        StrengthSceneManager.weapon_info = gear;
        _WeaponStatusView.SetActive(true);
        var status = Status;
        status.SetWeaponData(gear);
        status.DetailEvent(OpenDetail);
        status.SetEvent(OpenMaterialPage);
        status.SetButton().SetActive(true);
        status.StrengthButton().SetActive(false);
    }

    /// <summary>
    /// Only asks the server about the chosen gear and switches no page itself; without a choice
    /// there is just the click sound.
    /// </summary>
    public void OpenMaterialPage()
    {
        Sound.Click();
        if (StrengthSceneManager.weapon_info is { } gear)
            UserWeaponLvupInfoApi.Instance.PostData(gear.user_weapon_id);
    }

    public void OpenFilterDialog() =>
        WeaponFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, StrengthSceneManager.StrengthDefaultFilterData());

    public void OpenFilterDialog_Material() => WeaponFilterController.Instance.Ctrl.OpenWindow(MaterialFilterKey, Refresh_Material, null);

    public void OpenDetail()
    {
        Sound.Click();
        if (StrengthSceneManager.CurrentWeaponInfo is not { } gear)
            return;
        // This side and the toggle are hidden while the detail shows. The detail is handed this
        // node as its preview page.
        Node.SetActive(false);
        _Toggle.SetActive(false);
        weaponDetail.SetActive(true);
        var detail = weaponDetail.Get<WeaponDetailControl>();
        detail.SetPreviewPage(Node);
        detail.UpdateSkillView(gear);
        var view = weaponDetail.Get<WeaponItemView>();
        view.setData(gear);
        view.Refresh();
    }

    /// <summary>
    /// Serves as the confirm action of warnings that should leave the page as it is.
    /// </summary>
    public void CallbackError() => Sound.Click();

    protected override void OnStart()
    {
        // The first two handlers replace what the API objects held before, while the awakening
        // handler is added to those already there. StrengthWeapon relies on the first one to get
        // its result shown.
        UserWeaponLvupApi.Instance.endAction = StrengthWeaponCallback;
        UserWeaponAwakeInfoApi.Instance.endAction = GetWeaponAwakeInfoCallback;
        UserWeaponAwakeApi.Instance.endAction += AwakeWeaponCallback;
    }

    /// <summary>
    /// OpenDetail hides the toggle together with this node, so it has to come back when the node is
    /// enabled again.
    /// </summary>
    protected override void OnEnable() => _Toggle.SetActive(true);

    static void Warn(string message, Action ok) => CommonLoading.Instance.SystemPopup("確認", message, ok);
}
