namespace Brevane.Game;

/// <summary>A handler of <see cref="HttpManager.OnLoadComplete"/> that wants to know when the transport ends its exchange itself.</summary>
public interface IInterruptible
{
    /// <summary>
    /// The transport has answered the request with a popup of its own, the player has closed it and stays where they are: whatever
    /// was opened for the request must not wait for a reply that will never come.
    /// </summary>
    void OnInterrupted();
}
