/*
 * Creates the audio initializer, error handler, root and sound manager, and keeps them alive
 * through scene changes. The builders at the bottom are registered under the same path constants
 * that Create passes to Instantiate, so a path and its builder must change together.
 */
namespace Brevane.Game;

/// <summary>Builds the objects that sound needs, all kept across scenes.</summary>
public static class AudioSetup
{
    const string Folder = "Prefab/Sound/";
    const string RootName = "AudioRoot";
    const string InitializerPath = Folder + "AudioInitializer";
    const string ErrorHandlerPath = Folder + "AudioErrorHandler";
    const string RootPath = Folder + RootName;
    const string ManagerPath = Folder + "SoundManager";

    public static void Create()
    {
        // A root left by an earlier call is removed first, so that two are not kept side by side.
        Scenes.Find(RootName)?.Destroy();
        var initializer = Instantiate(InitializerPath);
        var errorHandler = Instantiate(ErrorHandlerPath);
        var root = Instantiate(RootPath);
        root.Get<AudioRoot>().ProjectFile = SoundConstants.ACF_FILE_NAME;
        initializer.Keep();
        errorHandler.Keep();
        root.Keep();
        // The manager comes last because it is handed the finished root, and its set-up registers
        // the built-in sheets.
        Instantiate(ManagerPath).Show().Get<CriSoundManager>().SetAudioMiddleware(root);
    }

    static Node Instantiate(string path) => Packaged.Load<Template>(path).Instantiate();

    [Resource(SoundConstants.ACF_FILE_NAME)]
    static AudioProject Project => new(VoiceLimit: 32);

    [Resource(InitializerPath)]
    static Node Initializer() => new Node(nameof(AudioInitializer)).Add<AudioInitializer>().Node;

    [Resource(ErrorHandlerPath)]
    static Node ErrorHandler() => new Node(nameof(AudioErrorHandler)).Add<AudioErrorHandler>().Node;

    [Resource(RootPath)]
    static Node Root() => new Node(RootName).Add<AudioRoot>().Node;

    [Resource(ManagerPath)]
    static Node Manager() => new Node(nameof(CriSoundManager)).Add<CriSoundManager>().Node;
}
