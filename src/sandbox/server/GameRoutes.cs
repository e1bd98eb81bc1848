/*
 * Opens an encrypted form post into its fields, logs it, and replies with the outcome of the
 * endpoint's rule, or as a planned fault dictates. Serve calls Open first, then Answer, which
 * passes Admit to the server to run inside the change, ahead of the rule. A post that cannot be
 * opened gets a bare 400, while a refusal travels as an error code in an ordinary envelope.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The game server's one address: opens the request, checks its sender and runs the endpoint's rule.</summary>
sealed class GameRoutes(SandboxServer server) : IRoutes
{
    static readonly HashSet<string> Signed = [API_USER_DEVICE, API_USER_QUEST_START, API_USER_QUEST_END];

    public IReadOnlyList<string> Prefixes { get; } = [$"/{EnvironmentManager.PROJECT_NAME}/{EnvironmentManager.END_POINT}"];

    public async Task Serve(HttpContext context)
    {
        if (await Open(context.Request) is not { } request)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        server.Requests.Add(request);
        // The fault decides whether Reply is called: one that does not call it leaves the rule
        // unrun and the saved data untouched.
        await (server.Faults.Take(request.ApiName) is { } fault ? fault.Apply(context, Reply) : Reply());

        Task Reply() => context.SendJson(Answer(request));
    }

    async Task<ReceivedRequest?> Open(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method) || !request.HasFormContentType)
            return null;
        try
        {
            var body = (await request.ReadFormAsync())[JSON_DATA].ToString();
            var fields = JsonSerializer.Deserialize<OrderedDictionary<string, string>>(AES256Cipher.AES_decrypt(body, server.Keys.AesKey));
            return fields is null ? null : new ReceivedRequest(fields, body, request.Headers.UserAgent.ToString());
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or InvalidDataException)
        {
            return null;
        }
    }

    string Answer(ReceivedRequest request)
    {
        try
        {
            return server.Answer(request.Fields, Admit, Envelope.Of);
        }
        catch (Refusal refusal)
        {
            return Envelope.Refused(refusal.Code, refusal.Message);
        }
    }

    /// <summary>
    /// Throwing here discards the change before the rule runs. The signature comes before the
    /// anonymous exit, so a signed endpoint needs it even without a login.
    /// </summary>
    void Admit(Call call)
    {
        if (Signed.Contains(call.ApiName) && call[SIGNATURE] != server.Keys.Signature)
            throw Refusal.BadRequest("アプリケーションの認証に失敗しました");
        if (Rules.IsAnonymous(call.ApiName))
            return;
        // Records compare by value, so both session fields must repeat the last login's; the null
        // before a first login matches nothing.
        call.Player = call.Data.Find(call[USER_ID]) is { } player && player.Session == LoginSession.Of(call)
            ? player
            : throw new Refusal(ERROR_CODE_SESSION, "セッションの有効期限が切れました\nタイトル画面に戻ります");
    }
}
