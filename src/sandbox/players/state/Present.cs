namespace Brevane.Sandbox;

/// <summary>An entry of the present box.</summary>
/// <param name="Title">Why it was sent.</param>
public sealed record Present(string Id, Reward Reward, string Title, DateTimeOffset Sent)
{
    /// <summary>Null while it waits.</summary>
    public DateTimeOffset? Received { get; set; }
}
