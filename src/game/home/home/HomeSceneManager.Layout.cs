/*
 * Builds the home screen with both views hidden, for HomeSceneManager to show, and puts the
 * notices last, above them.
 */
namespace Brevane.Game;

public sealed partial class HomeSceneManager
{
    [Scene(SceneName.SCENE_HOME)]
    static Node Build()
    {
        var scene = new HomeSceneManager();
        return Screen(
                HomeView.Build(out var notices).Hidden().As(out scene._HomeView),
                LoginBonusView.Build().Hidden().As(out scene._LoginBonusView),
                notices)
            .With(scene);
    }
}
