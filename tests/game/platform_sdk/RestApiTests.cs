/*
 * Sends the SDK's REST calls to the sandbox platform and checks the request that goes out, the
 * reply that is read and what happens on failure. The constructor initializes SdkPlugin first, as
 * its loginInfo supplies the tokens. A call is an observable that sends nothing until Await
 * subscribes, and awaiting it again sends it again. Platform.Requests keeps what the platform
 * received, Sandbox.Targets counts the attempts, and faults queued for a path are used up in
 * order.
 */
using System.Reactive.Linq;
using System.Text.Json;
using Brevane.Game.PlatformSdk;
using static Brevane.Game.PlatformSdk.RestApiHelper;

namespace Brevane.Tests;

public sealed class RestApiTests : PlatformTest
{
    public RestApiTests() => SdkPlugin.Initialize();

    [Fact]
    public void Each_call_reaches_its_resource_with_a_signature_that_the_platform_accepts()
    {
        var me = Platform.Account.UserId;
        var filter = new PeopleQueryParameterBuilder { fields = ["id", "名 前"] };
        var entry = new AppDataEntry { key = "k" };

        Sends(Request.GetMyProfile(), "GET people/@me/@self", me);
        Sends(Request.GetMyFriend("7", filter), "GET people/@me/@friends/7?fields=id%2C%E5%90%8D%20%E5%89%8D", me);
        Sends(Batch.GetFriends(me), $"GET people/{me}/@friends", null);
        Sends(Batch.GetProfile("@me"), "GET people/@me/@self", me);
        Sends(Request.PostActivity(new Activity { title = "t" }), """POST activities/@me/@self/@app {"title":"t"}""", me);
        Sends(Batch.PostMessage(new Message()), """POST messages/@me/@outbox {"recipients":[],"urls":[]}""", me);
        Sends(Request.PostInspection("あ"), """POST inspection/@app {"data":"あ"}""", me);
        Sends(Request.PutInspection("1", "b"), """PUT inspection/@app/1 {"data":"b"}""", me);
        Sends(Batch.GetInspection(["1", "2"]), "GET inspection/@app/1,2", null);
        Sends(Request.DeleteInspection("1", "2"), "DELETE inspection/@app/1,2", me);
        Sends(Request.GetMyIgnorelist(new() { count = 5 }), "GET ignorelist/@me/@all?count=5", me);
        Sends(Request.GetThumbnail([]), "GET thumbnail/@app", me);
        Sends(
            RestApi.PutAppDataAsObservable("@me", "@self", "@app", null, entry, OAuthKind.ThreeLegged),
            """PUT appdata/@me/@self/@app {"key":"k"}""",
            me);
        // Slash, question mark and hash are encoded, so a strange id stays one piece of the path
        // and cannot start a query.
        Sends(Request.GetMyFriend("../x?y#z"), "GET people/@me/@friends/..%2Fx%3Fy%23z", me);
    }

    [Fact]
    public void Arguments_are_checked_at_the_call()
    {
        (Func<object> Call, string Message)[] cases =
        [
            (() => Request.GetProfile(""), "guid must not be Null or Empty"),
            (() => Batch.GetPayment("@me", "1"), "guid must not be @me"),
            (() => GetPayment("1", "1", null, OAuthKind.ThreeLegged), "oauthKind must be TwoLegged"),
            (() => PostPayment(null!, null, OAuthKind.None), "'payment'"),
            (() => RestApi.GetAppDataAsObservable("@me", "@all", "x", null, OAuthKind.None), "selector must be @self"),
            (() => Request.GetInspection([]), "textIds.Count must be > 0"),
            (() => Request.PostInspection(""), "text must not be Null or Empty"),
            (() => Batch.PostMakeRequest("", []), "callbackUrl must not be Null or Empty"),
            (() => Request.GetMyFriend(".."), "is not an id"),
        ];

        // Nothing is awaited: the exception has to come from making the call, before there is an
        // observable to subscribe to.
        Assert.All(cases, refused => Assert.Contains(refused.Message, Assert.ThrowsAny<ArgumentException>(refused.Call).Message));
    }

