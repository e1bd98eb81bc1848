/*
 * Answers the game's calls to the native SDK class from the local sandbox server. Register must
 * run while the game's Runtime is current, because it enters the constructors and the spend meter
 * in that runtime's NativeClasses. Call then tries Record for the methods that return data, and
 * hands the rest to Perform, whose results arrive as messages.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Desktop;

/// <summary>What a desktop has in place of the platform's native SDK. It logs in to the local platform and shows its pages.</summary>
public sealed partial class NativeBridge(SandboxServer server, string receiver) : INativeObject
{
    SandboxPlatform Platform => server.Platform;

    /// <summary>Offers the SDK's native classes to the current game.</summary>
    public static void Register(SandboxServer server)
    {
        var classes = Runtime.Get<NativeClasses>();
        // The first constructor argument names the receiver to which the bridge's messages are
        // sent.
        classes.Constructors[AndroidNativePlugin.NativeClass] = arguments => new NativeBridge(server, (string)arguments[0]!);
        classes.Statics[DMP.NativeClass] = Runtime.Get<SpendMeter>();
        StoreBridge.Register(server);
    }

    public object? Call(string method, params object?[] arguments)
    {
        // A record is returned at once as JSON, whatever the arguments; null means the method is
        // no query.
        if (Record(method) is { } record)
            return Json.Write(record);
        Perform(method, arguments);
        return null;
    }

    object? Record(string method) => method switch
    {
        "getLoginInfoAsJson" => new LoginInfo(
            Platform.Account.UserId,
            Platform.Tokens.ExploitId,
            new AccessToken(Platform.Tokens.Token, Platform.Tokens.TokenSecret),
            new SecurityToken(Platform.Tokens.SecurityToken, Clock.Now)),
        "getSdkSettingsAsJson" => new SdkSettings(
            PortalGame.Own.AppId, PortalGame.Own.Title, "sandbox", server.Keys.ConsumerKey, server.Keys.ConsumerSecret, "dev"),
        "getSocialApiInfoAsJson" => new SocialApiInfo
        {
            scheme = Uri.UriSchemeHttp,
            host = new Uri(server.Origin).Authority,
            endpoint = SandboxPlatform.SocialEndpoint,
        },
        "getCommunityInfoAsJson" => new CommunityInfo
        {
            available = true,
            title = "ファン広場",
        },
        _ => null,
    };
}
