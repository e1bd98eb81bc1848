using System.Collections.Concurrent;

namespace Brevane.Engine;

/// <summary>Carries answers from workers to the main thread, and knows whether any work is still out.</summary>
public sealed class WorkQueue
{
    // Actions and posted items, in the order in which they came, each with the frame that it waits for: that in which another
    // thread posted it, once the frame had begun; none, when the main thread posted it.
    readonly ConcurrentQueue<(object Item, long Frame)> posted = new();

    // What another thread posts after a frame has begun waits for the next, like all that it posts later in the frame. Taken
    // in by the frame, an answer to work asked for as it began, as a scene's start sends a request, came in that frame or the
    // next as the worker beat the main thread to it or not: a stepped clock, which lets all work end before each frame, saw
    // the same game come out otherwise from run to run. Main thread only, but for the frame read on workers.
    long frames;
    int mainThread;

    // The thread that made the game, which runs its frames: the main thread before the first frame has begun.
    readonly int maker = Environment.CurrentManagedThreadId;
    List<object> carried = [];
    List<object> carrying = [];
    readonly object gate = new();
    int running;

    // Work that a window's frame asks for while it is drawn, held until its pixels are painted: begun at once, the copies of
    // a playing film were made on the very cores that the frame's bands were painted on. Main thread only.
    readonly List<IThreadPoolWorkItem> afterFrame = [];
    bool holdsAfterFrame;

    /// <summary>Whether the caller is the thread that runs the frames.</summary>
    internal bool IsMainThread => Environment.CurrentManagedThreadId == (Volatile.Read(ref mainThread) is var main and not 0 ? main : maker);

    /// <summary>Runs an action in a later frame. Any thread may call this.</summary>
    public void Post(Action action) => Enqueue(action);

    /// <summary>As <see cref="Post(Action)"/>, for work that is its own answer, and so needs no closure to carry it.</summary>
    internal void Post(IPosted item) => Enqueue(item);

    void Enqueue(object item) =>
        posted.Enqueue((item, Environment.CurrentManagedThreadId == mainThread ? 0 : Volatile.Read(ref frames)));

    /// <summary>Begins a frame on the thread that runs them: what other threads post from now on is taken in by the next.</summary>
    internal void BeginFrame()
    {
        mainThread = Environment.CurrentManagedThreadId;
        Volatile.Write(ref frames, frames + 1);
    }

    /// <summary>Marks work as out until the result is disposed of. Post the answer first.</summary>
    public IDisposable Begin()
    {
        Enter();
        return new Outstanding(this);
    }

    /// <summary>Marks work as out, for one that knows itself when it ends: <see cref="Leave"/> once, after posting the answer.</summary>
    internal void Enter()
    {
        lock (gate)
            running++;
    }

    /// <summary>Holds from now on the work asked for with <see cref="Background.RunAfterFrame"/>, until <see cref="BeginHeld"/>.</summary>
    internal void HoldAfterFrame() => holdsAfterFrame = true;

    /// <summary>Begins the work held since <see cref="HoldAfterFrame"/>, and holds none any more.</summary>
    internal void BeginHeld()
    {
        holdsAfterFrame = false;
        foreach (var work in afterFrame)
            Begin(work);
        afterFrame.Clear();
    }

    /// <summary>Begins work that knows itself when it ends, or holds it while a frame is painted.</summary>
    internal void BeginAfterFrame(IThreadPoolWorkItem work)
    {
        if (holdsAfterFrame)
            afterFrame.Add(work);
        else
            Begin(work);
    }

    internal void Begin(IThreadPoolWorkItem work)
    {
        Enter();
        ThreadPool.UnsafeQueueUserWorkItem(work, preferLocal: false);
    }

    internal void Leave()
    {
        lock (gate)
        {
            running--;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>One piece of work out, which ends at its first disposal: a download marks two in each file.</summary>
    sealed class Outstanding(WorkQueue queue) : IDisposable
    {
        int isOver;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isOver, 1) == 0)
                queue.Leave();
        }
    }

    /// <summary>Blocks until no work is out, so that a stepped clock does not outrun real work. False when it never ended.</summary>
    public bool WaitForWorkers(TimeSpan patience)
    {
        lock (gate)
        {
            while (running > 0)
            {
                if (!Monitor.Wait(gate, patience))
                    return false;
            }
            return true;
        }
    }

    internal void Drain()
    {
        (carried, carrying) = (carrying, carried);
        foreach (var item in carried)
            Run(item);
        carried.Clear();
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var entry); left--)
        {
            if (entry.Frame == frames)
                carrying.Add(entry.Item);
            else
                Run(entry.Item);
        }
    }

    static void Run(object item)
    {
        if (item is Action action)
            Runtime.Guard(action);
        else
            Runtime.Guard((IPosted)item, static item => item.Run());
    }
}
