/*
 * Refresh sorts and filters the units under a key chosen by the active scene, then fills the cell
 * grid from the cached list reply, or in the profile scene hands them to the support editor and
 * stops. Switching a cell on calls Open, which swaps the list for the detail page and registers
 * MemberDetailCallBack as the end action of the gear edit. currentUnitId carries the chosen unit
 * from Open to that callback.
 */
namespace Brevane.Game;

/// <summary>The units page of the inventory; in the profile scene it only sorts the units for the support editor.</summary>
public sealed partial class ListSceneUnitController : SingletonTarkelFast<ListSceneUnitController>
{
    public const string FilterKey = "ListChara";
    public const string ProfileFilterKey = "ProfileChara";
    const int Columns = 6;

    public Node toggleGroup = null!, unitPage = null!, detailPage = null!;
    public Text unitCountText = null!;
    public ItemViewOnUpdateItem unitItemViewCtrl = null!;
    public string currentUnitId = "";
    public int sortingMode, sortingOrder;
    public readonly List<Node> child = [];
    public string lastPlayVoiceId = "";

    static bool InProfile => Scenes.Active == SceneName.SCENE_PROFILE;

    public void RefreshRoot() => Refresh();

    public void Refresh()
    {
        ListClear();
        if (InProfile)
        {
            var units = UnitFilterController.Instance.GetDataListSortAndFilter(ProfileFilterKey, ApiCommonDto.userFriendUnitInfo.unit_list);
            SupportCharacterView.Instance.EditListPanelsInitialize([.. units]);
            return;
        }
        var list = ApiCommonDto.userListInfo;
        // Counts the units before filtering, so the figure can be larger than the number of cells.
        unitCountText.Value = $"{list.unit_list.Count}";
        var filter = UnitFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, list.unit_list);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitItemViewCtrl.ClearItemData();
        foreach (var (index, unit) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { unitInfo = unit, toggleStatusType = column };
            entry.RefreshEvent = _ => entry.SetToggleFlag(false);
            // Switching off is ignored, so the refresh event above cannot open a page. The loop
            // gives each pass its own unit, so a cell opens the one it shows.
            entry.ToggleEvent = isOn =>
            {
                if (isOn)
                    Open(unit);
            };
            unitItemViewCtrl.AddItemData(index, entry);
        }
        unitItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Unit, Columns, 0, "");
        unitItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog()
    {
        var ctrl = UnitFilterController.Instance.Ctrl;
        ctrl.OpenWindow(InProfile ? ProfileFilterKey : FilterKey, Refresh, null);
        if (InProfile)
            ctrl.CanInteractAttribu = false;
    }

    public void DetailActiveParameter(string unitId)
    {
        toggleGroup.SetActive(false);
        var list = ApiCommonDto.userListInfo;
        // An id that is not in the reply leaves the detail page's content as it was, with
        // toggleGroup already hidden.
        if (list.unit_list.Find(unit => unit.unit_id == unitId) is { } unit)
            detailPage.Get<DetailControl>().ActiveParameter(unit, list.unit_list, list.weapon_list, list.user_info?.max_weapon);
    }

    /// <summary>
    /// Finds the unit again by id instead of keeping the object from Open, so the page shows what
    /// the cached reply holds at the time of the call. The result is not read.
    /// </summary>
    public void MemberDetailCallBack(bool result)
    {
        var list = ApiCommonDto.userListInfo;
        if (list.unit_list.Find(unit => unit.unit_id == currentUnitId) is { } unit)
            detailPage.Get<DetailControl>().ActiveParameter(unit, list.unit_list, Scenes.Active == SceneName.SCENE_LIST ? list.weapon_list : null, list.user_info?.max_weapon);
    }

    /// <summary>Not read by <see cref="Refresh"/>.</summary>
    public void SetSorting(int order, int mode)
    {
        (sortingOrder, sortingMode) = (order, mode);
        Refresh();
    }

    public void ListClear()
    {
        foreach (var cell in child)
            cell.Destroy();
        child.Clear();
    }

    void Open(UnitEntity.UnitInfo unit)
    {
        unitPage.SetActive(false);
        detailPage.SetActive(true);
        // Units in the profile scene come from the friend reply, so the unit is passed on directly
        // instead of being looked up by id in the list reply.
        if (InProfile)
            detailPage.Get<DetailControl>().ActiveParameter(unit, null, null, "");
        else
            DetailActiveParameter(unit.unit_id);
        UserUnitWeaponEditApi.Instance.endAction = MemberDetailCallBack;
        currentUnitId = unit.unit_id;
    }
}
