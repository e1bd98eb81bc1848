/*
 * Follows the online-game-ID Client and the CoreApi below it, with native calls answered by
 * ScriptedVurIdNative and HTTP calls by the sandbox platform. The constructor only registers the
 * native object; each test that uses Client calls Client.Initialize itself, often after varying
 * Settings. Login tests script answers by method and compare the sequence of native calls. Request
 * tests instead count what the sandbox received, using faults and the wall clock to provoke
 * retries and token renewal.
 */
using System.Reactive.Linq;
using Brevane.Game.PlatformSdkExtra.VurId;
using Brevane.Game.PlatformSdkExtra.VurId.Network;
using Client = Brevane.Game.PlatformSdkExtra.VurId.Client;

namespace Brevane.Tests;

public sealed class VurIdClientTests : PlatformTest
{
    readonly ScriptedVurIdNative native = new();

    public VurIdClientTests()
    {
        // The native side reports the exploit id that the sandbox knows, so the token requests
        // made with it are accepted.
        native.ExploitId = Platform.Tokens.ExploitId;
        Runtime.Get<NativeClasses>().Constructors[AndroidPlugin.NativeClass] = arguments =>
        {
            // The constructor arguments are kept, as they are the only place where the settings
            // reach the native side as a whole.
            native.Made = arguments;
            return native;
        };
    }

    /// <summary>
    /// Each read builds a new Config, so a test can vary one member with a "with" expression
    /// without touching the others' settings.
    /// </summary>
    Config Settings => new()
    {
        AppId = EnvironmentManager.APP_ID,
        ConsumerKey = Sandbox.Keys.ConsumerKey,
        ConsumerSecret = Sandbox.Keys.ConsumerSecret,
        ClientId = "client",
        ClientSecret = "client-secret",
        OAuthSignaturePublicKey = "public-key",
        RedirectUrl = "brevane://login",
        ValidationCallbackUrl = "https://game.test/validate",
        IsSandbox = true,
    };

    [Fact]
    public void The_bridge_is_set_up_once_with_every_setting_in_order()
    {
        Assert.EndsWith("Client is not initialized", Assert.Throws<InvalidOperationException>(() => Client.NativePlugin).Message);

        Client.Initialize(Settings);
        // The second Initialize is ignored as a whole: the native object keeps its first
        // arguments, and Config still holds the first AppId.
        Client.Initialize(Settings with { AppId = "other" });

        Assert.Equal(
            [AndroidPlugin.NodeName, EnvironmentManager.APP_ID, Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret, "client", "client-secret",
                "public-key", "brevane://login", "https://game.test/validate", "prod", "sandbox", false],
            native.Made);
        Assert.Equal(EnvironmentManager.APP_ID, Client.Config.AppId);
        // The comparison is case-sensitive, so the member name ClientSecret may appear in the
        // text, while the value "client-secret" may not.
        Assert.DoesNotContain("secret", Client.Config.ToString());

        AndroidPlugin.Instance.Node.Destroy();
        Step();
        // A bridge that was destroyed is reported with a different message from one that was never
        // set up.
        Assert.Contains("has been destroyed or not initialized", Assert.Throws<InvalidOperationException>(() => Client.NativePlugin).Message);
    }

    [Fact]
    public void A_player_who_is_logged_in_only_fetches_the_id()
    {
        Client.Initialize(Settings);
        native.LoggedIn = true;

        // The values come from the plain success that answers an unscripted getVurId: id "v",
        // callback status 200 and no response body.
        Assert.Equal(new LoginResult("v", 200, null), Await(Client.Login(new() { ["a"] = "1" })));
        Assert.Equal(["isLoggedIn", "configure", "getVurId"], native.Methods);
        // Argument 0 is the subject id; the caller's parameters follow as one JSON object.
        Assert.Equal("""{"a":"1"}""", native.Calls[^1].Arguments[1]);
    }

    /// <summary>
    /// Each scripted failure sends the login down another branch. Login fails, so the token is
    /// checked and found expired; its update fails, so the player is logged out and in again, this
    /// time with a plain success. The session is published, getVurId fails for want of a profile,
    /// one is registered, and the second getVurId succeeds.
    /// </summary>
    [Fact]
    public void A_login_renews_what_has_run_out_and_registers_a_missing_profile()
    {
        Client.Initialize(Settings);
        native.TokenExpired = true;
        native.Script("login", """ "resultKind":3,"internalErrorTag":1 """);
        native.Script("updateAccessToken", """ "resultKind":3,"internalErrorTag":3 """);
        // Answers are used in order, so the first getVurId fails and the second returns "v2". That
        // answer has no callback status, hence the 0 in the result.
        native.Script("getVurId", """ "resultKind":3,"internalErrorTag":2 """, """ "resultKind":1,"vurId":"v2","callbackResponseBody":"ok" """);

        Assert.Equal(new LoginResult("v2", 0, "ok"), Await(Client.Login(null)));
        Assert.Equal(
            ["isLoggedIn", "login", "isAccessTokenExpired", "updateAccessToken", "logout", "login", "publishInternalSession", "getVurId",
                "registerProfile", "getVurId"],
            native.Methods);
    }

