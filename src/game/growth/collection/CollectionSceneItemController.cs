/*
 * Fills the item grid from the collection reply and shows a tapped item in the detail dialog.
 * RefreshOnce runs whenever the page is shown but fills the grid only if it is not yet created; a
 * tap goes through OnTggleAction, and CloseDetail hides the dialog again.
 */
namespace Brevane.Game;

/// <summary>The items of the catalogue, in id order; items are never greyed.</summary>
public sealed partial class CollectionSceneItemController : Component
{
    public Node toggleGroup = null!, itemInfo = null!;
    public ListItemView itemView = null!;
    public ItemViewOnUpdateItem listItemViewCtrl = null!;
    public Text itemName = null!, itemDescription = null!;

    public void RefreshOnce()
    {
        if (!listItemViewCtrl.IsCreate)
            Refresh();
    }

    public void Refresh()
    {
        listItemViewCtrl.ClearItemData();
        // Ids are text, so they are ordered by their number: 9 comes before 10. A missing list
        // gives an empty grid.
        var items = (CollectionSceneManager.Instance.userCollectionInfo?.item_list ?? []).OrderBy(item => Numbers.Int(item.item_id));
        foreach (var (index, item) in items.Index())
        {
            var id = item.item_id;
            listItemViewCtrl.AddItemData(index, new()
            {
                itemInfo = item,
                ToggleEvent = isOn =>
                {
                    if (isOn)
                        OnTggleAction(id);
                },
            });
        }
        listItemViewCtrl.CreateList(ItemViewOnUpdateItem.Type.Item, CollectionSceneUnitController.Columns, 0, "");
    }

    public void OnTggleAction(string itemId)
    {
        // The item is found again by id in the current reply; an id it lacks leaves the dialog as
        // it was.
        if (CollectionSceneManager.Instance.userCollectionInfo?.item_list?.Find(item => item.item_id == itemId) is not { } item)
            return;
        itemView.setData(item);
        (itemName.Value, itemDescription.Value) = (item.item_name, item.description);
        itemInfo.SetActive(true);
        itemView.Refresh();
    }

    public void CloseDetail()
    {
        Sound.Click();
        itemInfo.SetActive(false);
    }
}
