/*
 * Holds the settings that the native SDK reports and tells which mode and environment they name.
 * SdkPlugin uses those answers to decide whether plain log entries are shown.
 */
namespace Brevane.Game.PlatformSdk;

public sealed class SdkSettings
{
    public SdkSettings()
    {
    }

    public SdkSettings(
        string? appId, string? gameName, string? developmentMode, string? consumerKey, string? consumerSecret, string? environment,
        string? makeRequestOauthSignaturePublicKey = null)
    {
        this.appId = appId;
        this.gameName = gameName;
        this.developmentMode = developmentMode;
        this.consumerKey = consumerKey;
        this.consumerSecret = consumerSecret;
        this.environment = environment;
        oauthSignaturePublicKey = makeRequestOauthSignaturePublicKey;
    }

    public string? appId { get; set; }
    public string? gameName { get; set; }
    public string? developmentMode { get; set; }
    public string? consumerKey { get; set; }
    public string? consumerSecret { get; set; }
    public string? environment { get; set; }
    public string? oauthSignaturePublicKey { get; set; }

    /// <summary>
    /// Finds the word anywhere in the mode, in any case, while the environment has to match as a
    /// whole: "production" is not "prod".
    /// </summary>
    public bool IsSandbox() => developmentMode?.Contains("sandbox", StringComparison.OrdinalIgnoreCase) == true;

    public bool IsProduct() => IsEnvironment("prod");

    public bool IsStaging() => IsEnvironment("stg");

    public bool IsDevelop() => IsEnvironment("dev");

    /// <summary>
    /// Called on the constant name, so a null environment gives false for all three checks.
    /// </summary>
    bool IsEnvironment(string name) => name.Equals(environment, StringComparison.OrdinalIgnoreCase);
}
