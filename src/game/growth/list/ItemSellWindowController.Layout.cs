/*
 * Builds the hidden dialog in which a count of one item is chosen for sale. The labels start empty
 * and are stored in the controller's fields, which its Refresh writes once SetData has supplied an
 * item. Minus, plus and cancel go to the controller's own methods, while the sale itself is the
 * caller's action.
 */
namespace Brevane.Game;

public sealed partial class ItemSellWindowController
{
    public const string SellItems = "アイテム売却";

    /// <summary>
    /// The sell button runs nothing but the given action, so that action has to hide the window
    /// itself, as ListSceneItemController.OnClickSellItem does.
    /// </summary>
    public static Node Build(Action sell)
    {
        var window = new ItemSellWindowController();
        return Dialog(SellItems,
                Row(32,
                    Well(new Node("Image").Stretch(12).With(new RawImage { KeepsAspect = true }).As(out window.image)).Sized(200),
                    Column(10,
                        Label("", Theme.ItemTitle).Colored(Theme.Brass).Aligned(Anchor.Left).Sized(560, 48).As(out window.itemName),
                        Body("", Theme.FinePrint).Wide(560).Aligned(Anchor.TopLeft).As(out window.description),
                        Row(12, Caption("所持数"), Label("", Theme.Body).As(out window.itemCountText)).Aligned(Anchor.Left)).Aligned(Anchor.TopLeft)).Aligned(Anchor.Left),
                Row(24,
                    IconButton("Minus", Icons.Minus, window.Decrement),
                    Label("", Theme.SaleCount).Colored(Theme.Accent).Sized(160, 80).As(out window.sellCountText),
                    IconButton("Plus", Icons.Plus, window.Increment)),
                Row(40,
                    Row(10, Caption("売却額"), Label("", Theme.Strong).As(out window.totalPriceText)),
                    Row(10, Caption("所持GOLD"), Label("", Theme.Strong).As(out window.currentMoneyText), Symbol(Icons.Right, 32).Colored(Theme.Brass),
                        Label("", Theme.Strong).Colored(Theme.Good).As(out window.totalMoneyText))),
                ButtonRow(Secondary(Kit.Cancel, window.Close), Primary(ListSceneManager.Sell, sell)))
            .Hidden().With(window);
    }
}
