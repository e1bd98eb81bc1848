/*
 * Builds the continue dialog and the game over screen and wires their parts into the view's
 * fields. Both start hidden: Init shows the dialog or goes on to the game over, and
 * GameOrverEffect starts the animation made here. When that ends, it calls GameOrverEffectFinish,
 * which leaves the battle.
 */
namespace Brevane.Game;

public sealed partial class BattleContinueView
{
    public const string Continue = "コンティニュー";
    public const string GiveUp = "あきらめる";
    const float GameOverSeconds = 3.2f;

    /// <summary>The continue dialog and the game over, above the menu's blocker.</summary>
    public static Node Build(Node retireView)
    {
        // The retire dialog is handed in because GameOrverEffect has to hide it.
        var view = new BattleContinueView { _BattleRetireView = retireView };
        return Layer("BattleContinueView",
            Solid(Theme.Shade).Stretch().Do(node => node.Get<Image>().Enabled = false).As(out view._Backdrop),
            view.Dialog().Hidden().As(out view._ContinueView),
            view.GameOver().Hidden().As(out view._GameOrverView)).With(view);
    }

    Node Dialog() => Panel(
        Display(Continue, Theme.AlertTitle).Top(40),
        Divider(860).Top(118),
        Body("AP回復剤を使って、倒れた仲間全員を\nHP全快で復活させますか？", Theme.Body).Wide(860).Top(160).Aligned(Anchor.Center),
        Row(12, Art(HeaderArt.Ap).Sized(56), Label("", Theme.Body).Colored(Theme.Accent).Edged().As(out _CostCount)).Top(290),
        ButtonRow(
            BattleResultView.Choice(Secondary(GiveUp, OnCancel), out _CancelButton),
            BattleResultView.Choice(Primary(Continue, OnContinue), out _ApplyButton)).Bottom(48))
        .Named("ContinueView").Sized(1000, 520).PopsIn();

    Node GameOver()
    {
        var veil = Solid(Palette.Ink).Stretch();
        var title = Display("GAME OVER", Theme.Climax).Colored(Theme.Bad);
        var note = Label("クエストに失敗しました", Theme.Body).Colored(Theme.Muted).At(0, -110);
        // As amount runs from 0 to 1, the veil reaches 0.85 at a third, the title fades in and
        // shrinks from 1.6 to 1 between 0.1 and 0.35, and the note follows from 0.35 to 0.6. The
        // rest holds the finished picture. Unscaled keeps it independent of the battle's time
        // scale.
        _GameOrverAnimation = new CallTween(amount =>
        {
            veil.DrawnAlpha = Math.Min(1, amount * 3) * 0.85f;
            title.DrawnAlpha = Math.Clamp(amount * 4 - 0.4f, 0, 1);
            title.DrawnScale = float.Lerp(1.6f, 1, Math.Clamp(amount * 4 - 0.4f, 0, 1));
            note.DrawnAlpha = Math.Clamp(amount * 4 - 1.4f, 0, 1);
        })
        { Duration = GameOverSeconds, Unscaled = true, Enabled = false, Then = GameOrverEffectFinish };
        return Layer("GameOrverView", veil, title, note).Blocking().With(_GameOrverAnimation);
    }
}
