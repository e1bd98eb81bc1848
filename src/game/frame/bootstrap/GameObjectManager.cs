namespace Brevane.Game;

/// <summary>Builds the objects that live across scenes. Every scene holds one, and its manager calls it first thing.</summary>
public sealed class GameObjectManager : SingletonTarkelFast<GameObjectManager>
{
    const int FrameRate = 30;

    public static bool isCreate;

    /// <summary>Does its work once per process.</summary>
    public static void CreateGameObject()
    {
        if (isCreate)
            return;
        isCreate = StartSceneManager.firstScene = true;
        AudioSetup.Create();
        Create(HttpManager.ResourcePath);
        Create(ClickManager.ResourcePath);
        Create(CommonCamera.ResourcePath);
        Create(TouchEffectHelper.ResourcePath);
        Create(CommonLoading.ResourcePath);
        if (EnvironmentManager.Edition == SubPlatformType.Qeto && Scenes.Active == SceneName.SCENE_START)
            HttpManager.Instance._QetoNavi = Create(PlatformSdk.NavigationDrawer.ResourcePath).Keep(RootLayer.SideMenu);
        if (EnvironmentManager.Edition == SubPlatformType.Google && Scenes.Active == SceneName.SCENE_START)
            Create(PomixIapHelper.ResourcePath);
        Time.FrameRate = FrameRate;
    }

    static Node Create(string resourcePath) => Packaged.Load<Template>(resourcePath).Instantiate(Runtime.Current.Stage);
}
