namespace Brevane.Game;

/// <summary>An endpoint whose successful reply carries a record.</summary>
public abstract class RecordApi<TSelf, TReply> : EndpointApi<TSelf> where TSelf : RecordApi<TSelf, TReply>
{
    /// <summary>Whether the record holds all that <see cref="OnReply"/> relies on. One that does not counts as a failed exchange.</summary>
    protected virtual bool IsUsable(TReply reply) => true;

    /// <summary>Whether the record of this reply is read at all. Where it is not, the code alone decides, and <see cref="OnUnreadReply"/> follows.</summary>
    protected virtual bool ReadsRecord => true;

    protected abstract void OnReply(TReply reply);

    /// <summary>What follows a good code where <see cref="ReadsRecord"/> is false.</summary>
    protected virtual void OnUnreadReply()
    {
    }

    protected sealed override bool TryAccept(string? data)
    {
        if (!ReadsRecord)
        {
            OnUnreadReply();
            return true;
        }
        if (!Json.TryRead<TReply>(data, out var reply) || !IsUsable(reply))
            return false;
        OnReply(reply);
        return true;
    }
}
