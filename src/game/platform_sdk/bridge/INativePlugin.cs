using System.Reactive;

namespace Brevane.Game.PlatformSdk;

/// <summary>The platform's native SDK. A stream makes its native call anew at each subscription.</summary>
public interface INativePlugin
{
    LoginInfo loginInfo { get; }
    SdkSettings? settings { get; }
    SocialApiInfo socialApiInfo { get; }
    CommunityInfo communityInfo { get; }

    IObservable<WebViewEvent> OpenWebViewAsObservable(WebViewPageKind kind, string? url);

    void OpenGameStore();

    void OpenMyGames();

    void OpenInformation();

    void OpenTermsOfServiceView();

    void OpenCommunity();

    IObservable<List<RecommendedGame>> GetRecommendedGamesAsObservable();

    void OpenRecommendedGame(string? appId);

    void OpenUpgradeDialogForGuest();

    /// <summary>Completes without a value.</summary>
    IObservable<Unit> ShowToastAsObservable(string message);
}
