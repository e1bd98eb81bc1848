/*
 * Assembles the friend scene; the detail page is built first because FriendView.Build needs it for
 * the support units.
 */
namespace Brevane.Game;

public sealed partial class FriendSceneManager
{
    [Scene(SceneName.SCENE_FRIEND)]
    static Node Build()
    {
        var detail = DetailControl.Build();
        return Screen(Scenery.HarborSunset, FriendView.Build(detail), detail)
            .With(new FriendSceneManager(), new UserFriendSearchApi(), new UserFriendUpdateApi());
    }
}
