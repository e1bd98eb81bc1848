/*
 * Keeps the one live link to the native SDK. Initialize creates the native object, puts the
 * component on a node, lets SetUp read the four records, and only then publishes the instance.
 * Later requests reach Call on the main thread, through Fire when no answer is expected and
 * through a PendingCalls table when one is. OnDestroy tears down the native side and withdraws the
 * instance.
 */
using System.Reactive;

namespace Brevane.Game.PlatformSdk;

/// <summary>The component that owns the native SDK's object and receives its messages.</summary>
public sealed partial class AndroidNativePlugin : Component, INativePlugin
{
    /// <summary>
    /// The native object and the node are both given this name, so the two agree.
    /// </summary>
    public const string NodeName = "QETO SDK Plugin Android Bridge";
    public const string NativeClass = "com.qeto.asdk.pomix.NativePlugin";

    static AndroidNativePlugin? _instance;
    static volatile bool _initialized;

    INativeObject? _nativeBridge;

    /// <summary>
    /// Throws before Initialize has finished and again after the component is destroyed.
    /// </summary>
    public static AndroidNativePlugin instance =>
        _initialized && _instance is { } live ? live : throw new InvalidOperationException("AndroidNativePlugin is not initialized");

    public static bool IsInitialized => _initialized;

    public LoginInfo loginInfo { get; private set; }
    public SdkSettings? settings { get; private set; }
    public SocialApiInfo socialApiInfo { get; private set; }
    public CommunityInfo communityInfo { get; private set; }

    public static void Initialize()
    {
        var plugin = new AndroidNativePlugin { _nativeBridge = Native.Create(NativeClass, NodeName) };
        var node = new Node(NodeName);
        node.Keep();
        node.Add(plugin);
        plugin.SetUp();
        _instance = plugin;
        // Written after the instance. The flag is volatile, so a thread that sees true also sees
        // the instance and the records read in SetUp.
        _initialized = true;
    }

    /// <summary>
    /// The kind crosses as a number, so the values of WebViewPageKind are part of the agreement
    /// with the native side. The id goes last and comes back as the answer's subjectId.
    /// </summary>
    public IObservable<WebViewEvent> OpenWebViewAsObservable(WebViewPageKind kind, string? url) =>
        _webViewSubjects.Start(id => Call("openWebView", (int)kind, url, id));

    public IObservable<List<RecommendedGame>> GetRecommendedGamesAsObservable() =>
        _getRecommendedGamesSubjects.Start(id => Call("getRecommendedGames", id));

    public IObservable<Unit> ShowToastAsObservable(string message) => _showToastSubjects.Start(id => Call("showToast", message, id));

    public void OpenGameStore() => Fire("openGameStore");

    public void OpenMyGames() => Fire("openMyGames");

    public void OpenInformation() => Fire("openInformation");

    public void OpenTermsOfServiceView() => Fire("openTermsOfService");

    public void OpenCommunity() => Fire("openCommunity");

    public void OpenRecommendedGame(string? appId) => Fire("openRecommendedGame", appId);

    public void OpenUpgradeDialogForGuest() => Fire("openUpgradeDialogForGuest");

    public void OpenOfferWallAsDialog() => Fire("openOfferWallAsDialog");

    public void OpenOfferWallAsFullScreen() => Fire("openOfferWallAsFullScreen");

    public void OpenBannerItem(string redirectUrl) => Fire("openBannerItem", redirectUrl);

    protected override void OnDestroy()
    {
        // A component without a native object has nothing to tear down and leaves the static link
        // alone.
        if (_nativeBridge == null)
            return;
        Call("tearDown");
        _instance = null;
        _initialized = false;
    }

    /// <summary>After a failure the records that were not yet read stay empty, and the native SDK is asked to start over.</summary>
    void SetUp()
    {
        try
        {
            // Has to precede the reads. If the settings then fail to read, the login is kept,
            // settings stays null and the last two records stay empty.
            Call("setUp");
            loginInfo = Read<LoginInfo>("getLoginInfoAsJson");
            settings = Read<SdkSettings>("getSdkSettingsAsJson");
            socialApiInfo = Read<SocialApiInfo>("getSocialApiInfoAsJson");
            communityInfo = Read<CommunityInfo>("getCommunityInfoAsJson");
        }
        catch (Exception error)
        {
            Logger.LogException(error);
            Call("reboot");
        }
    }

    /// <summary>
    /// A result that is null or no string reaches the mapper as an empty text, not as null.
    /// </summary>
    T Read<T>(string method) => JsonMapperSettings.Read<T>(Call(method) as string ?? "");

    object? Call(string method, params object?[] arguments) => _nativeBridge?.Call(method, arguments);

    /// <summary>A call that nobody waits for. A failure is only logged.</summary>
    void Fire(string method, params object?[] arguments) => MainThread.Post(() =>
    {
        // The try stands inside the posted action, since that may run after Fire has returned,
        // when its caller can no longer catch anything.
        try
        {
            Call(method, arguments);
        }
        catch (Exception error)
        {
            Logger.LogException(error);
        }
    });
}
