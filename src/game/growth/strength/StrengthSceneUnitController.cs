/*
 * Picking a unit in the list drives everything here: OnTggleAction stores it in
 * StrengthSceneManager.unit_info and opens the status panel, whose button calls OpenSelectWeapon
 * to request the data that the current page needs. The page comes from StrengthSceneManager's
 * customViewType, which also selects the filter key and the rule for leaving finished units out.
 * Units and gear are read from ApiCommonDto.userStrengthInfo at each refresh, so a rebuilt list
 * follows the latest data there. OnStart must have connected the end actions before a level-up or
 * awakening request finishes, or its result would not reach this controller.
 */
namespace Brevane.Game;

/// <summary>
/// The unit side of the strengthening scene: the unit list that its three pages share, the info request of the chosen unit's page,
/// and the level-up page with its material grid, live preview, confirmation, request, voice and effect.
/// </summary>
public sealed partial class StrengthSceneUnitController : SingletonTarkelFast<StrengthSceneUnitController>
{
    /// <summary>
    /// Written to ItemViewOnUpdateItem.unitListTag once the list is filled; RefreshRoot skips the
    /// rebuild as long as the tag still holds this value.
    /// </summary>
    public const string UnitListTag = "UnitStrength_RefreshRoot";
    const int Columns = 5;
    const int LevelUpVoice = 3;
    const int ExpVoice = 4;

    public Node _Toggle = null!, _MemberDetail = null!, _UnitStatusView = null!;
    public Node _UnitPage = null!, _WeaponPage = null!, _AwakePage = null!, _SpSkillPage = null!;
    public Text _StrengthInfo = null!;
    public ItemViewOnUpdateItem unitItemView = null!, unitMaterialItemView = null!;
    public GainDialogController gainConfirmWindow = null!;
    public AwakeEffectController awakeEffectController = null!;
    public AwakeWindowController _AwakeWindowController = null!, _SpSkillUpWindowController = null!;

    /// <summary>
    /// Experience of the ticked gear as of the last complete preview; RefreshUnitView sets it, so
    /// it can lag behind the ticks until that runs.
    /// </summary>
    int addExp;

    /// <summary>The last preview lies above the unit's level.</summary>
    public bool IsLevelUp;

    readonly UnitVoiceSheet voice = new();

    public string lastPlayVoiceId => voice.lastPlayVoiceId;

    UnitStatusView Status => _UnitStatusView.Get<UnitStatusView>();

    public int TotalAddExp => addExp;

    public UnitEntity.UnitInfo? NowSelectUnit => StrengthSceneManager.CurrentUnitInfo;

    /// <summary>
    /// Each read collects the ticked gear anew into a fresh list, and OfType drops null entries. A
    /// caller that needs a stable selection should keep the result in a local.
    /// </summary>
    public List<WeaponEntity.WeaponInfo> SelectWeaponList => [.. unitMaterialItemView.GetActiveToggleWeaponInfo().OfType<WeaponEntity.WeaponInfo>()];

    static CustomViewType Page => (CustomViewType)StrengthSceneManager.Instance.customViewType;

    public void OpenView(bool value)
    {
        Node.SetActive(value);
        if (!value)
            return;
        _UnitPage.SetActive(true);
        _WeaponPage.SetActive(false);
    }

    public void OpenUnitListPage(int customViewType)
    {
        // A page type without a caption of its own keeps the text that is already shown.
        _StrengthInfo.Value = (CustomViewType)customViewType switch
        {
            CustomViewType.UNIT_SKILL => "リミットスキルを強化するキャラクターを選択して下さい。",
            CustomViewType.UNIT_LIMIT => "限界突破するキャラクターを選択して下さい。",
            CustomViewType.UNIT_STRENGTH => "強化するキャラクターを選択して下さい。",
            _ => _StrengthInfo.Value,
        };
        Kit.ShowOnly(_UnitPage, _SpSkillPage, _AwakePage, _WeaponPage);
        // No unit is picked yet on a freshly opened list, so the panel stays away until
        // OnTggleAction brings it back.
        _UnitStatusView.SetActive(false);
        Refresh();
    }

    /// <summary>The filter key of the unit list of a page.</summary>
    public static string FilterKey(CustomViewType page) => page switch
    {
        CustomViewType.UNIT_LIMIT => "Strength_CharaAwake",
        CustomViewType.UNIT_SKILL => "Strength_CharaSkill",
        _ => "Strength_Chara",
    };

    /// <summary>Whether the unit has reached what the page raises, and so is not listed.</summary>
    public static bool IsDone(CustomViewType page, UnitEntity.UnitInfo unit) => page switch
    {
        CustomViewType.UNIT_LIMIT => unit.awake_rank == unit.max_awake_rank,
        CustomViewType.UNIT_SKILL => unit.sp_skill_info?.sp_skill_lv == unit.sp_skill_info?.max_sp_skill_lv,
        _ => unit.unit_lv == unit.max_lv,
    };

