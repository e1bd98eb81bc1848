/*
 * Carries out the SDK calls that give no direct return value: it opens portal pages, shows toasts,
 * opens addresses and sends results back as messages. Perform matches the method name together
 * with its arguments, and what it does not handle itself goes to Screen, which picks a page. Pages
 * wait their turn in one PortalPanel. Results leave through Answer as JSON for the receiver,
 * carrying the subjectId that came with the call.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Desktop;

public sealed partial class NativeBridge
{
    readonly PortalPanel panel = new();

    void Perform(string method, object?[] arguments)
    {
        // The list patterns test the number and types of the arguments too, so a known name with a
        // wrong argument falls to the default case and ends in Screen's exception.
        switch (method, arguments)
        {
            // Clearing closes each page in the normal way, so a web view still open or waiting
            // sends its OnWebViewResult.
            case ("setUp" or "reboot" or "tearDown", []):
                panel.Clear();
                break;
            case ("openWebView", [int kind, string or null, string subjectId]):
                panel.Open(WebView((WebViewPageKind)kind, (string?)arguments[1]), outcome => AnswerWebView(subjectId, outcome));
                break;
            case ("getRecommendedGames", [string subjectId]):
                AnswerRecommendedGames(subjectId);
                break;
            case ("showToast", [string message, string subjectId]):
                PortalPanel.Toast(message, () => Answer("OnShowToastResult", new AndroidNativePlugin.ShowToastResult { subjectId = subjectId }));
                break;
            case ("openBannerItem", [string address]):
                Device.OpenAddress(address);
                break;
            default:
                panel.Open(Screen(method, arguments));
                break;
        }
    }

    /// <summary>
    /// The order is looked up only for Payment. If none is found at the address, the page is
    /// Missing, which reports Failed on closing.
    /// </summary>
    PortalPage WebView(WebViewPageKind kind, string? address) => kind switch
    {
        WebViewPageKind.Profile => new AccountPage("プロフィール", Platform.Account),
        WebViewPageKind.Settings => new AccountPage("アカウント設定", Platform.Account),
        WebViewPageKind.Support => NoticePage.Support(),
        WebViewPageKind.Inquiry => NoticePage.Inquiry(),
        WebViewPageKind.Invite => NoticePage.Invite(),
        WebViewPageKind.Point => new PointPage(Platform),
        WebViewPageKind.Payment when Platform.Checkout.OpenOrderAt(address) is { } order => new PaymentPage(Platform, order),
        _ => NoticePage.Missing(),
    };

    /// <summary>
    /// Throws before the panel is touched, so an unknown method queues nothing. These pages open
    /// without a callback, so closing one sends no message.
    /// </summary>
    PortalPage Screen(string method, object?[] arguments) => (method, arguments) switch
    {
        ("openGameStore", []) => new GamesPage("ゲームストア", [PortalGame.Own, .. PortalGame.Recommended]),
        ("openMyGames", []) => new GamesPage("マイゲーム", [PortalGame.Own]),
        ("openRecommendedGame", [string appId]) => new GamesPage("おすすめゲーム", PortalGame.Recommended.Where(game => game.AppId == appId)),
        ("openOfferWallAsDialog" or "openOfferWallAsFullScreen", []) => new GamesPage("おすすめゲーム", PortalGame.Recommended),
        ("openInformation", []) => NoticePage.Information(),
        ("openCommunity", []) => NoticePage.Community(),
        ("openTermsOfService", []) => NoticePage.Terms(),
        ("openUpgradeDialogForGuest", []) => new UpgradePage(Platform),
        _ => throw new MissingMethodException(AndroidNativePlugin.NativeClass, method),
    };

    void AnswerWebView(string subjectId, WebViewEventKind outcome) => Answer("OnWebViewResult", new AndroidNativePlugin.WebViewResult
    {
        subjectId = subjectId,
        webViewEvent = new WebViewEvent { kind = outcome },
    });

    void AnswerRecommendedGames(string subjectId) => Answer("OnGetRecommendedGamesResult", new AndroidNativePlugin.GetRecommendedGamesResult
    {
        subjectId = subjectId,
        games = [.. PortalGame.Recommended.Select(game => game.AsRecommendation())],
    });

    void Answer(string message, object record) => Native.Send(receiver, message, Json.Write(record));
}
