namespace Brevane.Game;

public sealed partial class BattleHud
{
    // Over the gear gauge, clear of the fighting units' feet.
    static readonly Vector2 ReservesAt = new(740, -196);

    /// <summary>
    /// The command bar's layer: the panels, the tutorial and the battle's great moments under the menu's blocker, and the
    /// pause and retire views over it. In <paramref name="dialogs"/> what lies above it all: the continue dialog, the game
    /// over and the result pages; in <paramref name="limitBackdrop"/> the limit skill's backdrop, behind the effects.
    /// </summary>
    public static Node Build(BattleView view, out Node dialogs, out Node limitBackdrop)
    {
        var sequence = BattleSequence.Build(view, out limitBackdrop);
        var hud = new BattleHud();
        var command = hud._command = new BattleCommondView();
        var panels = Box(BattleConstants.UnitPanelPositionList.Select(at => BattleUnitPanel.Build().At(at.X, at.Y))).Named("UnitPanelGroup").Stretch();
        hud._panels = [.. panels.Children.Select(panel => panel.Get<BattleUnitPanel>())];
        panels.AddChild(BattleReserves.Build().At(ReservesAt.X, ReservesAt.Y));
        var retire = BattleRetireView.Build();
        var status = BattleMenuView.Build(command.Settings(), command.OnRetire, command.OnMenuBack);
        var tutorial = BattleTutorialView.Build().As(out hud._tutorial);
        var layer = command.Build(panels, tutorial, sequence, status, retire).With(hud, new BattleShake());
        dialogs = Layer("Dialogs",
            BattleContinueView.Build(retire).As(out hud._continue),
            BattleResultView.Build().Hidden().As(out hud._result).Do(result => view._BattleResultView = result));
        return layer;
    }
}
