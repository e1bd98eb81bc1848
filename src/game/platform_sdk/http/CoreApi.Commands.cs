using System.Reactive.Linq;
using System.Text;

namespace Brevane.Game.PlatformSdk;

public static partial class CoreApi
{
    public static string Endpoint => PlatformOrigins.Current.Commands + "/service/freegame/-/app/=/env=develop/";
    public static string EndpointSandbox => PlatformOrigins.Current.SandboxCommands + "/sp/api/android";

    public static IObservable<T> PostCommandAsObservable<T>(
        string command, Dictionary<string, string?> commandParams, bool isSandbox, string? consumerKey, string? consumerSecret)
    {
        var body = JsonMapperSettings.Write(new Dictionary<string, object>
        {
            ["command"] = command,
            ["params"] = commandParams,
        });
        return PostAsGame(isSandbox ? EndpointSandbox : Endpoint, null, JsonContent, body, new(consumerKey, consumerSecret))
            .Select(reply => JsonMapperSettings.Read<T>(reply.Text));
    }

    public static IObservable<ConfigGetResult> GetConfigAsObservable(bool isSandbox, string? consumerKey, string? consumerSecret) =>
        PostCommandAsObservable<ConfigGetResult>("Config.Get", [], isSandbox, consumerKey, consumerSecret);

    public static IObservable<UserCheckResult> CheckUserAsObservable(
        string? exploitId, bool isSandbox, string? consumerKey, string? consumerSecret) =>
        PostCommandAsObservable<UserCheckResult>("User.Check", new() { ["exploit_id"] = exploitId }, isSandbox, consumerKey, consumerSecret);

    /// <summary>The reply's <c>result.st</c> is a new security token.</summary>
    public static IObservable<UserCheckResult> UserStAsObservable(
        string? exploitId, string? appId, bool isSandbox, string? consumerKey, string? consumerSecret) =>
        PostUserStAsObservable<UserCheckResult>(exploitId, appId, isSandbox, consumerKey, consumerSecret);

    /// <summary>"User.St", whose reply is read as <typeparamref name="T"/>.</summary>
    internal static IObservable<T> PostUserStAsObservable<T>(
        string? exploitId, string? appId, bool isSandbox, string? consumerKey, string? consumerSecret)
    {
        var parameters = new Dictionary<string, string?>
        {
            ["exploit_id"] = exploitId,
            ["app_id"] = appId,
        };
        return PostCommandAsObservable<T>("User.St", parameters, isSandbox, consumerKey, consumerSecret);
    }

    /// <summary>A login by password, for testing against the platform's sandbox.</summary>
    public static IObservable<AuthLoginSmartPhoneResult> LoginAsObservable(
        string userId, string password, bool isAdult, string? consumerKey, string? consumerSecret)
    {
        if (SdkPlugin.settings?.IsSandbox() != true)
            throw new InvalidOperationException("this method can be called in only sandbox mode");
        var parameters = JsonMapperSettings.Write(new Dictionary<string, string>
        {
            ["loginId"] = userId,
            ["password"] = password,
            ["jpStatus"] = "1",
            ["isAdult"] = isAdult ? "1" : "0",
            ["remoteAddress"] = "",
            ["loginKind"] = "qetoportal",
            ["httpAcceptLanguage"] = "ja",
        });
        var form = NetUtility.EncodeQuery([new("message", "Auth.LoginSmartPhone"), new("appid", ""), new("params", parameters)]);
        return PostAsGame(EndpointSandbox, null, FormContent, form, new(consumerKey, consumerSecret))
            .Select(reply => JsonMapperSettings.Read<AuthLoginSmartPhoneResult>(reply.Text));
    }

    internal static IObservable<RawResult> PostAsGame(
        string url, TextPairs? queryParams, TextPairs headers, string body, OAuthParams credentials) =>
        RawRequestAsObservable("POST", url, queryParams, headers, Encoding.UTF8.GetBytes(body), OAuthKind.TwoLegged, credentials, null);
}
