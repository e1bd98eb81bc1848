namespace Brevane.Game;

public sealed partial class BattleHud
{
    // In the row along the top, between the wave's bar and the figure of the unit that stands furthest back: over the gear
    // gauge, the words that float under the front unit's feet came up behind it.
    static readonly Vector2 ReservesAt = new(0, Canvas.Height / 2 - BattleReserves.PlateTop - BattleReserves.PlateHeight / 2);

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
        var retire = BattleRetireView.Build();
        var status = BattleMenuView.Build(command.Settings(), command.OnRetire, command.OnMenuBack);
        var tutorial = BattleTutorialView.Build().As(out hud._tutorial);
        var reserves = BattleReserves.Build().At(ReservesAt.X, ReservesAt.Y);
        var layer = command.Build(panels, reserves, tutorial, sequence, status, retire).With(hud, new BattleShake());
        dialogs = Layer("Dialogs",
            BattleContinueView.Build(retire).As(out hud._continue),
            BattleResultView.Build().Hidden().As(out hud._result).Do(result => view._BattleResultView = result));
        return layer;
    }
}
