namespace Brevane.Tests;

/// <summary>A server on loopback that answers what its fault plan tells it to, for the tests of the engine's web requests.</summary>
public static class LocalPeer
{
    public static SandboxServer Start(string folder) => new(new(folder, ServiceKeys.Generate()));
}
