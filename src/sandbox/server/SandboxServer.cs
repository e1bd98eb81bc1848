namespace Brevane.Sandbox;

/// <summary>The game server, contents server and platform, on one loopback port.</summary>
public sealed partial class SandboxServer;