    /// <summary>
    /// An answer without errorMessage takes the name of its result kind as the message, so the last
    /// row expects "NetworkError" and not its error code "E1".
    /// </summary>
    [Theory]
    [InlineData(""" "resultKind":2 """, typeof(VurIdCancelledException), "Cancelled", true)]
    [InlineData(""" "resultKind":7,"internalErrorTag":4,"errorMessage":"点検中です" """, typeof(PlatformMaintenanceException), "点検中です", false)]
    [InlineData(""" "resultKind":4,"errorCode":"E1" """, typeof(VurIdException), "NetworkError", false)]
    public void A_failed_answer_becomes_the_exception_it_stands_for(string answer, Type expected, string message, bool cancelled)
    {
        Client.Initialize(Settings);
        native.Script("login", answer);

        // Any exception is accepted first and then narrowed to the common base, because the exact
        // type differs by row and is compared below.
        var error = Assert.IsAssignableFrom<VurIdException>(Assert.ThrowsAny<Exception>(() => Await(Client.Login(null))));

        Assert.Equal((expected, message, cancelled), (error.GetType(), error.Message, error.Cancelled));
        if (error is PlatformMaintenanceException maintenance)
            Assert.Equal("点検中です", maintenance.MaintenanceMessage);
    }

    [Fact]
    public void Answers_go_to_their_own_calls_only()
    {
        Client.Initialize(Settings);
        native.Script("openPaymentDialog", """ "kind":3,"paymentId":"p9","errorKind":2 """);
        // An answer for an unknown subject and a piece of broken JSON arrive first; both must pass
        // without disturbing the call that follows.
        Native.Send(AndroidPlugin.NodeName, "OnResult", """{"subjectId":"unknown","resultKind":3}""");
        Native.Send(AndroidPlugin.NodeName, "OnResult", "{");
        native.LoggedIn = true;

        var confirmed = Await(Client.OpenPaymentConfirmView(new() { entry = new() { paymentId = "p9", transactionUrl = "https://pay.test/" } }));

        Assert.Equal((3, "p9", PaymentDialogErrorKind.NotMember), ((int)confirmed.Kind, confirmed.PaymentId, confirmed.ErrorKind));
        // The range skips the subject id at index 0, leaving the payment id and the URL in the
        // order the native side expects.
        Assert.Equal(["p9", "https://pay.test/"], native.Calls[^1].Arguments[1..]);
        Assert.Throws<ArgumentNullException>(() => Await(Client.OpenPaymentConfirmView(null!)));
    }

    [Fact]
    public void Logging_out_on_an_emulator_asks_nothing_of_the_native_sdk()
    {
        Client.Initialize(Settings with { IsEmulator = true });
        Await(Client.Logout());
        // The list is wholly empty, so on an emulator even the question whether the player is
        // logged in is not passed on.
        Assert.Empty(native.Calls);
    }

    [Fact]
    public void A_make_request_is_tried_three_times_at_most()
    {
        Client.Initialize(Settings);
        Assert.Equal("must be logged in", Assert.Throws<InvalidOperationException>(() => Await(Client.PostMakeRequest("https://game.test/", []))).Message);
        native.LoggedIn = true;
        // Two failures followed by a good reply use up exactly the three tries. The count of 3
        // below also shows that the call refused for lack of a login sent nothing.
        Sandbox.Faults.AddForPath("makeRequest", Fault.Status(500), times: 2);

        var reply = Await(Client.PostMakeRequest("https://game.test/", new() { ["a"] = "1" }));

        Assert.Equal((200, "a=1"), (reply.StatusCode, reply.Body));
        Assert.Equal(3, MakeRequests);
        Sandbox.Faults.AddForPath("makeRequest", Fault.Status(500), times: 3);
        // With three failures no try is left, so the last status, 500, reaches the caller in the
        // exception; three more requests make 6.
        Assert.Equal(500, Assert.Throws<HttpException>(() => Await(Client.PostMakeRequest("https://game.test/", []))).Result.StatusCode);
        Assert.Equal(6, MakeRequests);
    }

