namespace Brevane.Game;

/// <summary>An endpoint of whose reply only the code is read.</summary>
public abstract class CodeOnlyApi<TSelf> : EndpointApi<TSelf> where TSelf : CodeOnlyApi<TSelf>
{
    protected abstract void OnSuccess();

    protected sealed override bool TryAccept(string? data)
    {
        OnSuccess();
        return true;
    }
}
