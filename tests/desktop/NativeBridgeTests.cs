/*
 * Drives the native bridge's pages, screens and toast through the user interface, as a player
 * would. The plugin is initialized in the constructor, which runs before each test, and the
 * outcomes are gathered from the observables that the bridge returns.
 */
using System.Reactive.Linq;
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class NativeBridgeTests : PlatformTest
{
    public NativeBridgeTests() => SdkPlugin.Initialize();

    [Fact]
    public void Pages_wait_their_turn_and_each_is_answered_once_even_while_time_stands_still()
    {
        Time.Scale = 0;
        // The sandbox numbers a new account at random; the profile and settings pages show the number.
        Platform.Edit(account => account.UserId = "31119614");
        var kinds = Enum.GetValues<WebViewPageKind>();
        var answers = new List<(WebViewPageKind, WebViewEventKind)>();
        // All pages are asked for before any is closed, so they have to queue.
        foreach (var kind in kinds)
            AndroidNativePlugin.instance.OpenWebViewAsObservable(kind, null).Subscribe(outcome => answers.Add((kind, outcome.kind)));

        foreach (var kind in kinds)
        {
            Inspect($"view_{kind}".ToLowerInvariant());
            Tap("ClosePage");
        }
        Step();

        // Comparing whole lists checks order and count together: an answer that came twice, late
        // or out of turn would fail. Closing the payment page counts as a failure, closing the
        // others as a cancellation.
        Assert.Equal(
            kinds.Select(kind => (kind, kind == WebViewPageKind.Payment ? WebViewEventKind.Failed : WebViewEventKind.Cancelled)),
            answers);
        Assert.Null(Scenes.Find("Portal"));
    }

    [Fact]
    public void Every_native_screen_opens_and_a_toast_ends_by_itself()
    {
        var bridge = AndroidNativePlugin.instance;
        Action[] screens =
        [
            bridge.OpenGameStore, bridge.OpenMyGames, bridge.OpenInformation, bridge.OpenCommunity, bridge.OpenTermsOfServiceView,
            bridge.OpenOfferWallAsDialog, bridge.OpenOfferWallAsFullScreen,
        ];
        foreach (var open in screens)
        {
            open();
            Inspect(open.Method.Name.ToLowerInvariant());
            Tap(Kit.Close);
        }

        // Count gives its number only when the toast completes, so zero means that it ended
        // without sending a value. Replay keeps that number for the later Await, and Connect
        // starts the toast now.
        var toast = bridge.ShowToastAsObservable("保存しました").Count().Replay();
        toast.Connect();
        StepUntil(() => Shows("保存しました"));
        Assert.Equal(0, Await(toast));
        Assert.False(Shows("保存しました"));
    }
}
