/*
 * Answers the platform's command calls and its request proxy, once Serve has accepted the
 * signature. Command reads a JSON body and hands out the login's tokens to a caller that knows the
 * exploit id; MakeRequest expects the security token that those commands return. A JsonException
 * from a malformed body becomes a 400 in Answer.
 */
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

public sealed partial class SandboxPlatform
{
    /// <summary>
    /// Put before the JSON, this keeps the body from parsing as it stands, so the reader has to cut
    /// it off first.
    /// </summary>
    const string ReplyGuard = "throw 1; < don't be evil' >";

    PlatformReply Command(PlatformRequest request)
    {
        // The sandbox has no passwords, so no login by password succeeds.
        if (request.FormField("message") == "Auth.LoginSmartPhone")
            return PlatformReply.Of(new { error = 1 });

        // The form check has to come before this, since a form body is not JSON and would throw
        // here.
        var call = request.Json<CommandCall>();
        var known = call.@params?.GetValueOrDefault("exploit_id") == Tokens.ExploitId;
        var origin = new Uri(server.Origin);
        // The guard covers both names of its pattern, so the later User arms are reached only with
        // a known id. Config.Get needs none.
        return call.command switch
        {
            "Config.Get" => Done(new
            {
                site = "sandbox",
                social_api = new { scheme = origin.Scheme, host = origin.Authority, endpoint = SocialEndpoint },
                mente = new { flag = 0, message = "" },
            }),
            "User.Check" or "User.St" when !known => PlatformReply.Unauthorized("unknown exploit id"),
            "User.Check" => Done(new
            {
                user_id = Account.UserId,
                oauth_token = Tokens.Token,
                oauth_token_secret = Tokens.TokenSecret,
                st = Tokens.SecurityToken,
            }),
            "User.St" => Done(new { st = Tokens.SecurityToken }),
            _ => PlatformReply.BadRequest,
        };

        static PlatformReply Done(object result) => PlatformReply.Of(new { code = "200", result });
    }

    /// <summary>Forwards nothing: it answers as a game server that echoes the form would.</summary>
    PlatformReply MakeRequest(PlatformRequest request)
    {
        if (request.FormField("st") != Tokens.SecurityToken)
            return PlatformReply.Unauthorized("INVALID_GADGET_TOKEN");
        var echo = new { rc = StatusCodes.Status200OK, body = request.FormField("postData"), headers = new { } };
        var reply = PlatformReply.Of(new Dictionary<string, object> { [request.FormField("url")] = echo });
        return reply with { Body = ReplyGuard + reply.Body };
    }

    /// <summary>
    /// Missing fields stay null, and a null command falls through to the 400.
    /// </summary>
    sealed record CommandCall(string? command, Dictionary<string, string>? @params);
}
