/*
 * Exercises the Qeto request objects end to end: a factory on Player or Batch builds a request,
 * the sandbox platform receives and answers it, and the reply is read into a typed response. Sends
 * is the common check for what reached the platform, while faults set on Sandbox replace replies
 * to show how odd or failing ones are read. The later tests turn to the Qeto facade, which takes
 * messages sent to its node by name and forwards calls to firstSdk. The constructor must have
 * registered firstSdk before the Qeto component is added.
 */
using System.Text;
using System.Text.Json.Nodes;
using Brevane.Game.PlatformSdk;
using Brevane.Game.PlatformSdkExtra;

namespace Brevane.Tests;

public sealed class RequestObjectTests : PlatformTest
{
    readonly ScriptedNative firstSdk = new();

    public RequestObjectTests()
    {
        // Instance and static native calls both go to firstSdk, so one list records them whichever
        // way the facade makes them.
        Runtime.Get<NativeClasses>().Constructors[Qeto.NativeClass] = _ => firstSdk;
        Runtime.Get<NativeClasses>().Statics[Qeto.NativeClass] = firstSdk;
        // The node's name is the address that the facade test passes to Native.Send, so the two
        // must stay equal.
        new Node("Qeto").Keep().Add(new Qeto());
    }

    /// <summary>
    /// Player requests are signed with the current player's id and token, Batch requests with
    /// neither. Sends checks this through its requestor argument.
    /// </summary>
    static QetoRequestApi Player => Qeto.RequestApi;
    static QetoBatchApi Batch => Qeto.BatchApi;

    [Fact]
    public void Each_factory_reaches_its_resource_signed_as_the_platform_expects()
    {
        // Upgrade runs before the user id is read, and the expectations below are all built from
        // that one id.
        Platform.Upgrade();
        var me = Platform.Account.UserId;
        var callback = $"{Sandbox.Origin}{PaymentCallbackRoutes.CallbackPath}{me}/1/1/100/1";
        var payment = new QetoPayment { CallbackUrl = callback, PaymentItems = [new("歯車", 100, 2, null, null) { ItemId = "1" }] };

        Sends(Player.RequestProfile(), "GET people/@me/@self?fields=", me);
        Sends(Player.RequestPerson("7"), "GET people/@me/@friends/7?fields=", me);
        Sends(Batch.RequestFriends(me), $"GET people/{me}/@friends?fields=", null);
        Sends(Player.CheckIgnoredUser("123"), "GET ignorelist/@me/@all/123", me);
        Sends(Player.RequestIgnorelist(0, 20), "GET ignorelist/@me/@all?startIndex=0&count=20", me);
        // The adjustVga flag adds "adjustVga=on" when true; when false the parameter is left out,
        // not sent as off.
        Sends(Batch.RequestThumbnail("7", ThumbnailSize.Large, true), "GET thumbnail/@app/7?size=Large&adjustVga=on", null);
        Sends(Player.RequestThumbnail("7", ThumbnailSize.Small, false), "GET thumbnail/@app/7?size=Small", me);
        Sends(Player.PostUserText("hello"), """POST inspection/@app {"data":"hello"}""", me);
        Sends(Player.UpdateUserText("1", "x"), """PUT inspection/@app/1 {"data":"x"}""", me);
        Sends(Batch.RequestUserText("1"), "GET inspection/@app/1", null);
        Sends(Player.DeleteUserText("1"), "DELETE inspection/@app/1", me);
        Sends(
            Player.PostActivity("t", "u", "m", "h"),
            $$"""POST activities/@me/@self/{{EnvironmentManager.APP_ID}} {"title":"t","url":"u","mobileUrl":"m","touchUrl":"h"}""",
            me);
        // The user id is put in with Replace because the JSON's closing braces would clash with
        // interpolation.
        Sends(
            Batch.PostMessage("件名", "本文", [me], [new(UrlType.Canvas, "https://a.test/")]),
            """POST messages/@me/@outbox {"title":"件名","body":"本文","recipients":["__"],"urls":[{"value":"https://a.test/","type":"canvas"}]}""".Replace("__", me),
            null);
        // Only the start of the body is compared here. The reply carries the payment id that the
        // next request asks for, so this post has to come first.
        var order = Sends(Player.PostPayment(payment), "POST payment/@me/@self/@app", me, bodyStartsWith: $$"""{"status":0,"callbackUrl":"{{callback}}",""");
        Sends(Batch.RequestPayment(me, order.Payments[0].PaymentId!), $"GET payment/{me}/@self/@app/{order.Payments[0].PaymentId}", null);
        Assert.Equal((PaymentStatus.Published, 100, 2), (order.Payments[0].Status, order.Payments[0].PaymentItems[0].UnitPrice, order.Payments[0].PaymentItems[0].Quantity));
    }

