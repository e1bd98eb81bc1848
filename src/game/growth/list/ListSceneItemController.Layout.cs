/*
 * Builds the inventory's item page and its two windows, the item detail and the sale dialog. The
 * windows are returned as a separate layer for the scene to place over the page. The page's
 * controller is created first, so that buttons and tabs can be bound to its methods, and it is
 * attached to the page node last.
 */
namespace Brevane.Game;

public sealed partial class ListSceneItemController
{
    public static Node Build(out Node windows)
    {
        var page = new ListSceneItemController();
        var modes = new ToggleGroup();
        // The dialog gets the page's method as its sell action, so the page both closes it and
        // sends the request.
        var sell = ItemSellWindowController.Build(page.OnClickSellItem);
        page.itemSellWindow = sell;
        page.itemSellController = sell.Get<ItemSellWindowController>();
        // The detail dialog shows the item with a cell made from the list item template, and the
        // controller fills that cell through its ListItemView.
        var cell = Resources.Load<Template>(ItemViewPanel.ListItemPath)!.Instantiate();
        page.detailWindow = cell.Get<ListItemView>();
        Text name = null!, description = null!;
        var detail = Dialog("アイテム詳細",
                Row(32, cell, Column(12,
                    Label("", Theme.ItemTitle).Colored(Theme.Brass).Aligned(Anchor.Left).Sized(560, 48).As(out name),
                    Body("", Theme.SideText).Wide(560).Aligned(Anchor.TopLeft).As(out description)).Aligned(Anchor.TopLeft)).Aligned(Anchor.Left),
                ButtonRow(Secondary(Kit.Close, () => page.CloseDetail())))
            .Hidden().As(out page.detailPanel);
        (page.detailName, page.detailDescription) = (name, description);
        windows = Layer("ItemWindows", detail, sell);
        var grid = ItemViewOnUpdateItem.Build(Columns, out page.listItemViewCtrl).High(824).TopLeft();
        // The list tab is marked silently, as no Refresh is wanted yet. What is kept as
        // sellModeTools is just a line of guidance; the buttons for selling are in the sale
        // dialog.
        return Layer("ItemPage",
                grid,
                EmptyNote("").Named("EmptyItems").At(-300, 0).Hidden().As(out page._emptyListMessage),
                ListSceneManager.Side(ListSceneManager.Items, out page.itemCountText,
                    Row(12,
                        Tab("一覧", modes, on => OnMode(on, page.OnClickListMode)).Wide(200).Do(tab => tab.Get<Toggle>().SetSilently(true)),
                        Tab(ListSceneManager.SellTab, modes, on => OnMode(on, page.OnClickSellMode)).Wide(200)),
                    Body("売却するアイテムをタップして、\n売る数を決めて下さい。", Theme.SideText).Wide(480).Named("SellTools").Hidden().As(out page.sellModeTools)))
            .With(page);
    }

    public Text detailName = null!, detailDescription = null!;

    /// <summary>
    /// Drops the switch-off of a tab, so the mode methods need no flag and run just for the tab
    /// being entered.
    /// </summary>
    static void OnMode(bool on, Action open)
    {
        if (on)
            open();
    }

    void CloseDetail()
    {
        Sound.Click();
        detailPanel.SetActive(false);
    }
}
