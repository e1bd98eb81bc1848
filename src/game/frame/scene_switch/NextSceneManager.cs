namespace Brevane.Game;

/// <summary>Starts a scene switch: the curtain closes, then <see cref="SceneLoadManager"/> takes over. Every scene holds one.</summary>
public sealed class NextSceneManager : SingletonTarkelFast<NextSceneManager>
{
    public static string _nextSceneName = "";

    /// <summary>Names the target and starts the switch.</summary>
    public static void SwitchTo(string sceneName)
    {
        _nextSceneName = sceneName;
        Instance.NextView();
    }

    public void NextView()
    {
        var curtain = CommonLoading.Instance;

        // Asked twice within one fade, it must still send one request.
        curtain.OnBeforeLoadComplete -= OnLoadOutMovieComplete;
        curtain.OnBeforeLoadComplete += OnLoadOutMovieComplete;
        curtain.ScreenToBlackout();
    }

    public void OnLoadOutMovieComplete()
    {
        CommonLoading.Instance.OnBeforeLoadComplete -= OnLoadOutMovieComplete;
        SceneLoadManager.NextSceneRedirect(_nextSceneName, Scenes.Active);
    }
}
