namespace Brevane.Tests;

/// <summary>A sandbox on its own folder and stepped clock, with one player, asked through its C# surface.</summary>
public abstract class SandboxTest : IDisposable
{
    readonly TemporaryFolder folder = new();

    /// <param name="arrange">Changes the player as the account is opened.</param>
    protected SandboxTest(Action<Player>? arrange = null)
    {
        Server = new(new(folder.Path, ServiceKeys.Generate()) { Time = Clock });
        Server.AddPlayer("anna", arrange);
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
