using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>
/// The publishing platform. The game reaches its social API, commands and proxy over signed HTTP; the native bridge
/// uses its public members.
/// </summary>
public sealed partial class SandboxPlatform : IRoutes, IDisposable
{
    public const string SocialEndpoint = "/social/rest";

    const string MakeRequestPath = "/gadgets/makeRequest";

    readonly SandboxServer server;
    readonly OAuthVerifier verifier;

    public SandboxPlatform(SandboxServer server)
    {
        this.server = server;
        Requests = new(server.Options.LogLength);
        verifier = new OAuthVerifier(server, Tokens);
        Checkout = new Checkout(server);
    }

    public IReadOnlyList<string> Prefixes { get; } = [SocialEndpoint + "/", MakeRequestPath, "/sp/api/android", "/service/freegame/"];

    public PlatformTokens Tokens { get; } = new();
    public Checkout Checkout { get; }

    /// <summary>The latest requests that reached the platform, also those that it refused.</summary>
    public RecentLog<PlatformRequest> Requests { get; }

    /// <summary>A copy of the account.</summary>
    public PlatformAccount Account => Edit(_ => { });

    /// <summary>The device id under which the game knows this account.</summary>
    public string Uiid => CommonConstants.QETO_ACCOUNT + Account.UserId;

    /// <summary>Changes and saves the account, opening it first if need be.</summary>
    public PlatformAccount Edit(Action<PlatformAccount> edit) => server.Transact(call =>
    {
        var account = call.Data.PlatformAccount ??= new() { UserId = RandomNumberGenerator.GetInt32(10_000_000, 100_000_000).ToString() };
        edit(account);
        return account;
    });

    /// <summary>Makes the guest a full member.</summary>
    public void Upgrade() => Edit(account => account.IsGuest = false);

    public void TopUp(int points) => Edit(account => account.Points = Math.Min(account.Points + points, PlatformAccount.MostPoints));

    public async Task Serve(HttpContext context)
    {
        var request = await PlatformRequest.Read(context);
        Requests.Add(request);
        var reply = verifier.Accepts(request) ? Answer(request) : PlatformReply.Unauthorized("invalid signature");
        await context.SendJson(reply.Body, reply.Status);
    }

    public void Dispose() => Checkout.Dispose();

    PlatformReply Answer(PlatformRequest request)
    {
        try
        {
            if (request.Path.StartsWith(SocialEndpoint, StringComparison.Ordinal))
                return Social(request);
            return request.Path == MakeRequestPath ? MakeRequest(request) : Command(request);
        }
        catch (JsonException)
        {
            return PlatformReply.BadRequest;
        }
    }
}
