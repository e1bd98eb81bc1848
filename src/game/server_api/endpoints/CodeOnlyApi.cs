namespace Brevane.Game;

/// <summary>An endpoint of whose reply only the code is read.</summary>
public abstract class CodeOnlyApi<TSelf> : EndpointApi<TSelf> where TSelf : CodeOnlyApi<TSelf>
{
    static Signal? replied;

    /// <summary>Raised by the endpoint after a good code, for the screen that asked.</summary>
    public static Signal Replied => replied ??= new();

    protected abstract void OnSuccess();

    protected sealed override bool TryAccept(ApiCommonDto.ResultInfo entity)
    {
        OnSuccess();
        return true;
    }
}
