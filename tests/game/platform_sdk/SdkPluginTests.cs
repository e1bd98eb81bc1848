/*
 * Checks the SdkPlugin facade and the AndroidNativePlugin bridge under it against a ScriptedNative
 * instead of a device. The constructor scripts the JSON that Initialize reads and registers the
 * native object, so a test changes Replies first, then calls Initialize, and only then opens views
 * or subscribes. Streams are heard through Listen, and their answers go back through Answer, which
 * finds the subject id in the recorded native call. Nothing arrives until the engine is stepped.
 */
using System.Reactive;
using System.Reactive.Linq;
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class SdkPluginTests : EngineTest
{
    readonly ScriptedNative native = new();

    public SdkPluginTests()
    {
        // The odd members are deliberate input: a numeric userId has to be read as "42", an
        // unreadable dateTime as default(DateTime), and the unknown "more" has to be ignored.
        native.Replies["getLoginInfoAsJson"] = """{"userId":42,"accessToken":{"token":"t"},"securityToken":{"dateTime":"?"},"more":1}""";
        native.Replies["getSdkSettingsAsJson"] = """{"environment":"PROD"}""";
        native.Replies["getSocialApiInfoAsJson"] = """{"host":"example.test"}""";
        native.Replies["getCommunityInfoAsJson"] = "{}";
        // Every construction yields the same object, so a second set-up would show as a second
        // "setUp" in its Calls.
        Runtime.Get<NativeClasses>().Constructors[AndroidNativePlugin.NativeClass] = _ => native;
    }

    [Fact]
    public void Is_set_up_once_and_only_its_cache_outlives_the_bridge()
    {
        Assert.Equal("AndroidNativePlugin is not initialized", Assert.Throws<InvalidOperationException>(() => SdkPlugin.loginInfo).Message);

        SdkPlugin.Initialize();
        SdkPlugin.Initialize();
        Assert.Equivalent(new { userId = "42", securityToken = new { dateTime = default(DateTime) } }, SdkPlugin.loginInfo);
        Assert.Single(native.CallsTo("setUp"));

        // Destroying the node leads to "tearDown" once the engine has stepped. The login info is
        // still readable after that because it is cached, while OpenGameStore needs the live
        // bridge and throws.
        AndroidNativePlugin.instance.Node.Destroy();
        Step();
        Assert.Single(native.CallsTo("tearDown"));
        Assert.Equal("t", SdkPlugin.loginInfo.accessToken.token);
        Assert.Throws<InvalidOperationException>(SdkPlugin.OpenGameStore);
    }

    [Fact]
    public void A_failed_set_up_keeps_what_was_read_and_reboots()
    {
        // A lone "{" is cut-off JSON, so set-up fails at its second read, after the login info has
        // already been stored.
        native.Replies["getSdkSettingsAsJson"] = "{";

        SdkPlugin.Initialize();

        // The exact order shows that reading stops at the failure: getSocialApiInfoAsJson is never
        // asked, and "reboot" follows at once. The unread settings stay null, while socialApiPath
        // is an object whose host is null.
        Assert.Equal(["setUp", "getLoginInfoAsJson", "getSdkSettingsAsJson", "reboot"], native.Calls.Select(call => call.Method));
        Assert.Equal(("42", null, null), (SdkPlugin.loginInfo.userId, SdkPlugin.settings, SdkPlugin.socialApiPath.host));
    }

    [Fact]
    public void Each_subscription_makes_its_own_call_and_takes_one_answer()
    {
        SdkPlugin.Initialize();
        var view = SdkPlugin.OpenChargePointViewAsObservable().Select(outcome => outcome.kind);
        // One observable is subscribed to twice, which must make two native calls with a subject
        // id each.
        var (first, second) = (Listen(view), Listen(view));
        Step();
        var calls = native.CallsTo("openWebView");
        // Join writes a null argument as empty text; the 32 hex digits at the end are the subject
        // id that an answer must repeat.
        Assert.All(calls, arguments => Assert.Matches("^7,,[0-9a-f]{32}$", string.Join(",", arguments)));

        // The broken answer neither ends nor fails the stream. The next one, kind 3, gives
        // Cancelled and completes it, so the third, kind 1, comes too late to be heard.
        Answer("OnWebViewResult", calls[1], """ "webViewEvent":? """);
        Answer("OnWebViewResult", calls[1], """ "webViewEvent":{"kind":3} """);
        Answer("OnWebViewResult", calls[1], """ "webViewEvent":{"kind":1} """);

        Assert.Empty(first);
        Assert.Equal([Notification.CreateOnNext(WebViewEventKind.Cancelled), Notification.CreateOnCompleted<WebViewEventKind>()], second);
    }

    [Fact]
    public void An_error_answer_is_an_empty_list_and_a_toast_has_no_value()
    {
        SdkPlugin.Initialize();
        var games = Listen(AndroidNativePlugin.instance.GetRecommendedGamesAsObservable());
        var toast = Listen(AndroidNativePlugin.instance.ShowToastAsObservable("hello"));
        Step();

        // The answer holds one game, but isError makes the result an empty list instead of a
        // failure.
        Answer("OnGetRecommendedGamesResult", native.CallsTo("getRecommendedGames")[0], """ "isError":true,"games":[{}] """);
        Answer("OnShowToastResult", native.CallsTo("showToast")[0], """ "more":1 """);

        Assert.Empty(games[0].Value);
        Assert.Equal(NotificationKind.OnCompleted, Assert.Single(toast).Kind);
    }

    [Fact]
    public void A_failing_native_call_fails_its_stream_and_is_otherwise_silent()
    {
        SdkPlugin.Initialize();
        // ScriptedNative records a call before it throws the reply, so failing calls can still be
        // counted.
        native.Replies["openWebView"] = native.Replies["openInformation"] = new IOException();
        var view = Listen(SdkPlugin.OpenProfileViewAsObservable());
        // This call returns no stream to carry the exception, so the test passes only if the
        // exception does not escape from here.
        SdkPlugin.OpenInfomation();
        Step();

        Assert.IsType<IOException>(Assert.Single(view).Exception);
        Assert.Single(native.CallsTo("openInformation"));
    }

    /// <summary>
    /// The passes column says whether the plain entry is expected: production alone drops it, while
    /// a guest_Sandbox development mode or the stg environment lets it through. The warning is
    /// expected in each case.
    /// </summary>
    [Theory]
    [InlineData("""{"environment":"PROD"}""", false)]
    [InlineData("""{"environment":"prod","developmentMode":"guest_Sandbox"}""", true)]
    [InlineData("""{"environment":"stg"}""", true)]
    public void Plain_log_entries_are_dropped_in_production(string settings, bool passes)
    {
        native.Replies["getSdkSettingsAsJson"] = settings;
        var output = Log.Current.Output = new StringWriter();
        SdkPlugin.Initialize();

        Logger.Log("plain");
        Logger.LogWarning("grave");

        Assert.Equal(passes, output.ToString()!.Contains("[QETO SDK Plugin]: plain"));
        Assert.Contains("[QETO SDK Plugin]: grave", output.ToString());
    }

    /// <summary>
    /// Materialize turns values, errors and completion alike into list entries, so a failed stream
    /// can be inspected instead of throwing from Subscribe.
    /// </summary>
    static List<Notification<T>> Listen<T>(IObservable<T> stream)
    {
        var heard = new List<Notification<T>>();
        stream.Materialize().Subscribe(heard.Add);
        return heard;
    }

    void Answer(string message, object?[] call, string members)
    {
        // The members are pasted in as raw text, which lets a test send malformed JSON under a
        // valid subject id.
        Native.Send(AndroidNativePlugin.NodeName, message, $$"""{"subjectId":"{{call[^1]}}",{{members}}}""");
        Step();
    }
}
