/*
 * Fills the catalogue grid with the user's units, sorted and filtered, and opens the detail page
 * for a chosen one. Refresh turns the units into grid entries whose callbacks grey the cell and
 * open the detail, and the filter dialog is handed Refresh as its callback. Build has to set the
 * node fields first, as they start out null.
 */
namespace Brevane.Game;

/// <summary>The units of the catalogue; those not yet held are greyed.</summary>
public sealed partial class CollectionSceneUnitController : Component
{
    public const string FilterKey = "CollectionChara";
    /// <summary>
    /// The gear catalogue passes this number too, so a change alters both grids.
    /// </summary>
    public const int Columns = 5;

    public Node toggleGroup = null!, unitPage = null!, detailPage = null!, rightMenu = null!;
    public ItemViewOnUpdateItem unitItemViewCtrl = null!;
    public bool isCreate;

    public void RefreshOnce()
    {
        if (!unitItemViewCtrl.IsCreate)
            Refresh();
    }

    public void Refresh()
    {
        var filter = UnitFilterController.Instance;
        // Without collection info or a unit list this works on an empty list, and the grid is
        // created with no entries.
        var shown = filter.GetDataListSortAndFilter(FilterKey, CollectionSceneManager.Instance.userCollectionInfo?.unit_list ?? []);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitItemViewCtrl.ClearItemData();
        foreach (var (index, unit) in shown.Index())
        {
            var id = unit.unit_id;
            unitItemViewCtrl.AddItemData(index, new()
            {
                unitInfo = unit,
                toggleStatusType = column,
                RefreshEvent = entry =>
                {
                    if (entry.unitItemView is { } cell)
                        CollectionSceneManager.Grey(unit.display_flag, cell);
                },
                ToggleEvent = _ => DetailActiveParameter(id),
            });
        }
        unitItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Unit, Columns, 0, "");
        unitItemViewCtrl.ShowOrder(filter.OrderCaption);
    }

    public void OpenFilterDialog() => UnitFilterController.Instance.Ctrl.OpenWindow(FilterKey, Refresh, null);

    public void DetailActiveParameter(string unitId)
    {
        // An id that is not in the list leaves the visible pages as they are.
        if (CollectionSceneManager.Instance.userCollectionInfo?.unit_list?.Find(unit => unit.unit_id == unitId) is not { } unit)
            return;
        unitPage.SetActive(false);
        rightMenu.SetActive(false);
        detailPage.SetActive(true);
        detailPage.Get<DetailControl>().ActiveParameter(unit, null, null, null);
    }
}
