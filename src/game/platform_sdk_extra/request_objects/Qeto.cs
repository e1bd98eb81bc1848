using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>
/// The request-object layer's way into the platform: its settings, its two request factories, and the first native SDK,
/// which opens the platform's pages and reports back as task events. One lives at a time.
/// </summary>
public sealed partial class Qeto : Component
{
    public const string NativeClass = "com.qeto.asdk.pomix.QetoSdkPlugin";

    static Qeto? _instance;
    static QetoRequestApi? _requestApi;
    static QetoBatchApi? _batchApi;

    INativeObject? _sdkPlugin;
    bool isShowingMenu;
    ContainerAnimator? animator;

    public static Qeto? Instance => _instance;

    /// <summary>Made anew at each read, from the platform SDK's settings and login.</summary>
    public static QetoSdkSettings Settings => QetoSdkSettings.Read();

    public static QetoRequestApi RequestApi => _requestApi ??= new();
    public static QetoBatchApi BatchApi => _batchApi ??= new();

    public static bool IsInitialized => true;

    /// <summary>The layer is ready as soon as it exists, so a handler is called at once.</summary>
    public static event EventHandler Initialized
    {
        add => value?.Invoke(Instance, EventArgs.Empty);
        remove { }
    }

    public static void OpenWebView(WebViewPage page, string? url) => Plugin.Call("openWebView", (int)page, url);

    public static void OpenUpgradeDialogForGuest() => Plugin.Call("openUpgradeDialogForGuest");

    public static void OpenInviteDialog() => Plugin.Call("openInviteDialog");

    public static void ShowNetworkErrorDialog(string title, string message) => Plugin.Call("showNetworkErrorDialog", title, message);

    public static void Log(string log)
    {
        if (Instance != null)
            Native.CallStatic(NativeClass, "log", log);
    }

    public static void LogException(Exception ex)
    {
        if (Instance != null)
            Native.CallStatic(NativeClass, "logException", ex.ToString());
    }

    /// <summary>Also finds a hidden button, so that it can be shown again.</summary>
    public static void ShowMenuButton(bool isShow) =>
        Runtime.Current.Stage.Tree(includeHidden: true).FirstOrDefault(node => node.Name == "MenuButton")?.SetActive(isShow);

    public static void SetFlickPosition(FlickPosition pos) => Instance?.Node.TryGet<TouchScript>()?.setFlickPosition(pos);

    // This platform has no floating widget of the first SDK; the menu stands in for it.
    public static void showQetoUIWidget()
    {
    }

    public static void hideQetoUIWidget(bool isGone)
    {
    }

    public static INativeObject? getAndroidObj() => Instance?._sdkPlugin;

    public void OnClickMenuButton()
    {
        animator ??= Scenes.Find("Container")?.TryGet<ContainerAnimator>();
        isShowingMenu = !isShowingMenu;
        animator?.isCenter = isShowingMenu;
    }

    protected override void OnCreate()
    {
        SdkPlugin.Initialize();
        _instance = this;
        _sdkPlugin = Native.Create(NativeClass, Node.Name);
    }

    protected override void OnDestroy()
    {
        _sdkPlugin?.Call("destroy");
        if (_instance == this)
            _instance = null;
    }

    static INativeObject Plugin => Instance?._sdkPlugin ?? throw new InvalidOperationException("Qeto has not been created");
}
