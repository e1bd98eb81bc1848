/*
 * Builds the download scene: the view's layer with three managers attached to it.
 */
namespace Brevane.Game;

public sealed partial class DownloadSceneManager
{
    [Scene(SceneName.SCENE_DOWNLOAD)]
    static Node Build() =>
        Layer("Download", DownloadView.Build()).With(new DownloadSceneManager(), new GameObjectManager(), new NextSceneManager());
}
