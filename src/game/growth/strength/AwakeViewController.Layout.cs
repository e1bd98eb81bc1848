/*
 * Builds the awakening page with the caps before and after, an empty column for the material rows,
 * the gold and the button. GetUnitAwakeInfo fills it in, and the button opens the confirmation
 * window instead of awakening the unit at once.
 */
namespace Brevane.Game;

public sealed partial class AwakeViewController
{
    public const string MaxLevelAfter = "突破後のMaxLv";

    public static Node Build(StrengthSceneUnitController controller)
    {
        var view = new AwakeViewController { itemPrefab = new Template(StrengthMaterialItemView.Build) };
        // The button's lambda reads _AwakeWindowController when tapped, so that window need not
        // exist yet while the page is built.
        return Panel(
                Display(StrengthSceneManager.LimitBreak, Theme.CardTitle).Top(28),
                Row(24,
                    Column(6, Caption("現在のMaxLv"), Label("", Theme.BigFigure).Colored(Theme.Ivory).As(out view.currentMaxLevel)),
                    Symbol(Icons.Right, 56).Colored(Theme.Brass),
                    Column(6, Caption(MaxLevelAfter), Label("", Theme.BigFigure).Colored(Theme.Accent).As(out view.newMaxLevel))).Top(100),
                Section("必要な素材").Top(250),
                Column(16).Named("Materials").Top(320).As(out view.itemRoot),
                Row(16, Caption("必要GOLD"), Label("", Theme.DialogFigure).As(out view.goldText)).Bottom(140),
                Primary(StrengthSceneManager.LimitBreakNow, () => controller._AwakeWindowController.OpenUnitAwakeDialog()).Bottom(36).Set<Button>(button => view.awakeButton = button))
            .Sized(1100, 824).TopLeft().With(view);
    }
}
