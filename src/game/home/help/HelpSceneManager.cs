namespace Brevane.Game;

/// <summary>Starts the help pages from the reply that the scene switch cached.</summary>
public sealed partial class HelpSceneManager : SingletonTarkelFast<HelpSceneManager>
{
    protected override void OnStart()
    {
        var help = ApiCommonDto.userHelpInfo;
        if (!SceneStart.Begin(help))
            return;
        CommonMenuView.Instance.ShowPlayer(help.user_info);
        HelpView.Instance.Init();
    }

    [Scene(SceneName.SCENE_HELP)]
    static Node Build() => Screen(Scenery.Library, HelpView.Build()).With(new HelpSceneManager());
}
