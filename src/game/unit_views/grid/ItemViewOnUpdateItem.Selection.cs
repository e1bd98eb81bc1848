/*
 * Keeps the selection in two places: the toggleIsOn flag of each entry in this grid, and
 * selectItemList, the click order shared by all grids. SetToggleValue updates both;
 * ItemData.SetToggleFlag updates the list itself only where more than one entry may be chosen. The
 * GetActive methods read the flags, and the numbers on gear cells come from the list.
 */
namespace Brevane.Game;

public sealed partial class ItemViewOnUpdateItem
{
    public bool GetToggleValue(int index) => GetItemData(index)?.toggleIsOn ?? false;

    /// <summary>The selection listener of a cell's toggle.</summary>
    public void SetToggleValue(int index, bool isOn, ToggleGroup? toggleGroup)
    {
        if (GetItemData(index) is not { } entry)
            return;
        // A group means single choice, so the other entries are switched off before this one is
        // set.
        if (toggleGroup != null)
        {
            foreach (var other in itemDataDic.Values.Where(other => other != entry && other.toggleIsOn))
                other.SetToggleFlag(false);
        }
        entry.SetToggleFlag(isOn);
        // With a limit above 1, SetToggleFlag has already done this and the repeat changes
        // nothing; with a lower limit, this is what updates the list.
        if (entry.toggleIsOn)
            AddSelectItem(entry);
        else
            RemoveSelectItem(entry);
    }

    public int GetActiveToggleCount() => itemDataDic.Values.Count(entry => entry.toggleIsOn);

    /// <summary>In display order.</summary>
    public List<ItemData> GetActiveToggle() => [.. Selected()];

    /// <summary>
    /// One element for each chosen entry, null where the entry holds another kind of record.
    /// </summary>
    public List<WeaponEntity.WeaponInfo?> GetActiveToggleWeaponInfo() => [.. Selected().Select(entry => entry.weaponInfo)];

    public List<UnitEntity.UnitInfo?> GetActiveToggleUnitInfo() => [.. Selected().Select(entry => entry.unitInfo)];

    public List<ItemEntity.ItemInfo?> GetActiveToggleItemInfo() => [.. Selected().Select(entry => entry.itemInfo)];

    public void SetAllToggleFlag(bool isOn)
    {
        foreach (var entry in itemDataDic.Values)
            entry.SetToggleFlag(isOn);
    }

    public void AddSelectItem(ItemData itemData)
    {
        // An entry that is already chosen keeps its place in the click order.
        if (!selectItemList.Contains(itemData))
            selectItemList.Add(itemData);
        RefreshSelectItemIndex();
    }

    public void RemoveSelectItem(ItemData itemData)
    {
        // The number is cleared here because the refresh below visits only the entries still
        // chosen. Removing the second of three moves the third from index 2 to 1.
        if (selectItemList.Remove(itemData) && itemData.weaponItemView is { } cell)
        {
            cell.selectIndex = -1;
            cell.RefreshSelectIndex();
        }
        RefreshSelectItemIndex();
    }

    public void RefreshSelectItemIndex()
    {
        foreach (var entry in selectItemList)
        {
            if (entry.weaponItemView is not { } cell)
                continue;
            cell.selectIndex = GetSelectItemIndex(entry);
            cell.RefreshSelectIndex();
        }
    }

    /// <summary>The 0-based click order; -1 in a grid of single choice, and for an entry that is not chosen.</summary>
    public int GetSelectItemIndex(ItemData itemData) => canSelectItemNum <= 1 ? -1 : selectItemList.IndexOf(itemData);

    /// <summary>The rule listener of a toggle in a row without a group.</summary>
    internal void ApplyLimit(ItemData entry, Toggle toggle, bool isOn)
    {
        if (canSelectItemNum == 0)
        {
            entry.SetToggleFlag(false);
            return;
        }
        // The count must already include the toggle just switched on: with a limit of 3, the third
        // choice counts 3 and stays, the fourth counts 4 and is switched off again.
        if (!isOn || GetActiveToggleCount() <= canSelectItemNum)
            return;
        CommonLoading.Instance.SystemPopup("確認", $"同時に選択できる個数は{canSelectItemNum}件までです", ItemViewPanel.CallbackError, null, true, Kit.Ok, Kit.Cancel);
        toggle.IsOn = false;
    }

    /// <summary>
    /// Evaluated lazily against the live flags, so the callers copy the result into a list.
    /// </summary>
    IEnumerable<ItemData> Selected() => itemDataDic.Values.Where(entry => entry.toggleIsOn);
}
