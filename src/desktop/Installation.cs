namespace Brevane.Desktop;

/// <summary>
/// Puts a game together from a data folder: its settings, the sandbox when they name no server, and a runtime that knows of both.
/// It needs no window, so tests play the same game as the executable.
/// </summary>
public sealed class Installation : IDisposable
{
    readonly InstallationOptions options;
    readonly SandboxServer local;

    public Installation(InstallationOptions options)
    {
        this.options = options;
        var stored = SettingsFile.LoadOrCreate(options.DataFolder);
        Settings = stored with { Edition = options.Edition ?? stored.Edition };

        // A desktop has no native SDK, so the login comes from the local platform even when the game server is elsewhere.
        local = new SandboxServer(new SandboxOptions(Path.Combine(options.DataFolder, "Sandbox"), Settings.Keys)
        {
            Time = options.Clock,
            Seed = options.Seed,
            LogLength = options.SandboxLogLength,
            Content = Settings.NamesServer ? ContentLibrary.Empty : options.Content ?? BuildContent(),
        });
        if (Settings.Platform == new PlatformOrigins())
            Settings = Settings with { Platform = PlatformOrigins.AllAt(local.Origin) };
        if (Settings.NamesServer)
            return;
        Sandbox = local;
        Settings = Settings with
        {
            ProductionOrigin = Sandbox.Origin,
            ContentsAddress = Sandbox.Origin + ContentsServer.Prefix,
        };
    }

    /// <summary>The settings in force, with the sandbox's addresses where it runs.</summary>
    public Settings Settings { get; }

    /// <summary>Null when the settings name a server.</summary>
    public SandboxServer? Sandbox { get; }

    /// <summary><c>BREVANE_HOME</c>, or else the user's usual place.</summary>
    public static string DefaultDataFolder() =>
        Environment.GetEnvironmentVariable("BREVANE_HOME") is { Length: > 0 } home
            ? Path.GetFullPath(home)
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                EnvironmentManager.LOCAL_PROJECT_NAME);

    /// <summary>Where the sandbox's content is built.</summary>
    public static string ContentFolder(string dataFolder) => Path.Combine(dataFolder, "Sandbox", "content");

    /// <summary>The assemblies whose scenes and resources the game shows.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> Packages { get; } = [typeof(SceneName).Assembly, typeof(Artwork.Palette).Assembly];

    /// <summary>A new game whose first frame loads the title. Dispose of it before the installation.</summary>
    public Runtime Launch()
    {
        var runtime = new Runtime(new Host(options.DataFolder)
        {
            Clock = options.Clock,
            Seed = options.Seed,
            Packages = Packages,
            OpenPage = options.OpenPage,
        });
        Configure(runtime);
        Scenes.Load(SceneName.SCENE_START);
        return runtime;
    }

    /// <summary>Hands a runtime what the game expects of its host.</summary>
    public void Configure(Runtime runtime)
    {
        runtime.Provide(Settings);
        NativeBridge.Register(local);
    }

    /// <summary>Reads the sandbox's saved world now, on the calling thread, rather than at the title's first question to the platform.</summary>
    public void ReadSaved() => _ = local.Platform.Account;

    public void Dispose() => local.Dispose();

    ContentLibrary BuildContent() =>
        new ContentBuilder(ContentFolder(options.DataFolder)) { Progress = options.ContentProgress }.Build(options.Cancellation);
}
