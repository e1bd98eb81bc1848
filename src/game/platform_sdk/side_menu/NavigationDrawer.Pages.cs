/*
 * Wires the menu's page buttons to the SDK and fills in what the SDK supplies: the community label
 * and the recommended games. BindPageButtons gives each button one of two guards: a one-second
 * pause between clicks, or a guest check that sends guests to the upgrade dialog instead of the
 * page. Guest checks and web views run through Follow, which holds their subscriptions in
 * following until they end or the menu goes. A click that passes its guard first ends any drag
 * through _stopDraggingSubject.
 */
using System.Reactive;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

public sealed partial class NavigationDrawer
{
    const float RepeatSeconds = 1;
    const int RecommendationAttempts = 3;

    public Button gameStoreButton = null!;
    public Button chargePointsButton = null!;
    public Button myGamesButton = null!;
    public Button communityButton = null!;
    public Button settingsButton = null!;
    public Button tosButton = null!;
    public Button inquiryButton = null!;
    public Button informationButton = null!;
    public Node recommendedGamesSectionHeader = null!;
    public List<Button> recommendedGameButtons = [];

    /// <summary>
    /// Null until the first reply. Null and true both lead to a new request; false ends the asking.
    /// </summary>
    bool? _isGuest;
    bool knowsCommunity;

    /// <summary>The requests and pages that are still open. The menu lives as long as the game, so each is let go when it ends.</summary>
    readonly CompositeDisposable following = [];

    /// <summary>Answers on the main thread. A guest is asked about every time, since they may have upgraded; a member only once.</summary>
    public IObservable<bool> GetGuestPlayStateAsObservable() => Observable.Defer(() => _isGuest == false
        ? Observable.Return(false)
        : RestApiHelper.Request.GetMyProfile()
            .Select(reply => reply.GetFirstEntry() ?? throw new InvalidDataException("The profile reply has no entry"))
            .Select(profile => profile.grade == Person.GuestGrade)
            .ObserveOn(FrameScheduler.Unscaled)
            .Do(isGuest => _isGuest = isGuest));

    /// <summary>
    /// Does nothing if the button or its "Text" node is missing; a null label clears the text.
    /// </summary>
    public void updateCommunityButtonLabel(string? label) => communityButton?.Node.Find("Text")?.Get<Text>().Value = label ?? "";

    void BindPageButtons()
    {
        following.DisposeWith(this);
        BindOncePerSecond(gameStoreButton, SdkPlugin.OpenGameStore);
        BindForMembers(chargePointsButton, () => OpenAndForget(SdkPlugin.OpenChargePointViewAsObservable()));
        BindForMembers(myGamesButton, SdkPlugin.OpenMyGames);
        BindOncePerSecond(communityButton, SdkPlugin.OpenCommunity);
        BindForMembers(settingsButton, () => OpenAndForget(SdkPlugin.OpenSettingsViewAsObservable()));
        BindOncePerSecond(tosButton, SdkPlugin.OpenTermsOfServiceView);
        BindForMembers(inquiryButton, () => OpenAndForget(SdkPlugin.OpenInquiryViewAsObservable()));
        BindOncePerSecond(informationButton, SdkPlugin.OpenInfomation);
    }

    void BindOncePerSecond(Button button, Action open)
    {
        // Captured by the handler, so each button waits on its own. After a click at 10.0 s,
        // clicks before 11.0 s are dropped and do not lengthen the wait.
        var readyAt = 0f;
        button.Clicked.Add(() =>
        {
            if (Time.UnscaledNow < readyAt)
                return;
            readyAt = Time.UnscaledNow + RepeatSeconds;
            _stopDraggingSubject.OnNext(Unit.Default);
            open();
        });
    }

    void BindForMembers(Button button, Action open)
    {
        // Clicks are dropped while an answer is pending. Finally clears the flag after an answer,
        // a failure or disposal, so a failed request does not leave the button dead.
        var probing = false;
        button.Clicked.Add(() =>
        {
            if (probing)
                return;
            probing = true;
            _stopDraggingSubject.OnNext(Unit.Default);
            Follow(GetGuestPlayStateAsObservable()
                .Select(isGuest => isGuest ? SdkPlugin.OpenUpgradeDialogForGuest : open)
                .Finally(() => probing = false), action => action());
        });
    }

    void OpenAndForget(IObservable<WebViewEvent> view) => Follow(view, _ => { });

    /// <summary>Listens until the sequence ends, when the page it stands for has closed, or until the menu goes.</summary>
    void Follow<T>(IObservable<T> source, Action<T> onNext)
    {
        var subscription = new SingleAssignmentDisposable();
        // Added before subscribing, because a known member's answer arrives during Subscribe and
        // Finally then removes the entry at once. Added afterwards, the finished entry would stay
        // in the list.
        following.Add(subscription);
        subscription.Disposable = source.Finally(() => following.Remove(subscription)).Subscribe(onNext, LogFailure);
    }

    void ShowCommunityOnceKnown()
    {
        // Runs from OnCreate and then every frame, so the flag limits the work to the first call
        // that finds the plugin initialized.
        if (knowsCommunity || !AndroidNativePlugin.IsInitialized)
            return;
        knowsCommunity = true;
        var community = SdkPlugin.communityInfo;
        communityButton.Interactable = community.available;
        if (community.available)
            updateCommunityButtonLabel(community.title);
    }

    /// <summary>
    /// Defer asks the bridge anew at each attempt. The three attempts include the first.
    /// </summary>
    void LoadRecommendedGames() => Observable.Defer(() => SdkPlugin.nativeBridge.GetRecommendedGamesAsObservable())
        .Retry(RecommendationAttempts)
        .Subscribe(ShowRecommendedGames, LogFailure)
        .DisposeWith(this);

    void ShowRecommendedGames(List<RecommendedGame> games)
    {
        recommendedGamesSectionHeader.SetActive(games.Count > 0);
        foreach (var (index, slot) in recommendedGameButtons.Index())
            slot.SetActive(index < games.Count);
        // Zip stops at the shorter list: with 5 slots and 2 games, two slots are filled and the
        // other three stay hidden.
        foreach (var (slot, game) in recommendedGameButtons.Zip(games))
        {
            slot.Node.Find("Text")!.Get<Text>().Value = game.title ?? "";
            slot.Clicked.Add(() => SdkPlugin.nativeBridge.OpenRecommendedGame(game.appId));
        }
    }

    /// <summary>
    /// Rx rethrows an error that has no handler, so the subscriptions here pass this one.
    /// </summary>
    static void LogFailure(Exception error) => Logger.LogException(error);
}
