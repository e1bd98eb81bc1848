/*
 * Fronts the native bridge for the rest of the game: sets it up once, keeps the login and
 * settings, and forwards requests for pages and dialogs. Set-up registers the JSON readings and
 * the log route before it creates the bridge, because the bridge reads its records as JSON and
 * logs its failures while starting. Web views come back as streams that make their native call on
 * subscription; the other Open methods return nothing.
 */
using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

/// <summary>The game's way into the platform SDK. All that needs the bridge throws until <see cref="Initialize"/> has succeeded.</summary>
public static class SdkPlugin
{
    // Worker threads read and replace the login too.
    static readonly Lock Gate = new();

    /// <summary>
    /// Null until first asked for. The struct has several fields, so it is read and replaced under
    /// Gate, or a reader could see half of an old login and half of a new one.
    /// </summary>
    static LoginInfo? _loginInfo;
    /// <summary>
    /// A null from the bridge is not kept, so the next read asks again.
    /// </summary>
    static volatile SdkSettings? _settings;
    static bool _initialized;
    static IDisposable? logRoute;

    /// <summary>The login that the native SDK held at set-up; only its security token ever changes.</summary>
    public static LoginInfo loginInfo
    {
        get
        {
            lock (Gate)
                return _loginInfo ??= nativeBridge.loginInfo;
        }
    }

    /// <summary>Null when the native set-up failed.</summary>
    public static SdkSettings? settings => _settings ??= nativeBridge.settings;

    public static SocialApiInfo socialApiPath => nativeBridge.socialApiInfo;
    public static CommunityInfo communityInfo => nativeBridge.communityInfo;

    internal static INativePlugin nativeBridge => AndroidNativePlugin.instance;
    internal static SdkSettings RequiredSettings => settings ?? throw new InvalidOperationException("The SDK has no settings");

    public static void Initialize() => InitializeIfNeeded();

    public static void UpdateSecurityToken(SecurityToken securityToken)
    {
        // The getter enters Gate a second time, which the lock allows on the same thread. It also
        // fetches the login first if nobody has read it yet.
        lock (Gate)
            _loginInfo = loginInfo with { securityToken = securityToken };
    }

    public static IObservable<WebViewEvent> OpenProfileViewAsObservable() => OpenWebView(WebViewPageKind.Profile);

    public static IObservable<WebViewEvent> OpenSupportViewAsObservable() => OpenWebView(WebViewPageKind.Support);

    public static IObservable<WebViewEvent> OpenInquiryViewAsObservable() => OpenWebView(WebViewPageKind.Inquiry);

    public static IObservable<WebViewEvent> OpenSettingsViewAsObservable() => OpenWebView(WebViewPageKind.Settings);

    public static IObservable<WebViewEvent> OpenInviteViewAsObservable() => OpenWebView(WebViewPageKind.Invite);

    public static IObservable<WebViewEvent> OpenChargePointViewAsObservable() => OpenWebView(WebViewPageKind.Point);

    /// <summary>
    /// The checks run at the call, before there is a stream, so a bad payment throws here. Inside
    /// the SelectMany of PaymentApi that exception becomes the stream's error, and the payment ends
    /// as failed.
    /// </summary>
    public static IObservable<WebViewEvent> OpenPaymentViewAsObservable(Payment? payment)
    {
        ArgumentNullException.ThrowIfNull(payment);
        if (string.IsNullOrEmpty(payment.transactionUrl))
            throw new ArgumentNullException("payment.transactionUrl must not be Null or Empty");
        return OpenWebView(WebViewPageKind.Payment, payment.transactionUrl);
    }

    public static void OpenGameStore() => nativeBridge.OpenGameStore();

    public static void OpenMyGames() => nativeBridge.OpenMyGames();

    public static void OpenCommunity() => nativeBridge.OpenCommunity();

    public static void OpenInfomation() => nativeBridge.OpenInformation();

    public static void OpenTermsOfServiceView() => nativeBridge.OpenTermsOfServiceView();

    public static void OpenUpgradeDialogForGuest() => nativeBridge.OpenUpgradeDialogForGuest();

    static IObservable<WebViewEvent> OpenWebView(WebViewPageKind kind, string? url = null) => nativeBridge.OpenWebViewAsObservable(kind, url);

    static void InitializeIfNeeded()
    {
        if (_initialized)
            return;
        JsonMapperSettings.Initialize();
        InitializeLogger();
        AndroidNativePlugin.Initialize();
        // Set last, so that a bridge that throws while starting can be tried again by the next
        // call.
        _initialized = true;
    }

    /// <summary>
    /// Subscribes once, even if set-up is tried again, so no entry is written twice.
    /// </summary>
    static void InitializeLogger() => logRoute ??= Logger.logStream
        .Where(entry => entry.Kind != LogKind.Log || ShowsPlainEntries())
        .Select(entry => entry with { Message = $"[{Logger.NAME}]: {entry.Message}" })
        .Subscribe(entry => entry.WriteToEngineLog());

    /// <summary>
    /// IsInitialized is asked first because reading the settings throws while there is no bridge.
    /// Environment "prod" hides plain entries unless the mode contains "sandbox"; "stg" shows them.
    /// </summary>
    static bool ShowsPlainEntries() => AndroidNativePlugin.IsInitialized && settings is { } known && (known.IsSandbox() || !known.IsProduct());
}
