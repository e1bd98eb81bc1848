namespace Brevane.Game;

/// <summary>What lies over every scene: the curtain, the loading indicator and the game's one popup.</summary>
public sealed partial class CommonLoading : SingletonTarkelFast<CommonLoading>
{
    public const string ResourcePath = "Prefab/Common/CanvasLoading";

    Node _BgCollider = null!;
    Image _SceneChnageView = null!;
    Node _LoadingGroup = null!;
    Text _ProgressText = null!;
    SystemPopup _SystemPopup = null!;
    ColorTween fadeToBlack = null!;
    ColorTween fadeAway = null!;

    public delegate void OnBeforeLoadDelegate();

    /// <summary>Raised when the curtain has become fully black.</summary>
    public event OnBeforeLoadDelegate? OnBeforeLoadComplete;

    /// <summary>From the start of the fade to black until the screen is open again.</summary>
    public bool _isFeeder { get; private set; }

    /// <summary>Shows the popup, in place of any message that it holds. Without <paramref name="subMethod"/> it has one button.</summary>
    public void SystemPopup(string title, string? body, Action? mainMethod, Action? subMethod = null, bool closeFlag = true,
        string rightButton = Kit.Ok, string leftText = Kit.Cancel)
    {
        _SystemPopup.DisplayPopup(title, body, mainMethod, subMethod, closeFlag, rightButton, leftText);
        BgColliderActive(true);
        _SystemPopup.SetActive(true);
    }

    public void SetLoadingActive(bool isActive)
    {
        _LoadingGroup.SetActive(isActive);
        if (isActive || !_isFeeder)
            BgColliderActive(isActive);
    }

    public bool LoadingActiveSeilf() => _LoadingGroup.IsActive;

    public void SetProgressText(string text)
    {
        _ProgressText.Value = text;
        _ProgressText.SetActive(text != "");
    }

    public void BgColliderActive(bool isActive) => _BgCollider.SetActive(isActive);

    public void ScreenToBlackout()
    {
        BgColliderActive(true);
        _SceneChnageView.Enabled = true;
        fadeAway.Stop();
        fadeToBlack.Restart();
        _isFeeder = true;
    }

    public void BlackoutFinish() => OnBeforeLoadComplete?.Invoke();

    public void BlackoutToScreen()
    {
        // A switch that the new scene has already begun keeps its curtain.
        if (fadeToBlack.Enabled)
            return;
        if (Scenes.Active == SceneName.SCENE_OPENING)
            ScreenOpen();
        else if (Scenes.IsLoadPending)
        {
            // The scene being left would show through the first frame of the fade: the fade begins with the new scene.
            Scenes.Loaded.Remove(FadeAwayOverLoaded);
            Scenes.Loaded.Add(FadeAwayOverLoaded);
            waitsForScene = true;
        }
        else
            fadeAway.Restart();
    }

    // Set while the fade waits for the scene asked for. A scene that fails to build is never in: once the load has been
    // taken, the fade begins over what is left rather than leaving the curtain closed, taps kept away, for good.
    bool waitsForScene;

    protected override void OnUpdate()
    {
        if (waitsForScene && !Scenes.IsLoadPending)
            FadeAwayOverLoaded(Scenes.Active);
    }

    void FadeAwayOverLoaded(string scene)
    {
        Scenes.Loaded.Remove(FadeAwayOverLoaded);
        waitsForScene = false;
        if (!fadeToBlack.Enabled)
            fadeAway.Restart();
    }

    public void ScreenOpen()
    {
        _SceneChnageView.Enabled = false;
        BgColliderActive(false);
        _isFeeder = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Keep(RootLayer.Loading);
    }
}
