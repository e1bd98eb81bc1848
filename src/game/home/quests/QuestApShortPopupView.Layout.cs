/*
 * Builds the AP shortage popup and the item row that it repeats. The popup's Build keeps the row's
 * Build as a template, which QuestApShortPopupView.Init instantiates under the Items column. Both
 * methods bind the parts they make to the private fields of their views, so they must run before
 * either Init.
 */
namespace Brevane.Game;

public sealed partial class QuestApShortPopupView
{
    public const string UseItem = "使用する";
    const float Width = 1240;

    internal static Node Build()
    {
        var popup = new QuestApShortPopupView { _ApShortItem = new(QuestApShortItem.Build) };
        // The height has room for three rows: the column starts at 236, and three rows of 160 with
        // two gaps of 12 end at 740 of 820. A fourth would end at 912.
        return Popup(popup, Panel(
                Display("AP不足", Theme.SheetTitle).Top(24),
                Divider(Width - 240).Top(92),
                CloseButton(popup.OnClickClose).TopRight(20, 18),
                Label("", Theme.Strong).Top(124).As(out popup._QuestDescription),
                Column(12).Named("Items").Stretching().Wide(Width - 96).Top(236).As(out popup._ParentApShortItem))
            .Sized(Width, 820));
    }
}

public sealed partial class QuestApShortItem
{
    internal static Node Build()
    {
        var row = new QuestApShortItem();
        // A shade laid over a button that also catches its taps. Showing it is what disables the
        // button, so it must stay after the button in its box and keep Blocking.
        Node Cover(string name) => Art(Skins.Pill).Colored(Theme.Shade).Stretch().Named(name).Blocking().Hidden();
        // The row starts hidden, and the popup shows it when the player's list has its item.
        return Box(
                Box(Photo(104, 104).As(out row._ItemImage)).On(Skins.Inset).Sized(120).Left(20),
                Label("", Theme.RowText).Edged().BottomLeft(90, 12).As(out row._ItemNum),
                Column(6, Label("", Theme.Subheading).As(out row.itemName), Row(12, Caption("AP"), Label("", Theme.KeyFigure).Edged().As(out row._ApCountText)))
                    .Aligned(Anchor.Left).Left(180),
                Row(16,
                    Box(IconButton("Reduce", Icons.Minus, row.OnClickReduce), Cover("ReduceCover").As(out row._ButtonReduceNotActive)).Sized(80),
                    Box(Label("", Theme.BigFigure).Edged().As(out row._ItemUseCountText)).On(Skins.Inset).Sized(110, 72),
                    Box(IconButton("Increase", Icons.Plus, row.OnClickIncrease), Cover("IncreaseCover").As(out row._ButtonIncreaseNotActive)).Sized(80),
                    Box(Primary(QuestApShortPopupView.UseItem, row.OnClickUse).Small(220), Cover("UseCover").As(out row._ButtonUseNotActive)).Sized(220, Theme.SmallControlHeight))
                    .Right(28))
            .Named("ApShortItem").On(Skins.Card).High(160).With(row).Hidden();
    }
}
