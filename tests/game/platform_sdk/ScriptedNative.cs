namespace Brevane.Tests;

/// <summary>A native object that records its calls, and returns or throws what the test has set for a method.</summary>
public sealed class ScriptedNative : INativeObject
{
    public Dictionary<string, object> Replies { get; } = [];
    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments));
        var reply = Replies.GetValueOrDefault(method);
        return reply is Exception error ? throw error : reply;
    }

    public List<object?[]> CallsTo(string method) => [.. Calls.Where(call => call.Method == method).Select(call => call.Arguments)];
}
