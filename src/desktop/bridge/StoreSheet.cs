/*
 * Builds a modal sheet with the product's picture, name and price and two buttons. Ask returns at
 * once; the answer comes later, when a button runs Close with either the bought or the cancelled
 * action.
 */
using Brevane.Artwork;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>The store's own sheet, over everything, that asks the player to confirm a purchase.</summary>
public static class StoreSheet
{
    public const string Title = "ストアでの購入";
    public const string Buy = "購入";

    const int AboveEverything = RootLayer.Touch + 1;

    public static void Ask(StoreProductInfo? product, Action bought, Action cancelled)
    {
        // Assigned in two steps because the button actions capture the variable while the sheet is
        // still being built.
        Node sheet = null!;
        sheet = Layer("StoreSheet", Shade().FadesIn(), Panel(
                Display(Title, Theme.DialogTitle).Top(28),
                Divider(760).Top(96),
                Column(16,
                        Well(Symbol(Picture(product), 150)).Sized(180),
                        Heading(product?.Name ?? "").Verbatim(),
                        Label($"¥{product?.Yen ?? 0:N0}", Theme.PriceFigure).Colored(Theme.Accent).Edged(),
                        Caption("お試し環境のストアです。実際のお金はかかりません。"))
                    .Top(132),
                ButtonRow(Secondary(Kit.Cancel, () => Close(cancelled)), Primary(Buy, () => Close(bought))).Bottom(40))
            .Sized(900, 700).PopsIn()).Keep(AboveEverything);

        // Gives null when the roster has no such item, and the sheet then has no picture.
        static Sprite? Picture(StoreProductInfo? product) =>
            ItemRoster.Find(product?.PictureItemId ?? "") is { } item ? ItemArt.Bare(item) : null;

        void Close(Action then)
        {
            // The sheet goes first, so the action can open something else in its place.
            sheet.Destroy();
            then();
        }
    }
}