    public void Refresh()
    {
        var page = Page;
        var filter = UnitFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey(page), ApiCommonDto.userStrengthInfo.unit_list);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitItemView.ClearItemData();
        var index = 0;
        // On the limit-skill page a unit without sp_skill_info compares null with null in IsDone,
        // counts as finished and is left out as well.
        foreach (var unit in shown.Where(unit => !IsDone(page, unit)))
        {
            // The handler keeps the id and not the unit, so that a tick looks the unit up in the
            // current list even if the data was replaced after the grid was built.
            var unitId = unit.unit_id;
            unitItemView.AddItemData(index++, new() { unitInfo = unit, toggleStatusType = column, ToggleEvent = _ => OnTggleAction(unitId) });
        }
        // The 1 is the selection limit, in the place where the material grid passes
        // SelectWeaponCountLimit: one unit at a time.
        unitItemView.CreateList(ItemViewOnUpdateItem.Type.Unit, Columns, 1, "");
        unitItemView.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog()
    {
        // FilterKey has no case for the gear pages and would fall back to "Strength_Chara",
        // opening the unit filter over a gear page.
        if (Page is CustomViewType.WEAPON_STRENGTH or CustomViewType.WEAPON_LIMIT)
            return;
        UnitFilterController.Instance.Ctrl.OpenWindow(FilterKey(Page), Refresh, null);
    }

    public void OnTggleAction(string unitId)
    {
        // If the id is no longer in the list, the earlier choice and the panel stay as they were.
        if (ApiCommonDto.userStrengthInfo.unit_list.Find(unit => unit.unit_id == unitId) is not { } unit)
            return;
        StrengthSceneManager.unit_info = unit;
        _UnitStatusView.SetActive(true);
        var status = Status;
        status.SetUnitData(unit);
        status.DetailEvent(OpenDetail);
        status.SetEvent(OpenSelectWeapon);
        status.SetButton().SetActive(true);
    }

    public void OpenSelectWeapon()
    {
        // The click gate is asked first, before any sound or request. A page type outside the
        // three cases below makes the sound but sends nothing.
        if (!ClickManager.Instance.isClickEvent() || StrengthSceneManager.unit_info is not { } unit)
            return;
        Sound.Click();
        switch (Page)
        {
            case CustomViewType.UNIT_STRENGTH:
                UserUnitLvupInfoApi.Instance.PostData(unit.unit_id);
                break;
            case CustomViewType.UNIT_LIMIT:
                UserUnitAwakeInfoApi.Instance.PostData(unit.unit_id);
                break;
            case CustomViewType.UNIT_SKILL:
                UserUnitSpSkillInfoApi.Instance.PostData(unit.unit_id);
                break;
        }
    }

    /// <summary>Back to the list state of the status panel.</summary>
    public void RefreshRoot()
    {
        // The level-up, awakening and limit-skill pages switch the buttons of this shared panel,
        // so coming back to the list has to undo that.
        var status = Status;
        status.StrengthButton().SetActive(false);
        status.LimitButton().SetActive(false);
        status.SetButton().SetActive(true);
        status.SetEvent(OpenSelectWeapon);
        // Passing true limits the forecast to the time after a level-up request; otherwise only
        // the unit's own data is shown.
        RefreshUnitView(true);
        // Rebuilding the grid is skipped while the tag is unchanged. Code that needs a fresh list
        // on the next showing can set the tag to another value.
        if (ItemViewOnUpdateItem.unitListTag == UnitListTag)
            return;
        Refresh();
        ItemViewOnUpdateItem.unitListTag = UnitListTag;
    }

    public void UpdateStatusView()
    {
        if (StrengthSceneManager.unit_info is { } unit)
            Status.SetUnitData(unit);
    }

    public void RegisterVoice(string voiceId) => voice.Register(voiceId);

    /// <summary>
    /// Plays from the sheet registered last, so RegisterVoice has to come first; ForgetVoice
    /// empties the id.
    /// </summary>
    public void PlayVoice(int cueId) => UnitVoice.Play(this, voice.lastPlayVoiceId, cueId);

    public void CallbackError() => Sound.Click();

    protected override void OnStart()
    {
        // These are plain assignments, so each API object reports to one receiver at a time and a
        // later assignment replaces this one.
        UserUnitLvupApi.Instance.endAction = StrengthUnitCallback;
        UserUnitAwakeApi.Instance.endAction = AwakeUnitCallback;
        UserUnitWeaponEditApi.Instance.endAction = MemberDetailCallBack;
    }

    /// <summary>
    /// Counterpart of OpenDetail, which hides the tabs when it leaves for the detail view.
    /// </summary>
    protected override void OnEnable() => _Toggle.SetActive(true);

    protected override void OnDestroy()
    {
        voice.Release();
        base.OnDestroy();
    }

    static void Warn(string message, Action ok) => CommonLoading.Instance.SystemPopup("確認", message, ok);
}
