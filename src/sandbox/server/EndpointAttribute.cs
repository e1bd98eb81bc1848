namespace Brevane.Sandbox;

/// <summary>Marks <c>static TReply Name(Call call)</c> as the rule of a game endpoint.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EndpointAttribute(string apiName) : Attribute
{
    public string ApiName { get; } = apiName;

    /// <summary>The request may come before a login. <see cref="Call.Player"/> is then the rule's to set.</summary>
    public bool Anonymous { get; init; }

    /// <summary>
    /// The name of a method of the same class, <c>static object? Name(SandboxServer server, IReadOnlyDictionary&lt;string, string&gt; fields)</c>,
    /// that runs before the change and outside its lock, for slow work such as a password's hash. The rule finds what it
    /// returned in <see cref="Call.Prepared"/>, and must check it against the data as the change finds it.
    /// </summary>
    public string? Prepare { get; init; }
}
