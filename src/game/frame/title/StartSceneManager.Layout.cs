/*
 * Builds the title scene's node tree, filling the manager's view fields through As on the way, and
 * wires the replies of both the device login and the tutorial update to NextView, which decides
 * from the tutorial state.
 */
namespace Brevane.Game;

public sealed partial class StartSceneManager
{
    [Scene(SceneName.SCENE_START)]
    static Node Build()
    {
        var scene = new StartSceneManager();
        scene.Hears(UserDeviceApi.Replied, _ => scene.NextView()).Hears(UserTutorialUpdateApi.Replied, _ => scene.NextView());
        return Layer("Title",
                StartView.Build().As(out scene._StartView),
                Secondary("環境切替", scene.OnEnvButton).Small().TopLeft(24, 24).Hidden().As(out scene._EnvButton),
                StartDataEntryView.Build().Hidden().As(out scene._DataEntryView))
            .With(scene, new GameObjectManager(), new NextSceneManager())
            .With(new UserDeviceApi(), new UserTutorialUpdateApi(), new UserDataEntryApi(), new UserDataPassApi(), new UserDataCopyApi(), new UserInquiryApi());
    }
}
