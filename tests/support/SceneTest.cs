namespace Brevane.Tests;

/// <summary>
/// Builds one screen alone, without a login: its records come from the sandbox's sample world, asked through its C# surface,
/// and its pictures from the content that a finished download leaves, or from the contents server for those fetched as shown. It fails as a journey does on a text that spills out
/// of its box, a glyph without a font, a missing resource or a picture drawn as its plain colour.
/// </summary>
public abstract class SceneTest : EngineTest
{
    readonly SandboxServer world;

    protected SceneTest()
    {
        var keys = ServiceKeys.Generate();
        world = new SandboxServer(new SandboxOptions(Path.Combine(Folder.Path, "Sandbox"), keys) { Time = WallClock, Seed = 1, Content = TestContent.Library });
        world.AddPlayer("scene", player => (player.Name, player.TutorialId) = ("アルト", (int)TutorialStatus.COMPLETE));
        // Pictures that the game fetches as it shows them come from the sandbox's contents server, which asks for no login.
        Game.Provide(new Settings { Keys = keys, ContentsAddress = world.Origin + ContentsServer.Prefix });
        TestContent.Install(world, StreamingAssetsHelper.GetDownloadPath());
        GameObjectManager.CreateGameObject();
        Step();
    }

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    /// <summary>The sample world's reply to an endpoint, for the player of the test.</summary>
    protected TReply Sample<TReply>(string apiName, params (string Key, string Value)[] fields) => world.Ask<TReply>(apiName, fields);

    /// <summary>Hands an endpoint the sample world's reply to it, as the transport would after a request.</summary>
    protected static void Deliver<TEndpoint, TReply>(TReply reply) where TEndpoint : RecordApi<TEndpoint, TReply> =>
        SingletonTarkelFast<TEndpoint>.Instance.OnLoadComplete(true, new() { errorCode = ApiConstants.ERROR_CODE_NONE, data = Json.Write(reply) });

    /// <summary>
    /// Answers a request that the screen made as it opened. With no one logged in it could not go out, and the popup says so;
    /// the popup is closed, as the player would, and the endpoint gets the sample world's reply.
    /// </summary>
    protected void AnswerUnsent<TEndpoint, TReply>(TReply reply) where TEndpoint : RecordApi<TEndpoint, TReply>
    {
        StepUntil(() => Scenes.Find<SystemPopup>() is not null);
        StepSeconds(0.5f);
        TapAt(Scenes.Find<SystemPopup>()!.Node.Below<Text>().Single(text => text.Value == "OK").Node.WorldPosition);
        StepUntil(() => Scenes.Find<SystemPopup>() is null);
        Deliver<TEndpoint, TReply>(reply);
    }

    /// <summary>Changes the sample player before the records are asked.</summary>
    protected void Arrange(Action<Player> change) => world.Edit(change);

    /// <summary>Once the opened scene's pages have come in, turns its view to one of its tabs and shoots it.</summary>
    protected void ShootTab<TView>(Action<TView> choose, string shot) where TView : class
    {
        StepSeconds(0.5f);
        choose(Scenes.Find<TView>()!);
        ShootScene(shot);
    }

    /// <summary>Stores the sample world's reply to a scene's data endpoint, as the switch to it would, and opens the scene.</summary>
    protected TReply Open<TReply>(string scene, string apiName, Action<TReply> store, params (string Key, string Value)[] fields)
    {
        var reply = Sample<TReply>(apiName, fields);
        store(reply);
        Open(scene);
        return reply;
    }

    /// <summary>Opens the home scene on the sample player's home; the day's login bonus and the notices come only when asked for.</summary>
    protected UserHomeDto.UserHomeInfo OpenHome(bool withBonus = false, bool withNotices = false)
    {
        var home = Sample<UserHomeDto.UserHomeInfo>(ApiConstants.API_USER_HOME);
        if (!withBonus)
            home.login_bonus_list = [];
        if (!withNotices)
            home.popup_list = [];
        ApiCommonDto.userHomeInfo = home;
        Preferences.SetString(PlayerPrefsConstants.LAST_UPDATE, home.view_info!.last_update);
        Open(SceneName.SCENE_HOME);
        return home;
    }

    /// <summary>Loads a scene whose records are already stored, and lets it start.</summary>
    /// <param name="built">Runs once the scene is built and before it starts, to hand its views what they would otherwise ask for.</param>
    protected void Open(string scene, Action? built = null)
    {
        void OnLoaded(string name)
        {
            Scenes.Loaded.Remove(OnLoaded);
            built?.Invoke();
        }
        Scenes.Loaded.Add(OnLoaded);
        Scenes.Load(scene);
        StepUntil(() => Scenes.Active == scene);
        Step(2);
    }

    /// <summary>
    /// Lets pages settle, saves the screen as artifacts/screens/scene-NAME.png, and checks what it shows. The common popup
    /// stays shut unless it is the subject: a screen built alone that asks the server for more shows it, since no one logged in.
    /// </summary>
    protected void ShootScene(string name, bool withPopup = false, float settleSeconds = 0.6f)
    {
        StepSeconds(settleSeconds);
        Screens.Save("scene-" + name, Renderer.Capture());
        ScreenChecks.Assert(Game.Stage);
        Assert.True(withPopup || Scenes.Find<SystemPopup>() is null, $"The popup says: {Scenes.Find<SystemPopup>()?.Message}");
    }
}
