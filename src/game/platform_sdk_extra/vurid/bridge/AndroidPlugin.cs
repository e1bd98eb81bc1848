using System.Globalization;
using Brevane.Game.PlatformSdk;
using Brevane.Game.PlatformSdkExtra.VurId.Network;

namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>
/// Owns the online-game-ID native SDK's object, calls it by method name, and matches its answers, which arrive as messages,
/// to the calls by id. Main thread only.
/// </summary>
public sealed partial class AndroidPlugin : Component, INativePlugin
{
    public const string NodeName = "QETO.VURID.Pomix.VurId.AndroidPlugin";
    public const string NativeClass = "com.QETO.VURID.Pomix.vurid.AndroidPlugin";

    static AndroidPlugin? instance;

    INativeObject javaObject = null!;
    OAuthConsumerMessage? oauthConsumerCache;

    public static AndroidPlugin Instance => instance is { Node.IsAlive: true } live
        ? live
        : throw new InvalidOperationException($"{NodeName} has been destroyed or not initialized");

    public static void Initialize(Config config)
    {
        var node = new Node(NodeName);
        node.Keep();
        var plugin = node.Add(new AndroidPlugin());
        plugin.javaObject = Native.Create(
            NativeClass, NodeName, config.AppId, config.ConsumerKey, config.ConsumerSecret, config.ClientId, config.ClientSecret,
            config.OAuthSignaturePublicKey, config.RedirectUrl, config.ValidationCallbackUrl, config.Environment,
            config.IsSandbox ? "sandbox" : "release", config.IsEmulator);
        instance = plugin;
    }

    public IObservable<ResultMessage> ConfigureSDK() => Start("configure");

    public IObservable<ResultMessage> Login() => Start("login");

    public IObservable<ResultMessage> Logout() => Start("logout");

    public IObservable<ResultMessage> RegisterUser() => Start("registerUser");

    public IObservable<ResultMessage> RegisterProfile() => Start("registerProfile");

    public IObservable<ResultMessage> PublishInternalSession() => Start("publishInternalSession");

    public IObservable<ResultMessage> UpdateAccessToken() => Start("updateAccessToken");

    public IObservable<ResultMessage> ExpandAccessTokenExpirationDate() => Start("expandAccessTokenExpirationDate");

    public IObservable<GetVurIdResultMessage> GetVurId(Dictionary<string, string>? postData) =>
        vurIdSubjects.Start(id => javaObject.Call("getVurId", id, JsonOrNull(postData)));

    public IObservable<OpenSocialApiResultMessage> CallMakeRequest(string tag, string? oauthSignaturePublicKey, Dictionary<string, string>? postData) =>
        openSocialSubjects.Start(id => javaObject.Call("callMakeRequest", id, tag, oauthSignaturePublicKey, JsonOrNull(postData)));

    public IObservable<OpenSocialApiResultMessage> CallPayment(
        string tag, string method, string requestType, string? guid, string? selector, string? id, string parameterJson) =>
        openSocialSubjects.Start(subjectId => javaObject.Call("callPaymentApi", subjectId, tag, method, requestType, guid, selector, id, parameterJson));

    public IObservable<PaymentCallbackResult> OpenPaymentDialog(string? paymentId, string? transactionUrl) =>
        paymentSubjects.Start(id => javaObject.Call("openPaymentDialog", id, paymentId, transactionUrl));

    public void CancelOpenSocialRequest(string tag) => javaObject.Call("cancelOpenSocialRequest", tag);

    public bool IsLoggedIn() => (bool)javaObject.Call("isLoggedIn")!;

    public bool IsAccessTokenExpired() => (bool)javaObject.Call("isAccessTokenExpired")!;

    public bool IsAccessTokenUpdatable() => (bool)javaObject.Call("isAccessTokenUpdatable")!;

    public DateTime? GetAccessTokenExpirationDate() =>
        javaObject.Call("getAccessTokenExpirationDate") is string text ? DateTime.Parse(text, CultureInfo.InvariantCulture) : null;

    public string? GetExploitId() => (string?)javaObject.Call("getExploitId");

    /// <summary>Read from the native SDK once.</summary>
    public OAuthConsumerMessage GetOAuthConsumer() =>
        oauthConsumerCache ??= JsonMapperSettings.Read<OAuthConsumerMessage>((string)javaObject.Call("getOAuthConsumerAsJson")!);

    IObservable<ResultMessage> Start(string method) => resultSubjects.Start(id => javaObject.Call(method, id));

    static string? JsonOrNull(Dictionary<string, string>? postData) => postData == null ? null : JsonMapperSettings.Write(postData);
}
