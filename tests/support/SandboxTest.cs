namespace Brevane.Tests;

/// <summary>A sandbox on its own folder and stepped clock, with one player, asked through its C# surface.</summary>
public abstract class SandboxTest : IDisposable
{
    readonly TemporaryFolder folder = new();

    protected SandboxTest()
    {
        Server = new(new(folder.Path, ServiceKeys.Generate()) { Time = Clock });
        Server.AddPlayer("anna");
    }

    protected SteppedClock Clock { get; } = new();

    protected SandboxServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
