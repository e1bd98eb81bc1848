/*
 * Runs the game from start to finish. Play takes the folder lock, starts the preparation and shows
 * its progress in a temporary runtime, then launches the real game in the same window and loop.
 * Both loops share one quit source, which the termination signals cancel.
 */
using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>One run of the executable, from the lock on the data folder to the saving of the preferences.</summary>
static class DesktopGame
{
    public static void Play(LaunchOptions options, string dataFolder)
    {
        // Taken first and so released last: the window placement is saved while the folder is
        // still locked.
        using var folderLock = new DataFolderLock(dataFolder);
        using var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        if (!Fonts.HasJapanese)
            throw new StartFailure("No Japanese font is installed. On Debian or Ubuntu, install fonts-noto-cjk.");

        using var preparation = new Preparation(dataFolder);
        using var window = new GameWindow(options.Renderer, SettingsFile.ReadWindow(dataFolder));
        using var loop = new FrameLoop(window, quit);
        using (var waiting = new Runtime(new Host(dataFolder)))
        {
            PreparationView.Build(() => preparation.Share).Show();
            loop.Run(waiting, until: () => preparation.IsOver);
        }
        // A quit during preparation ends here, before a game is launched or the window placement
        // is saved.
        if (quit.IsCancellationRequested)
            return;

        using var game = preparation.Finish().Launch();
        using var sound = loop.Hear(Runtime.Get<AudioMixer>());
        game.Provide<Clipboard>(new SystemClipboard());
        if (options.OpensStoryEditor)
            Scenes.Load(LaunchOptions.StoryEditorScene);
        Log.Info($"Drawing with {window.Screen.Name}; sound is {(sound.IsOn ? "on" : "off (no audio device yet)")}; data is in {dataFolder}");
        loop.Run(game, until: () => Device.Current.WantsToQuit);
        SettingsFile.SaveWindow(dataFolder, window.Placement);
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end a process that hangs.
        context.Cancel = !quit.IsCancellationRequested;
        // Comes after the test above: the first signal finds no request and is held back, while a
        // second one finds it and ends the process.
        quit.Cancel();
    });
}
