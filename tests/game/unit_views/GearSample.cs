/*
 * Puts a gear grid, a hidden detail page and a filter dialog on one screen. Build creates and
 * wires the pieces, and OnStart draws the header and the first list. Refresh filters the gear
 * again and refills the grid whenever the dialog or the column button calls for it, and a cell
 * that is switched on leads to Open.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

/// <summary>A gear list whose cells open the gear detail page, as the inventory screens will have it.</summary>
sealed class GearSample : Component
{
    const string FilterKey = "SampleWeapon";

    ItemViewOnUpdateItem grid = null!;
    WeaponItemView detail = null!;
    Node listPage = null!;
    Node detailPage = null!;
    List<WeaponEntity.WeaponInfo> gear = [];
    UserInfoEntity.UserInfo? header;

    public static Node Build(List<WeaponEntity.WeaponInfo> gear, UserInfoEntity.UserInfo? header)
    {
        // Made before the pieces, because the out arguments fill its fields and the callbacks call
        // its Refresh.
        var sample = new GearSample { gear = gear, header = header };
        var filter = FilterController.Build(isWeapon: true);
        var list = Page("ギア一覧",
            ItemViewOnUpdateItem.Build(6, out sample.grid,
                Secondary("絞り込み", () => WeaponFilterController.Instance.Ctrl.OpenWindow(FilterKey, sample.Refresh, null), Icons.Filter).Small(220),
                ItemViewRefreshToggle.Build(ItemViewRefreshToggle.ViewType.Weapon, out var column)).High(824).Top());
        column.onRefresh = new Signal();
        column.onRefresh.Add(sample.Refresh);
        var page = WeaponDetailControl.Build(out sample.detail).Hidden();
        // Open only hides the list and nothing in this class shows it again, so the detail page
        // needs to know where to return.
        page.Get<DeckPageController>().prevPage = list;
        (sample.listPage, sample.detailPage) = (list, page);
        return Screen(Scenery.Workshop, list, page, filter)
            .With(sample, new WeaponFilterController { filterController = filter.Get<FilterController>() }, new UserWeaponLockApi());
    }

    protected override void OnStart()
    {
        CommonHeader.Instance.CreateHeader(header);
        Refresh();
    }

    void Refresh()
    {
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(FilterKey, gear, null);
        grid.ClearItemData();
        foreach (var (index, item) in shown.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = item, toggleStatusType = (ItemViewToggleStatusType)filter.GetToggleStatusType() };
            // The event reports switching off as well, so only true may open the page.
            entry.ToggleEvent = isOn =>
            {
                if (isOn)
                    Open(item);
            };
            grid.AddItemData(index, entry);
        }
        // The 6 repeats the column count given to Build, and "300" is the total shown in the count
        // line.
        grid.CreateList(ItemViewOnUpdateItem.Type.Weapon, 6, 0, "300");
    }

    void Open(WeaponEntity.WeaponInfo item)
    {
        listPage.SetActive(false);
        // Filled while still hidden, so the page appears with the new item rather than the
        // previous one.
        detail.setData(item);
        detailPage.SetActive(true);
    }
}
