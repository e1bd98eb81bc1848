/*
 * Builds the sale confirmation with an empty icon grid, the total and a warning that starts
 * hidden. Confirming calls the gear page's controller, so this window does not carry out the sale
 * itself.
 */
namespace Brevane.Game;

public sealed partial class SellWeaponConfirmWindow
{
    public const string SellConfirmTitle = "売却確認";
    const float IconSide = 160;

    public static Node Build()
    {
        // The icon is built at 160 and drawn at half scale, so its node is sized to 80 as well, to
        // fit the grid's cells.
        var window = new SellWeaponConfirmWindow { item = new Template(() => CommonIconView.Build(IconSide, IconParts.Marks).Scaled(0.5f).Sized(IconSide / 2)) };
        return Dialog(SellConfirmTitle,
                Body("以下のギアを売却します。よろしいですか？").Wide(840),
                Well(Grid(10, new(IconSide / 2, IconSide / 2), 8).Named("Gear").Top(20).As(out window.itemRoot)).Sized(880, 208),
                Label("", Theme.DialogFigure).Colored(Theme.Accent).Named("Total").As(out window.totalSellPriceText),
                Label("最高レア度のギアが含まれています", Theme.Warning).Named("RarityWarning").Hidden().As(out window.rarityWarningText),
                ButtonRow(
                    Secondary(Kit.Cancel, window.Close),
                    Primary(ListSceneManager.Sell, () => ListSceneManager.Instance.gearController.OnClickSellWeapon())))
            .Hidden().With(window);
    }
}
