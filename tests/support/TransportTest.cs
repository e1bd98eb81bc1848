/*
 * Gives transport tests a game joined to its own sandbox server, with both sides holding the same
 * player session. The constructor configures the game, creates the persistent objects, registers
 * the player and enters the help scene. Derived tests then drive endpoints and popups frame by
 * frame, and read what the server received from Sent and which scenes came up from Loads. Disposal
 * fails the test if the sandbox has recorded errors.
 */
using System.Reflection;
using Brevane.Desktop;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>The persistent objects and a sandbox with a logged-in player. Every scene is blank.</summary>
public abstract class TransportTest : EngineTest
{
    protected const string Failure = "データの取得に失敗しました\n\n通信状態をご確認の上\n再度お試しください";

    readonly Installation installation;

    protected TransportTest()
    {
        installation = new(new(Folder.Path)
        {
            Clock = WallClock,
            Content = ContentLibrary.Empty,
        });
        installation.Configure(Game);
        GameObjectManager.CreateGameObject();
        Step();
        (HttpManager.viewerId, ApiCommonDto.sessionTime) = ("77", "20270401115900");
        // The server's session repeats the viewer id and session time set on the client just
        // above, so those must be assigned first.
        HttpManager.SaveUserId(Server.AddPlayer("QETO-77", player => player.Session = new("77", ApiCommonDto.sessionTime)));
        Scenes.Loaded.Add(Loads.Add);
        Enter(SCENE_HELP);
    }

    protected SandboxServer Server => installation.Sandbox!;
    protected IEnumerable<string> Sent => Server.Requests.Select(request => request.ApiName);

    /// <summary>The scenes loaded since the last <see cref="Enter"/>.</summary>
    protected List<string> Loads { get; } = [];

    protected override IReadOnlyList<Assembly> Packages => [typeof(TransportTest).Assembly, .. base.Packages];

    static CommonLoading Loading => CommonLoading.Instance;
    static SystemPopup? Popup => Scenes.Find<SystemPopup>();

    public override void Dispose()
    {
        installation.Dispose();
        base.Dispose();
        // Checked last, so that a failure here comes after the sandbox and the game are disposed.
        Assert.Empty(Server.Errors);
    }

    /// <summary>
    /// Reuses a component that the scenes already hold, and only otherwise adds one to the scene
    /// manager's node.
    /// </summary>
    protected static T Endpoint<T>() where T : Component, new() => Scenes.Find<T>() ?? NextSceneManager.Instance.Node.Add<T>();

    /// <summary>The request up to its common keys, as "name key=value key=value".</summary>
    protected static string OwnKeys(ReceivedRequest request) =>
        request.ApiName
        + string.Concat(request.Fields.Skip(1).TakeWhile(pair => pair.Key != "user_id").Select(pair => $" {pair.Key}={pair.Value}"));

    protected void Enter(string sceneName)
    {
        Scenes.Load(sceneName);
        Step();
        // Cleared after the step, so that the load made here does not show up in what a test
        // counts.
        Loads.Clear();
    }

    /// <summary>Waits for the popup, checks its text and taps one of its buttons.</summary>
    protected void Answer(string body, string caption = Kit.Ok)
    {
        StepUntil(() => Popup is not null, seconds: 100);
        StepSeconds(0.5f);
        var texts = Popup!.Node.Below<Text>().ToList();
        Assert.Contains(body, texts.Select(text => text.Value));
        // Single fails the test when no text, or more than one, equals the caption.
        TapAt(texts.Single(text => text.Value == caption).Node.WorldPosition);
    }

    /// <summary>Waits until no curtain, indicator or popup is in the player's way.</summary>
    protected void WaitUntilUsable()
    {
        StepUntil(() => !Loading._isFeeder && !Loading.LoadingActiveSeilf() && Popup is null);
        Step();
    }

    /// <summary>
    /// One builder serves all these names: each scene is a single node with a NextSceneManager.
    /// </summary>
    [Scene(SCENE_START), Scene(SCENE_DOWNLOAD), Scene(SCENE_OPENING), Scene(SCENE_HOME), Scene(SCENE_QUEST), Scene(SCENE_BATTLE)]
    [Scene(SCENE_STORY), Scene(SCENE_DECK), Scene(SCENE_STRENGTH), Scene(SCENE_LIST), Scene(SCENE_COLLECTION), Scene(SCENE_GACHA)]
    [Scene(SCENE_PROFILE), Scene(SCENE_FRIEND), Scene(SCENE_MISSION), Scene(SCENE_PRESENT), Scene(SCENE_HELP)]
    static Node Blank() => new Node("Blank").Add<NextSceneManager>().Node;
}
