namespace Brevane.Game;

/// <summary>
/// An endpoint whose callers add a callback to <see cref="endAction"/> right before each request, each callback removing
/// itself when called. It is called with true after a good reply, and with false when the request is refused or cut
/// short: a callback left behind by a failed request would answer the next one as well.
/// </summary>
public abstract class CallbackRecordApi<TSelf, TReply> : RecordApi<TSelf, TReply> where TSelf : CallbackRecordApi<TSelf, TReply>
{
    public Action<bool>? endAction;

    protected override void ShowFailure(string? code, string message)
    {
        base.ShowFailure(code, message);
        endAction?.Invoke(false);
    }

    protected override void AfterForcedUpdate() => endAction?.Invoke(false);
}
