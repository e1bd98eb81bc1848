using System.Reflection;

namespace Brevane.Engine;

/// <summary>What the machine, or a test, hands to a game.</summary>
/// <param name="DataFolder">Everything that the game writes lies under it.</param>
public sealed record Host(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>The assemblies that hold scenes and packaged resources.</summary>
    public IReadOnlyList<Assembly> Packages { get; init; } = [];

    /// <summary>Shows a web page outside the game. It is only given http and https addresses.</summary>
    public Action<Uri>? OpenPage { get; init; }
}