    [Fact]
    public void The_security_token_is_renewed_after_half_an_hour_and_never_lent_to_another_player()
    {
        var credentials = new OAuthParams(Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret);
        // Calls CoreApi directly, so that the exploit id can be chosen per call and only the token
        // cache lies between the calls.
        IObservable<Game.PlatformSdkExtra.VurId.Network.MakeRequestResult> Call(string exploitId) =>
            CoreApi.PostMakeRequestAsObservable("", "https://game.test/", [], null, OAuthKind.TwoLegged, credentials, exploitId, Settings);

        Await(Call(native.ExploitId));
        // At 29 minutes the cached token is still used. One minute more brings its age to exactly
        // 30, which already counts as run out, so a second token is requested.
        WallClock.Advance(TimeSpan.FromMinutes(29));
        Await(Call(native.ExploitId));
        Assert.Equal(1, TokenRequests);
        WallClock.Advance(TimeSpan.FromMinutes(1));
        Await(Call(native.ExploitId));
        Assert.Equal(2, TokenRequests);

        // A cached token belongs to one exploit id. Another id makes its own token request, the
        // third, and is refused instead of using the first player's token.
        Assert.Equal(401, Assert.Throws<HttpException>(() => Await(Call("another player"))).Result.StatusCode);
        Assert.Equal(3, TokenRequests);

        // Another 30 minutes force a renewal, and the fault answers it without a token. That must
        // not be remembered: the next call asks again and succeeds. The count goes from 3 to 4
        // only, because the platform does not record the faulted request.
        WallClock.Advance(TimeSpan.FromMinutes(30));
        Sandbox.Faults.AddForPath("/sp/api/android", Fault.Body("""{"code":"200","result":{}}"""));
        Assert.Throws<InvalidDataException>(() => Await(Call(native.ExploitId)));
        Await(Call(native.ExploitId));
        Assert.Equal(4, TokenRequests);
        // These calls are not awaited, so an empty URL and the three-legged kind have to be
        // refused when the method is called, not on subscription.
        Assert.Throws<ArgumentException>(() => CoreApi.PostMakeRequestAsObservable("", "", [], null, OAuthKind.TwoLegged, credentials, null, Settings));
        Assert.Throws<ArgumentException>(() => CoreApi.PostMakeRequestAsObservable("", "x", [], null, OAuthKind.ThreeLegged, credentials, null, Settings));
    }

    [Fact]
    public void Requests_are_signed_as_the_platform_checks_them()
    {
        var credentials = new OAuthParams(Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret);
        var header = OAuthUtils.CreateAuthorizationHeader(OAuthKind.TwoLegged, credentials, "GET", "https://a.test/p", [new("a", "1"), new("b", null)], null);
        Assert.DoesNotContain("a=", header);
        Assert.DoesNotContain("oauth_token", header);

        (Func<string> Sign, string Message)[] refusals =
        [
            (() => OAuthUtils.CreateAuthorizationHeader(OAuthKind.None, credentials, "GET", "https://a.test/", null, null), "oauthKind must not be None"),
            (() => OAuthUtils.CreateAuthorizationHeader(OAuthKind.ThreeLegged, credentials with { accessToken = new("t", "") }, "GET", "https://a.test/", null, null),
                "When using 3-legged OAuth, AccessTokenSecret must not be Null or Empty."),
            (() => OAuthUtils.CreateAuthorizationHeader(OAuthKind.ThreeLegged, credentials with { accessToken = new("t", "s") }, "GET", "https://a.test/", null,
                [new("oauth_token", "again")]), "oauth_token"),
        ];
        // Messages are searched, not compared whole, since the last case, a parameter that repeats
        // oauth_token, only has to name that key.
        Assert.All(refusals, refusal => Assert.Contains(refusal.Message, Assert.ThrowsAny<ArgumentException>(refusal.Sign).Message));

        var me = Platform.Account.UserId;
        // The sandbox's 200 shows that it accepts the two-legged signature. The parameter with the
        // null value must be left out, so the query is just "count=1".
        var reply = Await(CoreApi.RawRequestAsObservable(
            "GET", $"{Sandbox.Origin}{SandboxPlatform.SocialEndpoint}/people/{me}/@self", [new("count", "1"), new("skipped", null)], null, null,
            OAuthKind.TwoLegged, credentials, null));
        Assert.Equal(200, reply.StatusCode);
        Assert.Equal("count=1", Platform.Requests.Last().Query);
        Assert.Equal(me, Await(CoreApi.CheckUserAsObservable(native.ExploitId, true, credentials.consumerKey, credentials.consumerSecret)).result!.user_id);
    }

    [Fact]
    public void The_header_dump_leaves_the_signature_out()
    {
        var dump = "";
        // The dump goes to the log stream, so the subscription has to be in place before the
        // headers are dumped.
        using var listening = Brevane.Game.PlatformSdk.Logger.logStream.Subscribe(entry => dump += entry.Message);
        using var request = new HttpRequestMessage(HttpMethod.Get, "https://example.test/?count=1");
        request.Headers.Add("Authorization", "OAuth oauth_token=\"hidden\"");
        request.Headers.Add("Accept", "application/json");

        CoreApi.DumpRequestHeaderFields(request);

        Assert.Contains("## Request ##\nGET https://example.test/?count=1", dump);
        // Accept directly under the heading shows that Authorization, although added first, leaves
        // no line behind.
        Assert.Contains("### Request Header Fields ###\nAccept: application/json", dump);
        Assert.DoesNotContain("Authorization", dump);
    }

    /// <summary>
    /// Sandbox.Targets also includes requests that a fault answered, which is what lets failed
    /// tries be counted.
    /// </summary>
    int MakeRequests => Sandbox.Targets.Count(target => target.Contains("makeRequest", StringComparison.Ordinal));

    /// <summary>
    /// Token requests are recognised by their body. Only those that reached the platform are
    /// counted, unlike in MakeRequests.
    /// </summary>
    int TokenRequests => Platform.Requests.Count(request => request.Body.Contains("User.St", StringComparison.Ordinal));
}