    [Fact]
    public void A_path_piece_cannot_select_another_resource()
    {
        // Sends unescapes only the query, so the path shows the escapes as sent: "/", "?" and "#"
        // become %2F, %3F and %23 and the text stays one path segment.
        Sends(Player.RequestPerson("../x?y#z"), "GET people/@me/@friends/..%2Fx%3Fy%23z?fields=", Platform.Account.UserId);
        // Escaping leaves dots as they are, and ".." would step up to the parent path, so it has
        // to be refused outright. The refusal comes at the latest in Execute.
        Assert.Contains("is not an id", Assert.Throws<ArgumentException>(() => Player.RequestPerson("..").Execute()).Message);
    }

    /// <summary>
    /// "entry" may be an object, an array or absent, and the body may be empty; each gives a list,
    /// possibly an empty one. A missing totalResults reads as 0, so the second row expects 0
    /// despite its two people.
    /// </summary>
    [Theory]
    [InlineData("""{"entry":{"id":"1"},"totalResults":5}""", 200, "1", 5)]
    [InlineData("""{"entry":[{"id":"1"},{"id":"2","hasApp":true}]}""", 200, "1,2", 0)]
    [InlineData("""{"totalResults":5}""", 200, "", 0)]
    [InlineData("", 204, "", 0)]
    [InlineData("not found", 404, "", 0)]
    public void People_replies_may_hold_one_entry_a_list_or_none(string body, int status, string ids, int total)
    {
        Sandbox.Faults.AddForPath("people", Fault.Body(body, status));

        var reply = Player.RequestProfile().Execute();

        Assert.Equal((status < 300, ids, total), (reply.IsSuccess, string.Join(",", reply.Persons.Select(person => person.Id)), reply.TotalResults));
        // On failure the raw body becomes the error message; on success there is none.
        Assert.Equal(status < 300 ? null : body, reply.ErrorMessage);
    }

    [Fact]
    public void A_guest_refused_with_405_is_offered_the_upgrade_and_still_gets_a_response()
    {
        Platform.Edit(account => account.IsGuest = true);
        QetoPaymentResponse? reply = null;

        // A refusal with a status is still a response: the ordinary callback gets it, with an
        // empty payment list instead of null.
        Player.PostPayment(new QetoPayment { PaymentItems = [new("歯車", 100, 1, null, null)] }).ExecuteAsync(response => reply = response);
        StepUntil(() => reply != null);

        Assert.Equal((405, false), (reply!.ResponseCode, reply.IsSuccess));
        Assert.Empty(reply.Payments);
        // The offer is waited for separately, because it need not be on screen yet when the
        // response arrives.
        StepUntil(() => Shows("この機能には会員登録が必要です"));
    }

    [Fact]
    public void Callbacks_run_in_order_on_the_main_thread_and_failures_reach_the_error_callback()
    {
        var heard = new List<string>();
        var main = Environment.CurrentManagedThreadId;
        // The fault spoils only the first request. The second gets a good reply, so its "in the
        // handler" error can come only from the success callback itself.
        Sandbox.Faults.AddForPath("people", Fault.Junk);

        Player.RequestProfile().ExecuteAsync(
            _ => heard.Add("success"),
            error => heard.Add($"error on main thread: {Environment.CurrentManagedThreadId == main}"),
            () => heard.Add("complete"));
        // Two entries mean that the error callback and the completion callback have both run; the
        // final comparison fixes their order.
        StepUntil(() => heard.Count == 2);
        Player.RequestFriends().ExecuteAsync(_ => throw new InvalidOperationException("in the handler"), error => heard.Add(error.Message));
        StepUntil(() => heard.Count == 3);

        Assert.Equal(["error on main thread: True", "complete", "in the handler"], heard);
        // A missing success callback is refused by the call itself, not handed to an error
        // callback.
        Assert.Throws<ArgumentNullException>("success", () => Player.RequestProfile().ExecuteAsync(null!));
    }

    [Fact]
    public void A_request_checks_its_method_and_body_before_sending()
    {
        var request = Batch.RequestUserText("1");
        // The setter stores the method in upper case, so "post" reads back as "POST", and it
        // refuses an empty one.
        request.Method = "post";
        Assert.Equal("POST", request.Method);
        Assert.Throws<ArgumentException>(() => request.Method = "");

        // Clearing removes what the factory put in. Execute has to notice that before sending,
        // which the empty request list confirms.
        request.Parameters.Clear();
        Assert.Throws<ArgumentException>(() => request.Execute());
        Assert.Empty(Platform.Requests);
        // A list is joined with commas, a number becomes its digits, and null stays null instead
        // of turning into empty text.
        Assert.Equal(("id,nickname", "20", null), (QetoPeopleRequest.ToString(new[] { "id", "nickname" }), QetoPeopleRequest.ToString(20), QetoPeopleRequest.ToString(null)));
        // The default 0 makes the requested type int. "fields" is present with another type, so
        // the call throws and does not fall back to the default.
        Assert.Throws<InvalidCastException>(() => Player.RequestProfile().GetParameter("fields", 0));
    }

