namespace Brevane.Game;

/// <summary>An endpoint that the scene switch sends behind the curtain. Its reply loads the scene; a failure reopens the old one.</summary>
public abstract class SceneDataApi<TSelf, TReply> : RecordApi<TSelf, TReply> where TSelf : SceneDataApi<TSelf, TReply>
{
    /// <summary>Whether the server may send the player home instead.</summary>
    protected virtual bool MayRedirectHome => false;

    public abstract void PostData();

    protected abstract void Store(TReply reply);

    /// <summary>Whether that scene can be played on after the switch from it has failed. If not, the player goes to the title.</summary>
    protected virtual bool CanStayIn(string sceneName) => true;

    protected override void OnReply(TReply reply)
    {
        Store(reply);
        SceneLoadManager.ApiToLoadScene(true);
    }

    protected override Action? ActionFor(string? code) => MayRedirectHome && code == ApiConstants.ERROR_CODE_HOME_MSG ? CallbackHome : null;

    protected override void AfterError()
    {
        if (CanStayIn(Scenes.Active))
            SceneLoadManager.ApiToLoadScene(false);
        else
            NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }
}
