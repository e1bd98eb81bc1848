using System.Text.Json.Serialization;

namespace Brevane.Game;

/// <summary>What differs between installations. The host provides it to the runtime.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Get<Settings>();

    public SubPlatformType Edition { get; init; } = (SubPlatformType)EnvironmentManager.SUB_PLATFORM_ID;

    /// <summary>The game server's origin. Every server address is built from it.</summary>
    public string ProductionOrigin { get; init; } = "";

    public string DevelopmentOrigin { get; init; } = "";
    public string LocalOrigin { get; init; } = "";

    /// <summary>The contents server's base address.</summary>
    public string ContentsAddress { get; init; } = "";

    public string ObjectStorageAddress { get; init; } = "";

    /// <summary>The store package id.</summary>
    public string Bundle { get; init; } = "game.brevane";

    public PlatformOrigins Platform { get; init; } = new();

    /// <summary>The game's page in the app store, which review links open in the edition that is sold there.</summary>
    public string StoreAddress { get; init; } = "";

    public ServiceKeys Keys { get; init; } = new();

    /// <summary>Without a server, the host starts the sandbox.</summary>
    [JsonIgnore]
    public bool NamesServer => ProductionOrigin != "";
}
