namespace Brevane.Game;

/// <summary>Scheme and host of the platform's command API and of its makeRequest proxy, each in production and in its sandbox.</summary>
public sealed record PlatformOrigins
{
    public static PlatformOrigins Current => Settings.Current.Platform;

    public string Commands { get; init; } = "";
    public string SandboxCommands { get; init; } = "";
    public string Gadgets { get; init; } = "";
    public string SandboxGadgets { get; init; } = "";

    public static PlatformOrigins AllAt(string origin) => new()
    {
        Commands = origin,
        SandboxCommands = origin,
        Gadgets = origin,
        SandboxGadgets = origin,
    };
}