    [Fact]
    public void Times_are_converted_in_exactly_one_format()
    {
        var plain = new QetoDateTimeConverter();
        // The other FormatString shows that reading does not depend on it: the text with a "T" is
        // still understood.
        var userText = new QetoUserText.CustomDateTimeConverter { FormatString = "yyyy" };
        var time = new DateTime(2026, 12, 28, 23, 5, 9);

        Assert.Equal("2026-12-28 23:05:09", plain.ConvertToInvariantString(time));
        Assert.Equal(time, plain.ConvertFromInvariantString("2026-12-28 23:05:09"));
        Assert.Equal(time, userText.ConvertFromInvariantString("2026-12-28T23:05:09"));
        // The two converters differ in the separator between date and time, and the plain one must
        // not quietly accept the other's "T".
        Assert.Throws<FormatException>(() => plain.ConvertFromInvariantString("2026-12-28T23:05:09"));
        // Null converts to null, and a nullable DateTime target gets the value back unchanged; an
        // unrelated target such as int is refused.
        Assert.Equal((null, time), (plain.ConvertFrom(null!), plain.ConvertTo(time, typeof(DateTime?))));
        Assert.Throws<NotSupportedException>(() => plain.ConvertTo(time, typeof(int)));
    }

    [Fact]
    public void The_people_filter_follows_its_flag()
    {
        var request = Player.RequestFriends();
        request.HasApp = true;
        Sends(request, "GET people/@me/@friends?fields=&filterBy=hasApp&filterOp=equals&filterValue=true", Platform.Account.UserId);
        // The same request is sent again, so turning the flag off must also remove the three
        // filter parameters that the first sending used.
        request.HasApp = false;
        Sends(request, "GET people/@me/@friends?fields=", Platform.Account.UserId);
    }

    /// <summary>
    /// ResponseCode is the status of the proxy's own reply, Code that of the game server inside it.
    /// A refusal never reaches the game server, so Code is 0 there.
    /// </summary>
    [Theory]
    [InlineData(null, 200, 200, "a=1 &&b=2")]
    [InlineData("xINVALID_GADGET_TOKEN", 401, 0, "INVALID_GADGET_TOKEN セキュリティトークンが不正です")]
    [InlineData("INVALID_GADGET_TOKEN", 401, 0, "INVALID_GADGET_TOKEN")]
    public void A_make_request_answers_with_the_game_servers_reply_or_the_proxys_refusal(string? refusal, int status, int code, string data)
    {
        // The fault is set for three requests, so a repeated try would meet the same refusal.
        if (refusal != null)
            Sandbox.Faults.AddForPath("makeRequest", Fault.Body(refusal, status), times: 3);

        // The entry with the empty name is dropped, and the "&" inside the value "1 &" has to
        // survive the form encoding, hence "a=1 &&b=2".
        var reply = Player.PostMakeRequest("https://game.test/", new() { ["a"] = "1 &", [""] = "dropped", ["b"] = "2" }).Execute();

        Assert.Equal((status, code, data), (reply.ResponseCode, reply.Code, reply.Data));
        // Reading the raw result directly skips the network. A body without the proxy's wrapping,
        // such as "ok", is taken as the data itself, with Code 0.
        var bare = Player.PostMakeRequest("https://game.test/", []).GetQetoResponse(new RawResult(status, Encoding.UTF8.GetBytes(refusal ?? "ok")));
        Assert.Equal((status, 0, refusal == null ? "ok" : data), (bare.ResponseCode, bare.Code, bare.Data));
    }

