/*
 * Builds the retire dialog over a shade that blocks what lies below, and connects its two buttons
 * to OnCancel and OnRetire.
 */
namespace Brevane.Game;

public sealed partial class BattleRetireView
{
    public const string Retire = "リタイア";
    public const string GoBack = "もどる";

    public static Node Build()
    {
        var view = new BattleRetireView();
        // WhenShown runs OnShown at each opening, which selects "back" again; retiring therefore
        // takes one tap to select and another to confirm.
        return Layer("BattleRetireView",
            Solid(Theme.Shade).Stretch().Blocking(),
            Panel(
                Display(Retire, Theme.AlertTitle).Top(40),
                Divider(760).Top(118),
                Body("クエストをリタイアしますか？\n獲得したアイテムと経験値は失われます。", Theme.Body).Wide(780).Top(170).Aligned(Anchor.Center),
                ButtonRow(
                    BattleResultView.Choice(Secondary(GoBack, view.OnCancel), out view._CancelButton),
                    BattleResultView.Choice(Danger(Retire, view.OnRetire), out view._ApplyButton)).Bottom(48))
                .Named("RetireDialog").Sized(900, 460).PopsIn())
            .With(view).WhenShown(view.OnShown);
    }
}
