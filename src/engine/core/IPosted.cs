namespace Brevane.Engine;

/// <summary>What a worker hands to the main thread by itself, with what it carries: <see cref="WorkQueue.Post(IPosted)"/>.</summary>
interface IPosted
{
    /// <summary>Runs on the main thread, in a later frame.</summary>
    void Run();
}
