/*
 * Lists the user's items and, depending on listMode, lets a tap open either the details or the
 * sale dialog. Both modes share one grid, which Refresh rebuilds with entries that lead to
 * OnTggleAction. A confirmed sale runs from OnClickSellItem through UserItemSellApi to
 * SellItemCallback, which refreshes the list and reports the result. The count being sold is held
 * by the sale dialog's controller, not here.
 */
namespace Brevane.Game;

/// <summary>The items page of the inventory: browse one item's details, or in sell mode sell a count of one.</summary>
public sealed partial class ListSceneItemController : Component
{
    public enum ListMode
    {
        LIST = 0,
        SELECT = 1,
    }

    public sealed class ItemListFilter
    {
        public List<string> rarity = [], attribute_id = [], style_type_id = [];
    }

    public const string EmptyMessage = "所持しているアイテムがありません";
    const int Columns = 6;

    public Text itemCountText = null!;
    public ListItemView detailWindow = null!;
    public Node itemSellWindow = null!;
    /// <summary>
    /// Noted with soldName before the request, so that the popup does not depend on the sale
    /// dialog, which may hold another item by the time the answer arrives.
    /// </summary>
    ListReceipt receipt;
    string? soldName;
    public ItemSellWindowController itemSellController = null!;
    public ItemViewOnUpdateItem listItemViewCtrl = null!;
    public Node? _emptyListMessage;
    public int sortingMode, sortingOrder;
    public ListMode listMode;
    public ItemListFilter itemListFilter = new();

    /// <summary>The sale and its buttons exist only in sell mode.</summary>
    public Node sellModeTools = null!;

    public Node detailPanel = null!;

    public void Refresh()
    {
        var items = ApiCommonDto.userListInfo.item_list ?? [];
        itemCountText.Value = $"{items.Count}";
        listItemViewCtrl.ClearItemData();
        // Counts added entries and not items seen, so skipped items leave no gaps: of three items
        // with the second skipped, the others get 0 and 1.
        var index = 0;
        // Compares ids as numbers, since as text "10" would come before "9".
        foreach (var item in items.OrderBy(item => Numbers.Int(item.item_id)))
        {
            // A count of "0" keeps an item out in both modes, while a sell_flag of "0" does so in
            // sell mode alone.
            if (item.item_count == "0" || listMode == ListMode.SELECT && item.sell_flag == "0")
                continue;
            var entry = new ItemViewOnUpdateItem.ItemData { itemInfo = item };
            // Keeps a cell from staying chosen after its details were shown. ToggleEvent reacts to
            // switching on, so a cell left on would need an extra tap to open again. It is set
            // after construction because the lambda refers to entry itself.
            if (listMode == ListMode.LIST)
                entry.RefreshEvent = _ => entry.SetToggleFlag(false);
            var itemId = item.item_id;
            entry.ToggleEvent = isOn =>
            {
                if (isOn)
                    OnTggleAction(itemId);
            };
            listItemViewCtrl.AddItemData(index++, entry);
        }
        if (_emptyListMessage is not null)
        {
            _emptyListMessage.Below<Text>(includeHidden: true).First().Value = EmptyMessage;
            _emptyListMessage.SetActive(items.Count == 0);
        }
        sellModeTools.SetActive(listMode == ListMode.SELECT);
        listItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Item, Columns, 0, "");
    }

    public void OnClickListMode()
    {
        listMode = ListMode.LIST;
        Refresh();
    }

    public void OnClickSellMode()
    {
        listMode = ListMode.SELECT;
        Refresh();
    }

    public void OnTggleAction(string itemId)
    {
        // An item that has left the list since the grid was built opens nothing.
        if (ApiCommonDto.userListInfo.item_list?.Find(item => item.item_id == itemId) is not { } item)
            return;
        if (listMode == ListMode.SELECT)
        {
            // SetData comes before the window is shown and puts the count back to 0, so the dialog
            // opens with nothing chosen.
            itemSellController.SetData(item);
            itemSellWindow.SetActive(true);
            return;
        }
        detailWindow.setData(item);
        (detailName.Value, detailDescription.Value) = (item.item_name, item.description);
        detailPanel.SetActive(true);
        detailWindow.Refresh();
    }

    public void OnClickSellItem()
    {
        ListSceneManager.Instance.OnClickSound();
        // Hidden before the count is checked, so pressing sell with 0 chosen simply closes the
        // dialog and posts nothing.
        itemSellWindow.SetActive(false);
        if (itemSellController.itemCount <= 0 || itemSellController.item is not { } item)
            return;
        (receipt, soldName) = (ListReceipt.Before(itemSellController.itemCount), item.item_name);
        UserItemSellApi.Instance.endAction += SellItemCallback;
        // The gear list is empty here; the item goes by its id and the count as text, for instance
        // "3".
        UserItemSellApi.Instance.PostData(UserItemSellApi.SellItems, [], item.item_id, $"{itemSellController.itemCount}");
    }

    public void SellItemCallback(bool result)
    {
        // Comes before the result is tested, so that a failed sale does not leave the subscription
        // behind either.
        UserItemSellApi.Instance.endAction -= SellItemCallback;
        if (!result)
            return;
        Refresh();
        // For 3 sold with 1000 gold before and 1750 after, the popup names the item with ×3 and a
        // gain of 750.
        receipt.Sold($"{soldName}×{receipt.Count}");
    }
}
