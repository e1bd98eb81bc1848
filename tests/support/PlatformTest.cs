using System.Reactive.Linq;
using Brevane.Desktop;

namespace Brevane.Tests;

/// <summary>A test with the real bridge and the sandbox's platform, but no scene.</summary>
public abstract class PlatformTest : EngineTest
{
    readonly Installation installation;

    protected PlatformTest()
    {
        installation = new Installation(new InstallationOptions(Folder.Path)
        {
            Clock = WallClock,
            Content = ContentLibrary.Empty,
        });
        installation.Configure(Game);
        // The platform's pages open over the game; a painted place stands in for it.
        Kit.Backdrop(Scenery.Title).Show();
    }

    protected SandboxServer Sandbox => installation.Sandbox!;
    protected SandboxPlatform Platform => Sandbox.Platform;

    public override void Dispose()
    {
        installation.Dispose();
        base.Dispose();
        Assert.Empty(Sandbox.Errors);
    }

    protected bool Shows(string text) => Game.Stage.Below<Text>().Any(label => label.Plain.Contains(text));

    /// <summary>Waits for a control of this name, lets it come to rest, and taps it.</summary>
    protected void Tap(string name)
    {
        StepUntil(() => Scenes.Find(name) != null);
        StepSeconds(0.5f);
        TapAt(Scenes.Find(name)!.WorldCenter);
    }

    /// <summary>Saves the screen once it has come to rest, and checks that every text fits.</summary>
    protected void Inspect(string name)
    {
        StepSeconds(0.5f);
        Shoot("platform/" + name);
        Assert.Empty(Game.Stage.Below<Text>().Where(label => label.Spills || label.LacksGlyphs).Select(label => label.Value));
    }

    /// <summary>Steps frames until the stream has ended, and gives its one value or throws its error.</summary>
    protected T Await<T>(IObservable<T> stream)
    {
        var outcome = new TaskCompletionSource<T>();
        stream.SingleAsync().Subscribe(outcome.SetResult, outcome.SetException);
        StepUntil(() => outcome.Task.IsCompleted);
        return outcome.Task.GetAwaiter().GetResult();
    }
}
