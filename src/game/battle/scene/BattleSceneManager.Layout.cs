namespace Brevane.Game;

public sealed partial class BattleSceneManager
{
    /// <summary>
    /// The battle, from back to front: the field, the actors, the effects, the banners and then the "Command" and "Dialogs"
    /// layers, which the command bar, panels, pause, continue and result views fill.
    /// </summary>
    [Scene(SceneName.SCENE_BATTLE)]
    static Node Build()
    {
        var manager = new BattleSceneManager();
        return BareScreen(
                BattleView.Build(out var effects),
                Solid(Color.Black).Named("FrontBg").Stretch().As(out manager._FrontBg),
                StartFlash().As(out var start))
            .With(manager, new UserQuestEndApi(), new UserQuestContinueApi(), new UserQuestRetireApi())
            .Do(_ => (manager._BattleEffect, manager._BattleStartEffect) = (effects, start));
    }

    static Node StartFlash() => Layer("BattleStartEffect",
            Solid(Theme.Shade).Stretch(),
            Display("BATTLE START", 120).Edged())
        .With(new StartEffect(), new AlphaTween { From = 1, To = 0, Duration = StartEffect.Length, Enabled = false });
}
