namespace Brevane.Engine;

/// <summary>
/// Opens batches of work in which the same costly results are asked for again and again, such as the build of the content,
/// where many files paint the same scenery or hold the same picture. <see cref="Shared{TKey, TValue}"/> keeps results only
/// while a batch is open, and lets go of them all when the last one closes.
/// </summary>
public static class Sharing
{
    static readonly Lock Gate = new();
    static readonly List<Action> Clears = [];
    static int open;

    internal static bool IsOpen => Volatile.Read(ref open) > 0;

    /// <summary>Shares results until it is disposed of. Batches may overlap, on any threads.</summary>
    public static IDisposable Batch()
    {
        lock (Gate)
            open++;
        return new Closing();
    }

    internal static void Register(Action clear)
    {
        lock (Gate)
            Clears.Add(clear);
    }

    sealed class Closing : IDisposable
    {
        int closed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref closed, 1) != 0)
                return;
            lock (Gate)
            {
                if (--open == 0)
                    Clears.ForEach(clear => clear());
            }
        }
    }
}
