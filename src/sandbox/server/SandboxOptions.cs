namespace Brevane.Sandbox;

/// <summary>What a sandbox is started with.</summary>
/// <param name="Folder">Where it keeps its files.</param>
public sealed partial record SandboxOptions(string Folder, ServiceKeys Keys)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
}
