using Brevane.Desktop;
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

/// <summary>
/// Plays the real game against the real sandbox, without a window, on a stepped clock. A journey fails on an exception in
/// any callback or sandbox rule, on a glyph without a font, on a text that spills out of its box, on a damage or recovery
/// number that disagrees with the HP change it reports, and on a picture drawn as its plain colour where art belongs.
/// </summary>
public abstract partial class Journey : EngineTest
{
    protected const string StartButton = "StartButton";

    readonly HitNumbers hitNumbers = new();
    Installation? installation;
    bool isLaunched;

    /// <summary>Set it before anything else; null is the edition of the settings.</summary>
    protected SubPlatformType? Edition { get; set; }

    /// <summary>The seed of the game's randomness; set it before anything else.</summary>
    protected int Seed { get; set; } = 1;

    /// <summary>How many of its latest requests the sandbox keeps for <see cref="Sent"/>; set it before anything else.</summary>
    protected int SandboxLogLength { get; set; } = SandboxOptions.DefaultLogLength;

    protected virtual ContentLibrary Content => TestContent.Library;

    protected SandboxServer Server => Installation.Sandbox!;

    /// <summary>The names of the endpoints that the server was asked, in order.</summary>
    protected IEnumerable<string> Sent => Server.Requests.Select(request => request.ApiName);

    Installation Installation => installation ??= Install();

    /// <summary>Whether the game has been started.</summary>
    protected bool IsLaunched => isLaunched;

    public override void Dispose()
    {
        var errors = installation?.Sandbox!.Errors.ToList() ?? [];
        installation?.Dispose();
        base.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>Starts the game and waits until the title is ready.</summary>
    protected void Launch()
    {
        BeginLaunch();
        WaitToTap(StartButton);
    }

    /// <summary>Starts the game without running a frame.</summary>
    protected void BeginLaunch()
    {
        _ = Installation;
        isLaunched = true;
        Scenes.Load(SceneName.SCENE_START);
    }

    /// <summary>Quits game and sandbox, and starts both again on the same data folder, up to the title.</summary>
    protected void Relaunch()
    {
        var ended = Installation;
        Restart();
        ended.Dispose();
        Assert.Empty(ended.Sandbox!.Errors);
        installation = null;
        Launch();
    }

    /// <summary>
    /// Logs in from the title and goes straight to a scene, with all content downloaded. The first call opens the account,
    /// with its tutorial finished.
    /// </summary>
    /// <param name="arrange">Puts the player into the state that the journey needs.</param>
    /// <param name="choose">Runs just before the switch, to write the selections that the screen before would have.</param>
    protected void Enter(string scene, Action<Player>? arrange = null, Action? choose = null)
    {
        if (!isLaunched)
            LaunchWithAccount();
        if (arrange != null)
            Server.Edit(arrange);

        Tap(StartButton);
        StepUntil(() => CommonLoading.Instance._isFeeder);
        choose?.Invoke();
        NextSceneManager._nextSceneName = scene;
        WaitForScene(scene);
    }

    /// <summary>Starts the game up to the title, with this device's account, its tutorial finished, and all content downloaded.</summary>
    protected void LaunchWithAccount()
    {
        Preferences.SetInt(NavigationDrawer.PrefKeyHasSwipeNavigationBeenShown, 1);
        Launch();
        var device = DeviceHelper.Uiid(EnvironmentManager.BUNDLE);
        var uiid = EnvironmentManager.Edition == SubPlatformType.Google ? $"{device}-{UserDeviceApi._installDate}" : device;
        Server.AddPlayer(uiid, player =>
            (player.Name, player.TutorialId) = ("アルト", (int)TutorialStatus.COMPLETE));
        TestContent.Install(Server, StreamingAssetsHelper.GetDownloadPath());
        Preferences.SetString(PlayerPrefsConstants.LAST_UPDATE, Server.Contents.LastUpdate);
    }

    /// <summary>Switches scene as a menu button would, for a journey whose subject lies beyond it.</summary>
    protected void SwitchTo(string scene)
    {
        NextSceneManager.SwitchTo(scene);
        WaitForScene(scene);
    }

    /// <summary>Lets pages finish sliding in, then saves the screen under a name such as "home/news".</summary>
    protected void Shoot(string name, float settleSeconds = 0.4f)
    {
        StepSeconds(settleSeconds);
        Screens.Save(name, Renderer.Capture());
        CheckScreen();
    }

    /// <summary>Whether every frame is held to the checks of what it shows; a benchmark that times the game leaves them out.</summary>
    protected virtual bool ChecksEveryFrame => true;

    protected override void AfterFrame()
    {
        if (TakeFaults() is [_, ..] faults)
            throw new AggregateException($"A callback threw in {Scenes.Active}.", faults);
        if (!ChecksEveryFrame)
            return;
        hitNumbers.AfterFrame(Game.Stage);
        // A battle's banners and blows last a few frames, too few for the screens that a journey waits on to catch.
        if (Scenes.Active == SceneName.SCENE_BATTLE)
            CheckPictures();
    }

    protected override string DescribeState()
    {
        var picture = $"failed/{GetType().Name}";
        Screens.Save(picture, Renderer.Capture());
        var texts = string.Join(" | ", ShownTexts.Select(text => text.Plain.ReplaceLineEndings(" ")).Distinct().TakeLast(60));
        return $"Scene {Scenes.Active}, last request {Sent.LastOrDefault()}, picture artifacts/screens/{picture}.png. On screen: {texts}";
    }

    Installation Install()
    {
        var made = new Installation(new(Folder.Path)
        {
            Clock = WallClock,
            Seed = Seed,
            Edition = Edition,
            Content = Content,
            SandboxLogLength = SandboxLogLength,
        });
        made.Configure(Game);
        return made;
    }

    /// <param name="isExempt">Picks out texts whose boxes are not the game's to size.</param>
    protected void CheckTexts(Func<Text, bool>? isExempt = null)
    {
        if (string.Join(Environment.NewLine, ScreenChecks.FaultyTexts(Game.Stage, isExempt)) is { Length: > 0 } report)
            Assert.Fail(report);
    }
}
