using System.Diagnostics.CodeAnalysis;

namespace Brevane.Game;

/// <summary>An endpoint whose successful reply carries a record.</summary>
public abstract class RecordApi<TSelf, TReply> : EndpointApi<TSelf> where TSelf : RecordApi<TSelf, TReply>
{
    static Signal<TReply>? replied;
    static Signal? repliedUnread;

    static readonly Func<string?, object?> Reader = static data => Json.TryRead<TReply>(data, out var reply) ? reply : null;

    /// <summary>
    /// Raised by the endpoint once it has stored the record, for the screen that asked; the screens bind it in their layout. A
    /// reply that changes the header or the badges has raised <see cref="HeaderReplies.Changed"/> before.
    /// </summary>
    public static Signal<TReply> Replied => replied ??= new();

    /// <summary>Raised for a good code whose record the open scene does not read.</summary>
    public static Signal RepliedUnread => repliedUnread ??= new();

    /// <summary>Whether the record holds all that <see cref="OnReply"/> relies on. One that does not counts as a failed exchange.</summary>
    protected virtual bool IsUsable(TReply reply) => true;

    /// <summary>Whether the record of this reply is read at all. Where it is not, the code alone decides, and <see cref="OnUnreadReply"/> follows.</summary>
    protected virtual bool ReadsRecord => true;

    protected abstract void OnReply(TReply reply);

    /// <summary>What follows a good code where <see cref="ReadsRecord"/> is false.</summary>
    protected virtual void OnUnreadReply()
    {
    }

    protected sealed override Func<string?, object?> RecordReader => Reader;

    protected sealed override bool TryAccept(ApiCommonDto.ResultInfo entity)
    {
        if (!ReadsRecord)
        {
            OnUnreadReply();
            return true;
        }
        if (!TryRead(entity, out var reply) || !IsUsable(reply))
            return false;
        OnReply(reply);
        return true;
    }

    // The reply was read off the main thread, unless it came another way or did not fit.
    static bool TryRead(ApiCommonDto.ResultInfo entity, [NotNullWhen(true)] out TReply? reply)
    {
        if (HttpManager.RecordRead(entity) is TReply read)
        {
            reply = read;
            return true;
        }
        return Json.TryRead(entity.data, out reply);
    }
}