    [Theory]
    [InlineData("""{"entry":{"id":12},"totalResults":"3"}""", "12", 3)]
    [InlineData("""{"entry":[{"id":true},{"id":"b","birthday":"never"}]}""", "True,b", null)]
    [InlineData("""{"entry":null,"totalResults":3}""", null, null)]
    [InlineData("[]", null, null)]
    public void An_entry_may_be_one_object_a_list_or_missing(string body, string? ids, int? total)
    {
        // The unusual status 203 shows that the reply passes on the code it received. Ids given as
        // a number or true become text, the total "3" becomes 3, and a birthday that cannot be
        // read does not cost the person. Without an entry the total is dropped too, even where the
        // body holds 3.
        Sandbox.Faults.AddForPath("people", Fault.Body(body, 203));

        var reply = Await(Request.GetMyProfile());

        Assert.Equal(ids, reply.GetEntry() is { } people ? string.Join(",", people.Select(person => person.id)) : null);
        Assert.Equal((203, total), (reply.statusCode, reply.totalResults));
    }

    [Theory]
    [InlineData("""[{"ignorelistId":"7"}]""", true)]
    [InlineData("""[{"ignorelistId":"8"},{"ignorelistId":"7"}]""", false)]
    [InlineData("[]", false)]
    public void Only_the_first_entry_says_whether_someone_is_ignored(string entries, bool ignored)
    {
        // The path already names 7, yet the reply is still compared: with 8 first and 7 second the
        // answer is false, and so it is for an empty list.
        Sandbox.Faults.AddForPath("ignorelist/@me/@all/7", Fault.Body($$"""{"entry":{{entries}}}"""));
        Assert.Equal(ignored, Await(Request.ExistsInMyIgnorelist("7")).GetFirstEntry());
    }

    [Fact]
    public void Web_errors_are_tried_three_times_and_bad_json_once()
    {
        // Three buffers long, so the error text is complete only if reading goes on past the first
        // buffer.
        var body = new string('x', 3 * CoreApi.BUFFER_SIZE);
        Sandbox.Faults.AddForPath("people", Fault.Body(body, 500), times: 3);
        Sandbox.Faults.AddForPath("people", Fault.Junk);
        Sandbox.Faults.AddForPath("people", Fault.LostReply, times: 2);
        // One observable is awaited three times. The first await uses up the three 500s, the
        // second the junk without a repeat, and the third gets through two lost replies to a real
        // profile.
        var profile = Request.GetMyProfile();

        var error = Assert.Throws<HttpException>(() => Await(profile));
        Assert.Equal((500, body, 3), (error.result.statusCode, error.result.Text, Sandbox.Targets.Count));
        Assert.ThrowsAny<JsonException>(() => Await(profile));
        Assert.Equal(4, Sandbox.Targets.Count);
        Assert.Equal(Platform.Account.Nickname, Await(profile).GetFirstEntry()!.nickname);
    }

    [Fact]
    public void Each_time_out_starts_the_count_of_web_errors_anew()
    {
        timeoutSeconds = 0.05;
        var attempts = 0;
        // Defer runs its function at every subscription, so attempts counts each try; every third
        // one hangs until the time-out and the others fail at once.
        var call = Observable.Defer(() => ++attempts % 3 == 0 ? Observable.Never<int>() : Observable.Throw<int>(new HttpRequestException()));

        Assert.Throws<TimeoutException>(() => Await(call.AppendHelperSettings()));
        // Two web errors and a time-out make a round, and the third time-out ends the call after 3
        // × 3 tries. Were the count of web errors carried over, attempt 4 would be the third and
        // end it with an HttpRequestException.
        Assert.Equal(9, attempts);
    }

    [Fact]
    public void The_platform_refuses_wrong_secrets_and_other_requestors()
    {
        var token = SdkPlugin.loginInfo.accessToken;
        var (key, secret) = (Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret);

        Assert.Equal(401, Refusal(new(key, "wrong", token), Platform.Account.UserId));
        Assert.Equal(401, Refusal(new(key, secret, token with { tokenSecret = "wrong" }), Platform.Account.UserId));
        // Everything is signed correctly here, but "1" is not the player the token belongs to,
        // hence 403 instead of 401.
        Assert.Equal(403, Refusal(new(key, secret, token), "1"));

        // The raw call takes its credentials and requestor as arguments, which lets each case
        // spoil just one of them.
        int Refusal(OAuthParams credentials, string requestor) => Assert.Throws<HttpException>(() => Await(CoreApi.RawRequestAsObservable(
            "GET", RestApi.ResourceUrl("people", ["@me", "@self"]), null, null, null, OAuthKind.ThreeLegged, credentials,
            [new("xoauth_requestor_id", requestor)]))).result.statusCode;
    }

