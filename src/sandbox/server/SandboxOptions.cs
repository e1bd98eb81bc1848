namespace Brevane.Sandbox;

/// <summary>What a sandbox is started with.</summary>
/// <param name="Folder">Where it keeps its files.</param>
public sealed partial record SandboxOptions(string Folder, ServiceKeys Keys)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>
    /// How many of the latest requests, targets and errors each log keeps. Tests read them; a game that only plays needs
    /// few, so that a long session does not hold thousands of requests.
    /// </summary>
    public int LogLength { get; init; } = DefaultLogLength;

    public const int DefaultLogLength = 5000;
}