    [Fact]
    public void The_facade_turns_native_messages_into_events()
    {
        var events = new List<TaskEventArgs>();
        var online = new List<bool>();
        var logged = new List<string>();
        using var listening = Logger.logStream.Subscribe(entry => logged.Add(entry.Message));
        Qeto.RegisterTaskEventListener((_, args) => events.Add(args));
        // The handler reads the property during the event, so the state must be updated before the
        // event is raised.
        Qeto.NetworkConnectionChanged += (_, _) => online.Add(Qeto.IsNetworkAvailable);

        // An array result arrives as strings, so 1 and true become "1" and "true". An object
        // result, as in the next message, stays a JsonObject, and its error text becomes the
        // message of Error.
        Native.Send("Qeto", "ReceiveTaskEvent", """{"classType":259,"eventType":258,"result":[1,"a",true]}""");
        Native.Send("Qeto", "ReceiveTaskEvent", """{"classType":263,"eventType":260,"result":{"points":5},"error":"closed"}""");
        // Cut-off JSON must raise no event and must not stop the messages after it; it shows only
        // as a log entry. That is why two events are expected from three task messages.
        Native.Send("Qeto", "ReceiveTaskEvent", "{\"classType\":");
        Native.Send("Qeto", "ReceiveNetwork", """{"connected":true}""");
        Native.Send("Qeto", "ReceiveWidgetLayout", """{"left":10,"top":20,"right":110,"bottom":70}""");
        Step();

        Assert.Equal(["1", "a", "true"], (string[])events[0].Result!);
        Assert.Equal(((int)TaskEventClassType.PaymentDialog, (int)TaskEventType.Close, null), (events[0].ClassType, events[0].EventType, events[0].Error));
        Assert.Equal((5, "closed"), ((int)((JsonObject)events[1].Result!)["points"]!, events[1].Error!.Message));
        Assert.Equal(2, events.Count);
        Assert.Equal([true], online);
        // The message gives edges, the rectangle gives sizes: 110 - 10 = 100 wide and 70 - 20 = 50
        // high.
        Assert.Equal((10, 20, 100, 50), (Qeto.WidgetRect.Left, Qeto.WidgetRect.Top, Qeto.WidgetRect.Width, Qeto.WidgetRect.Height));
        Assert.Equal(3, firstSdk.CallsTo("log").Count);
        Assert.Contains(logged, message => message.Contains("unreadable ReceiveTaskEvent"));
    }

    [Fact]
    public void The_facade_opens_pages_through_the_first_sdk()
    {
        var heard = 0;
        Qeto.Initialized += (_, _) => heard++;
        new QetoPayment { TransactionUrl = "https://pay.test/1" }.OpenTransactionDialog();
        Qeto.OpenInviteDialog();

        // The handler runs once in all, however many dialogs are opened.
        Assert.Equal(1, heard);
        Assert.Equal([[6, "https://pay.test/1"]], firstSdk.CallsTo("openWebView"));
        Assert.Single(firstSdk.CallsTo("openInviteDialog"));
        Assert.Equal(
            "TransactionUrl property must be specified.",
            Assert.Throws<InvalidOperationException>(() => new QetoPayment().OpenTransactionDialog()).Message);
        Assert.Equal((Platform.Account.UserId, DevelopmentMode.Sandbox), (Qeto.Settings.UserId, Qeto.Settings.DevelopmentMode));
    }

    [Fact]
    public void The_menu_button_can_be_hidden_and_shown_again()
    {
        // Nothing hands this node to Qeto, so ShowMenuButton has to reach it on its own, the
        // second time while it is inactive.
        var button = new Node("MenuButton").Keep();
        Qeto.ShowMenuButton(false);
        Assert.False(button.IsActive);
        Qeto.ShowMenuButton(true);
        Assert.True(button.IsActive);
    }

    /// <summary>
    /// Executes the request, requires success and compares the last request the platform recorded,
    /// written as "METHOD path?query body". With bodyStartsWith only the start of the body is
    /// compared, apart from the rest. The reply is returned so that a test can use its ids.
    /// </summary>
    TResponse Sends<TResponse>(QetoRequest<TResponse> request, string expected, string? requestor, string? bodyStartsWith = null)
        where TResponse : QetoResponse
    {
        var reply = request.Execute();
        Assert.True(reply.IsSuccess, reply.ErrorMessage);
        var sent = Platform.Requests.Last();
        var target = $"{sent.Path[(SandboxPlatform.SocialEndpoint.Length + 1)..]}?{Uri.UnescapeDataString(sent.Query)}".TrimEnd('?');
        if (bodyStartsWith == null)
            Assert.Equal(expected, $"{sent.Method} {target} {sent.Body}".Trim());
        else
            Assert.Equal((expected, true), ($"{sent.Method} {target}", sent.Body.StartsWith(bodyStartsWith, StringComparison.Ordinal)));
        // The requestor id and the token go together: a request signed for a player carries both,
        // and one without a player neither.
        Assert.Equal(requestor, sent.OAuth.GetValueOrDefault(QetoRequestApi.RequestorKey));
        Assert.Equal(requestor != null, sent.OAuth.ContainsKey("oauth_token"));
        return reply;
    }
}
