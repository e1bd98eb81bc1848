namespace Brevane.Sandbox;

/// <summary>Keeps other threads and processes from building into the same folder. Disposed of on the thread that took it.</summary>
sealed class BuildLock : IDisposable
{
    readonly Mutex mutex;

    public BuildLock(string folder)
    {
        var scope = new NamedWaitHandleOptions { CurrentSessionOnly = false };
        mutex = new Mutex($"brevane-content-{Recipes.Digest([folder])}", scope);
        try
        {
            mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The holder was killed. The lock is ours now, and a build starts by clearing what it left.
        }
    }

    public void Dispose()
    {
        mutex.ReleaseMutex();
        mutex.Dispose();
    }
}
