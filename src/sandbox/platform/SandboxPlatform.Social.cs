/*
 * Serves the social API: people, payments, text inspection and a few resources that keep nothing.
 * Social checks the requestor and matches the method and the path pieces; what it does not match
 * itself goes on to OwnResource, but only with an oauth_token, which the verifier has already
 * compared with the login's. Orders live in Checkout, while inspected texts live here in memory,
 * under numbers drawn from lastTextId.
 */
using System.Collections.Concurrent;
using Brevane.Game.PlatformSdk;
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

public sealed partial class SandboxPlatform
{
    const string MemberGrade = "2";

    readonly ConcurrentDictionary<string, UserText> texts = [];
    int lastTextId;

    /// <summary>The game calls people, payment and inspection. The other resources only answer in the right shape.</summary>
    PlatformReply Social(PlatformRequest request)
    {
        var account = Account;
        if (request.OAuth.TryGetValue("xoauth_requestor_id", out var requestor) && requestor != account.UserId)
            return PlatformReply.Error(StatusCodes.Status403Forbidden, "unknown requestor");
        var asPlayer = request.OAuth.ContainsKey("oauth_token");
        // The order of the arms matters: those above the asPlayer arm also answer without a token.
        // An arm whose IsOwn fails falls through, and ends as a 404.
        return (request.Method, request.PiecesAfter(SocialEndpoint + "/")) switch
        {
            ("GET", ["people", var guid, "@self"]) when IsOwn(guid) => PlatformReply.Entry(Profile(account)),
            ("GET", ["people", var guid, "@friends", ..]) when IsOwn(guid) => PlatformReply.Entries<Person>([]),
            ("GET", ["ignorelist", var guid, "@all", ..]) when IsOwn(guid) => PlatformReply.Entries<Ignorelist>([]),
            ("GET", ["thumbnail", "@app", ..]) => PlatformReply.Entries([new Thumbnail { id = account.UserId }]),
            ("GET", ["payment", var guid, "@self", "@app", var id]) when IsOwn(guid) =>
                Checkout.Find(id) is { } order ? PlatformReply.Entry(order) : PlatformReply.NotFound,
            ("GET", ["inspection", "@app", var ids]) => PlatformReply.Entries(ids.Split(',').Select(texts.GetValueOrDefault).OfType<UserText>()),
            ("POST", ["messages", "@me", "@outbox"]) => PlatformReply.Accepted,
            (_, var path) when asPlayer => OwnResource(request, path, account),
            _ => PlatformReply.NotFound,
        };

        bool IsOwn(string guid) => guid == account.UserId || (guid == "@me" && requestor != null);
    }

    /// <summary>
    /// Bodies are parsed before the called method runs, so a guest's malformed order gets a 400,
    /// not the 405. A PUT for an unknown text falls through to the 404 and creates nothing.
    /// Application data is not stored: a POST gets its own entry back, and a later GET is still
    /// empty.
    /// </summary>
    PlatformReply OwnResource(PlatformRequest request, string[] path, PlatformAccount account) => (request.Method, path) switch
    {
        ("POST", ["payment", "@me", "@self", "@app"]) => PlaceOrder(request.Json<Payment>(), account),
        ("POST", ["inspection", "@app"]) =>
            PlatformReply.Entry(Inspect(Interlocked.Increment(ref lastTextId).ToString(), request, account), StatusCodes.Status201Created),
        ("PUT", ["inspection", "@app", var id]) when texts.ContainsKey(id) => Reinspect(id, request, account),
        ("DELETE", ["inspection", "@app", var ids]) => Forget(ids.Split(',')),
        ("GET", ["appdata", "@me", "@self", "@app"]) => PlatformReply.Entries<AppDataEntry>([]),
        ("POST", ["appdata", "@me", "@self", "@app"]) => PlatformReply.Entry(request.Json<AppDataEntry>()),
        ("PUT" or "DELETE", ["appdata", "@me", "@self", "@app"]) => PlatformReply.Accepted,
        ("POST", ["activities", "@me", "@self", "@app" or EnvironmentManager.APP_ID]) => PlatformReply.Accepted,
        _ => PlatformReply.NotFound,
    };

    static Person Profile(PlatformAccount account) => new()
    {
        id = account.UserId,
        nickname = account.Nickname,
        displayName = account.Nickname,
        hasApp = true,
        grade = account.IsGuest ? Person.GuestGrade : MemberGrade,
    };

    /// <summary>
    /// The guest rule is kept here, as Checkout.Place does not look at it. Place gives null for an
    /// order it does not take, which becomes a 400.
    /// </summary>
    PlatformReply PlaceOrder(Payment payment, PlatformAccount account)
    {
        if (account.IsGuest)
            return PlatformReply.Error(StatusCodes.Status405MethodNotAllowed, "guests cannot pay");
        return Checkout.Place(payment, account) is { } order
            ? PlatformReply.Entry(order, StatusCodes.Status201Created)
            : PlatformReply.BadRequest;
    }

    /// <summary>
    /// Only the data comes from the request. The body is parsed before the text is stored, so a
    /// malformed one leaves the old text in place. A second inspection keeps the first ctime and
    /// renews mtime.
    /// </summary>
    UserText Inspect(string id, PlatformRequest request, PlatformAccount account) => texts[id] = new UserText
    {
        textId = id,
        appId = EnvironmentManager.APP_ID,
        authorId = account.UserId,
        ownerId = account.UserId,
        data = request.Json<UserText>().data,
        status = UserText.Status.Completed,
        ctime = texts.GetValueOrDefault(id)?.ctime ?? server.Now.DateTime,
        mtime = server.Now.DateTime,
    };

    PlatformReply Reinspect(string id, PlatformRequest request, PlatformAccount account)
    {
        Inspect(id, request, account);
        return PlatformReply.Accepted;
    }

    /// <summary>
    /// Ids that are not there are passed over, so repeating a DELETE gives the same 202.
    /// </summary>
    PlatformReply Forget(string[] ids)
    {
        foreach (var id in ids)
            texts.TryRemove(id, out _);
        return PlatformReply.Accepted;
    }
}
