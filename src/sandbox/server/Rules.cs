/*
 * Collects the assembly's attributed static methods by reflection into tables built once, and
 * dispatches calls to them. For a request, the server runs Prepare before the change; inside it,
 * admission asks IsAnonymous, then Answer runs the rule and completes its reply. SetUpNewPlayer
 * runs whenever a call opens an account.
 */
using System.Reflection;

namespace Brevane.Sandbox;

/// <summary>Finds and runs the sandbox's marked methods.</summary>
static class Rules
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay above the tables, which read
    /// it through Marked.
    /// </summary>
    static readonly MethodInfo[] Methods = [.. typeof(Rules).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics))];
    /// <summary>
    /// A method may carry several endpoint marks, but two marks with one name make ToDictionary
    /// throw.
    /// </summary>
    static readonly Dictionary<string, (EndpointAttribute Mark, MethodInfo Method)> Endpoints =
        Marked<EndpointAttribute>().ToDictionary(rule => rule.Mark.ApiName);
    static readonly (CommonMemberAttribute Mark, MethodInfo Method)[] CommonMembers = [.. Marked<CommonMemberAttribute>()];
    /// <summary>
    /// Steps of equal order run as reflection lists them, so a step that relies on another needs a
    /// higher order.
    /// </summary>
    static readonly MethodInfo[] NewPlayerSteps =
        [.. Marked<NewPlayerAttribute>().OrderBy(rule => rule.Mark.Order).Select(rule => rule.Method)];

    public static bool IsAnonymous(string apiName) => Find(apiName).Mark.Anonymous;

    /// <summary>Runs the preparation of the endpoint that the fields name, if it has one; an unknown endpoint has none.</summary>
    public static object? Prepare(SandboxServer server, IReadOnlyDictionary<string, string> fields) =>
        fields.GetValueOrDefault(ApiConstants.API_NAME) is { } apiName && Endpoints.TryGetValue(apiName, out var endpoint)
            && endpoint.Mark.Prepare is { } name
            ? endpoint.Method.DeclaringType!.GetMethod(name, Statics)!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [server, fields], null)
            : null;

    /// <summary>The endpoint's record with its common members filled. Null from a rule that returns nothing.</summary>
    public static object? Answer(Call call)
    {
        var reply = Run(Find(call.ApiName).Method, call);
        foreach (var (mark, method) in CommonMembers)
        {
            // Looks at public fields, not properties, and fills only null or "": a number left at
            // 0 stays 0. The filling method runs only when needed, so a reply without a user id
            // field does not require the call to have a player.
            if (reply?.GetType().GetField(mark.Field) is { } field && field.GetValue(reply) is null or "")
                field.SetValue(reply, Run(method, call));
        }
        return reply;
    }

    public static void SetUpNewPlayer(Call call)
    {
        foreach (var step in NewPlayerSteps)
            Run(step, call);
    }

    [CommonMember(ApiConstants.API_NAME)]
    static string ApiName(Call call) => call.ApiName;

    [CommonMember(ApiConstants.USER_ID)]
    static string UserId(Call call) => call.Player.UserId;

    static (EndpointAttribute Mark, MethodInfo Method) Find(string apiName) =>
        Endpoints.TryGetValue(apiName, out var endpoint) ? endpoint : throw Refusal.NotFound();

    /// <summary>
    /// Without DoNotWrapExceptions a rule's Refusal would arrive inside a
    /// TargetInvocationException, and the catch in GameRoutes would miss it.
    /// </summary>
    static object? Run(MethodInfo method, Call call) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [call], null);

    static IEnumerable<(T Mark, MethodInfo Method)> Marked<T>() where T : Attribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<T>(), (method, mark) => (mark, method));
}
