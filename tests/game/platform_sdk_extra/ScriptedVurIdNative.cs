using Brevane.Game.PlatformSdkExtra.VurId;

namespace Brevane.Tests;

/// <summary>
/// The online-game-ID native SDK as a test scripts it: each asynchronous call is answered by a message, with the next of the
/// answers set for its method or, when none is left, with a plain success.
/// </summary>
public sealed class ScriptedVurIdNative : INativeObject
{
    public object?[] Made { get; set; } = [];
    public List<(string Method, object?[] Arguments)> Calls { get; } = [];
    public Dictionary<string, Queue<string>> Answers { get; } = [];
    public bool LoggedIn { get; set; }
    public bool TokenExpired { get; set; }
    public string ExploitId { get; set; } = "";

    public IEnumerable<string> Methods => Calls.Select(call => call.Method);

    public List<object?[]> CallsTo(string method) => [.. Calls.Where(call => call.Method == method).Select(call => call.Arguments)];

    /// <summary>The members of an answer after its subject id, such as <c>"resultKind":1</c>.</summary>
    public void Script(string method, params string[] answers)
    {
        foreach (var answer in answers)
            (Answers.TryGetValue(method, out var queue) ? queue : Answers[method] = new()).Enqueue(answer);
    }

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments));
        switch (method)
        {
            case "isLoggedIn":
                return LoggedIn;
            case "isAccessTokenExpired":
                return TokenExpired;
            case "getExploitId":
                return ExploitId;
            case "cancelOpenSocialRequest":
                return null;
        }

        var (message, plainSuccess) = method switch
        {
            "getVurId" => ("OnGetVurIdResult", """ "resultKind":1,"vurId":"v","callbackStatusCode":200 """),
            "callMakeRequest" or "callPaymentApi" => ("OnOpenSocialResult", """ "kind":1,"httpStatusCode":200,"resultJson":"{}" """),
            "openPaymentDialog" => ("OnOpenPaymentResult", """ "kind":1,"paymentId":"p" """),
            _ => ("OnResult", """ "resultKind":1 """),
        };
        var answer = Answers.GetValueOrDefault(method) is { Count: > 0 } queue ? queue.Dequeue() : plainSuccess;
        Native.Send(AndroidPlugin.NodeName, message, $$"""{"subjectId":"{{arguments[0]}}",{{answer}}}""");
        return null;
    }
}
