/*
 * Starts the story scene: Build attaches the manager to the story view, and OnStart creates the
 * game object, stops the background music and then loads the chosen story.
 */
namespace Brevane.Game;

public sealed class StorySceneManager : SingletonTarkelFast<StorySceneManager>
{
    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        CriSoundManager.Instance.Stop(CriSoundManager.PlayType.BGM, isForce: false, SoundConstants.CUESHEET_BGM);
        StoryViewManager.Instance.LoadChosenStory();
    }

    [Scene(SceneName.SCENE_STORY)]
    static Node Build() => BareScreen(StoryViewManager.Build()).With(new StorySceneManager());
}
