using System.Reactive;
using System.Reactive.Linq;
using Brevane.Game.PlatformSdk;
using CoreApi = Brevane.Game.PlatformSdkExtra.VurId.Network.CoreApi;
using OAuthKind = Brevane.Game.PlatformSdkExtra.VurId.Network.OAuthKind;
using OAuthParams = Brevane.Game.PlatformSdkExtra.VurId.Network.OAuthParams;
using Brevane.Game.PlatformSdkExtra.VurId.Network;

namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>
/// What a game that logs its players in with the online-game ID calls: set-up, login and logout, make-requests through the
/// platform's proxy, and the payment dialog. Every stream is deferred and yields one value.
/// </summary>
public static class Client
{
    const int MakeRequestAttempts = 3;
    static readonly TimeSpan MakeRequestTimeout = TimeSpan.FromSeconds(30);

    static Config? config;
    static bool initialized;

    public static INativePlugin NativePlugin => initialized ? AndroidPlugin.Instance : throw NotInitialized();

    public static Config Config => config ?? throw NotInitialized();

    /// <summary>A second call changes nothing.</summary>
    public static void Initialize(Config config)
    {
        if (initialized)
        {
            Logger.LogWarning($"{typeof(Client).FullName} has been already initialized");
            return;
        }

        var settings = string.IsNullOrEmpty(config.Environment) ? config with { Environment = Environment.Production } : config;
        AndroidPlugin.Initialize(settings);
        Client.config = settings;
        initialized = true;
    }

    /// <summary>Logs in, refreshing an expired token or starting over when it cannot be refreshed, and fetches the online-game ID.</summary>
    public static IObservable<LoginResult> Login(Dictionary<string, string>? postData) => Observable.Defer(() =>
    {
        if (NativePlugin.IsLoggedIn())
            return GetQetoGamesId(postData);
        return NativePlugin.Login().Select(_ => Unit.Default)
            .Catch((AlreadyLoggedInException _) => NativePlugin.IsAccessTokenExpired() ? RefreshToken() : Observable.Return(Unit.Default))
            .SelectMany(_ => NativePlugin.PublishInternalSession())
            .SelectMany(_ => NativePlugin.GetVurId(postData)
                .Catch((ProfileNotRegisteredException _) => NativePlugin.RegisterProfile().SelectMany(_ => NativePlugin.GetVurId(postData))))
            .Select(LoginResult.From);
    });

    public static IObservable<LoginResult> GetQetoGamesId(Dictionary<string, string>? postData) => Observable.Defer(() =>
        NativePlugin.ConfigureSDK().SelectMany(_ => NativePlugin.GetVurId(postData)).Select(LoginResult.From));

    public static IObservable<LogoutResult> Logout() => Observable.Defer(() => Config.IsEmulator
        ? Observable.Return(new LogoutResult())
        : NativePlugin.Logout().Select(_ => new LogoutResult()));

    /// <summary>Three attempts of 30 seconds each; the result arrives on the main thread.</summary>
    public static IObservable<MakeRequestResult> PostMakeRequest(string callbackUrl, Dictionary<string, string> postData) => Observable.Defer(() =>
    {
        RequireLogin();
        var pairs = postData.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value)).ToList();
        var credentials = new OAuthParams(Config.ConsumerKey, Config.ConsumerSecret);
        var exploitId = NativePlugin.GetExploitId();
        return Observable.Defer(() => CoreApi.PostMakeRequestAsObservable("", callbackUrl, pairs, null, OAuthKind.TwoLegged, credentials, exploitId, Config))
            .Timeout(MakeRequestTimeout)
            .Retry(MakeRequestAttempts)
            .InBackground()
            .Select(result => new MakeRequestResult(result.statusCode, result.body, result.headers))
            .ObserveOn(FrameScheduler.Unscaled);
    });

    public static IObservable<PaymentConfirmResult> OpenPaymentConfirmView(OpenSocial.QetoPaymentResponse payment) => Observable.Defer(() =>
    {
        RequireLogin();
#pragma warning disable CA1510, CA2208 // Callers are given this text as the name of the missing argument.
        if (payment == null)
            throw new ArgumentNullException("QetoPaymentResponse parameter is null");
#pragma warning restore CA1510, CA2208
        return NativePlugin.OpenPaymentDialog(payment.PaymentId, payment.TransactionUrl)
            .Select(answer => new PaymentConfirmResult((PaymentConfirmResult.PaymentConfirmKind)answer.kind, answer.paymentId, answer.errorKind));
    });

    static IObservable<Unit> RefreshToken() => NativePlugin.UpdateAccessToken()
        .SelectMany(_ => NativePlugin.ExpandAccessTokenExpirationDate())
        .Select(_ => Unit.Default)
        .Catch((RefreshTokenExpiredException _) => NativePlugin.Logout().SelectMany(_ => NativePlugin.Login()).Select(_ => Unit.Default));

    static void RequireLogin()
    {
        if (!NativePlugin.IsLoggedIn())
            throw new InvalidOperationException("must be logged in");
    }

    static InvalidOperationException NotInitialized() => new($"{typeof(Client).FullName} is not initialized");
}
