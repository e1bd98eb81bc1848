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
    }

    protected SandboxServer Sandbox => installation.Sandbox!;
    protected SandboxPlatform Platform => Sandbox.Platform;

    public override void Dispose()
    {
        installation.Dispose();
        base.Dispose();
        Assert.Empty(Sandbox.Errors);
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
