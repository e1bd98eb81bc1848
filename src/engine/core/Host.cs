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

    /// <summary>
    /// Whether the pictures of the shared art, which outlive a game, keep for this one the copies that the games before it
    /// in the process made of them: at drawn sizes, tinted, halved, blurred, at steps and turns. Without them each picture
    /// draws as in a new process, which makes its copies anew; a game drawn at once after one that drew the same art would
    /// otherwise come out a level or two apart from one drawn alone, as a copy was there already or was still to be made.
    /// </summary>
    public bool KeepsCopiesOfEndedGames { get; init; } = true;
}
