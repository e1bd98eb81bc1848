namespace Brevane.Game;

/// <summary>An endpoint whose successful reply carries a record.</summary>
public abstract class RecordApi<TSelf, TReply> : EndpointApi<TSelf> where TSelf : RecordApi<TSelf, TReply>
{
    /// <summary>Whether the record holds all that <see cref="OnReply"/> relies on. One that does not counts as a failed exchange.</summary>
    protected virtual bool IsUsable(TReply reply) => true;

    protected abstract void OnReply(TReply reply);

    protected sealed override bool TryAccept(string? data)
    {
        if (!Json.TryRead<TReply>(data, out var reply) || !IsUsable(reply))
            return false;
        OnReply(reply);
        return true;
    }
}