    [Theory]
    [InlineData(29, "stale+token")]
    [InlineData(30, null)]
    public void The_proxy_renews_a_token_that_is_half_an_hour_old(int minutes, string? keptToken)
    {
        // At 29 minutes the made-up token is still sent and the proxy refuses it, which proves
        // that it was kept. At 30 it is replaced first and the call succeeds.
        SdkPlugin.UpdateSecurityToken(new SecurityToken("stale+token", Clock.Now.AddMinutes(-minutes)));
        var call = Batch.PostMakeRequest("https://game.test/", [new("a", "1 &"), new("", "dropped"), new("b", "2")]);

        if (keptToken == null)
            Assert.Equivalent(new { statusCode = 200, rc = 200, body = "a=1 &&b=2" }, Await(call));
        else
            Assert.Contains("INVALID_GADGET_TOKEN", Assert.Throws<HttpException>(() => Await(call)).result.Text);

        var token = keptToken ?? Platform.Tokens.SecurityToken;
        // The pairs are joined unencoded as "a=1 &&b=2" and then encoded once as a whole, without
        // the pair whose key is empty. The token goes in as it is, plus sign included.
        Assert.Contains($"&postData=a%3D1%20%26%26b%3D2&authz=signed&st={token}&", Platform.Requests.Last().Body);
        Assert.Equal(token, SdkPlugin.loginInfo.securityToken.token);
    }

    [Fact]
    public void Commands_are_answered_and_their_dumps_hold_no_secret()
    {
        var (key, secret) = (Sandbox.Keys.ConsumerKey, Sandbox.Keys.ConsumerSecret);
        Assert.Equal(SdkPlugin.socialApiPath.host, Await(CoreApi.GetConfigAsObservable(false, key, secret)).result!.social_api!.host);
        var user = Await(CoreApi.CheckUserAsObservable(SdkPlugin.loginInfo.exploitId, true, key, secret));
        Assert.Equal(Platform.Account.UserId, user.result!.user_id);
        // This must stay the last request before the dumps, because its body, with the name and
        // password, is what DumpRequestBody gets below.
        Assert.Equal(1, Await(CoreApi.LoginAsObservable("someone", "hun\"ter&2", true, key, secret)).error);

        var dump = "";
        // Listening starts only after the calls above, so dump holds nothing logged by them.
        using var listening = Logger.logStream.Subscribe(entry => dump += entry.Message);
        using var request = new HttpRequestMessage(HttpMethod.Get, "https://example.test/?st=hidden&count=1");
        request.Headers.Add("Authorization", "OAuth oauth_token=\"hidden\"");
        CoreApi.DumpRequestHeaderFields(request);
        CoreApi.DumpRequestBody(NetUtility.StringToAscii(Platform.Requests.Last().Body));
        CoreApi.DumpResponseBody(NetUtility.StringToAscii(Json.Write(user)));

        // Harmless values must remain readable, so blanking out the whole dump would not pass.
        Assert.All(["count=1", "someone", user.result.user_id!], shown => Assert.Contains(shown, dump));
        // The password contains a quote, which JSON escapes, so its two halves are looked for
        // separately; a mask that stopped at the quote would leave "ter&2" behind.
        Assert.All(
            ["hidden", "hun", "ter&2", Platform.Tokens.Token, Platform.Tokens.TokenSecret, Platform.Tokens.SecurityToken],
            hidden => Assert.DoesNotContain(hidden, dump));
    }

    /// <summary>
    /// Awaits the call and compares the latest recorded request with "METHOD target body". The
    /// target loses the endpoint and the slash after it, and the trims remove the question mark or
    /// space left over when there is no query or body. A requestor that was not sent reads as null,
    /// and a content type is expected only along with a body.
    /// </summary>
    void Sends<T>(IObservable<T> call, string expected, string? requestor)
    {
        Await(call);
        var request = Platform.Requests.Last();
        var target = $"{request.Path[(SandboxPlatform.SocialEndpoint.Length + 1)..]}?{request.Query}".TrimEnd('?');
        Assert.Equal(expected, $"{request.Method} {target} {request.Body}".Trim());
        Assert.Equal(requestor, request.OAuth.GetValueOrDefault("xoauth_requestor_id"));
        Assert.Equal(request.Body == "" ? null : "application/json", request.ContentType);
    }
}
