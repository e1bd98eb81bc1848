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
        BattleResultView.PostFriendUpdate = (friendUserId, updateTypeId) => UserFriendUpdateApi.Instance.PostData(friendUserId, updateTypeId);
        return BareScreen(
                BattleView.Build(out var effects),
                Solid(Color.Black).Named("FrontBg").Stretch().As(out manager._FrontBg),
                StartFlash().As(out var start))
            .With(manager, new UserQuestEndApi(), new UserQuestContinueApi(), new UserQuestRetireApi(), new UserFriendUpdateApi())
            .Do(_ => (manager._BattleEffect, manager._BattleStartEffect) = (effects, start));
    }

    /// <summary>The field opens from the dark as the battle begins.</summary>
    static Node StartFlash() => Solid(Color.Black).Named("BattleStartEffect").Stretch()
        .With(new StartEffect(), new AlphaTween { From = 1, To = 0, Duration = StartEffect.Length, Ease = Ease.In, Enabled = false });
}
