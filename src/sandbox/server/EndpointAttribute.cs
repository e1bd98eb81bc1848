namespace Brevane.Sandbox;

/// <summary>Marks <c>static TReply Name(Call call)</c> as the rule of a game endpoint.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EndpointAttribute(string apiName) : Attribute
{
    public string ApiName { get; } = apiName;

    /// <summary>The request may come before a login. <see cref="Call.Player"/> is then the rule's to set.</summary>
    public bool Anonymous { get; init; }
}
