/*
 * Drives an iterator, and the iterators that it yields, as a stack whose top is stepped until
 * something must be waited for. The runner calls Advance at the start and Resume in each pass.
 * Stopping only clears IsRunning; the runner drops the routine later.
 */
using System.Collections;

namespace Brevane.Engine;

/// <summary>Steps that run over several frames. A routine ends when its object is hidden or destroyed.</summary>
public sealed class Routine : IDisposable
{
    readonly Stack<IEnumerator> nested = [];
    object? awaited;
    long steppedIn;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    void IDisposable.Dispose() => Stop();

    internal void Resume()
    {
        // A routine started while the runner is stepping is reached by that same pass; this keeps
        // it from moving twice in one frame.
        if (steppedIn != Time.Frame)
            Advance();
    }

    internal void Advance()
    {
        steppedIn = Time.Frame;
        try
        {
            if (IsRunning && awaited is not (Wait { IsOver: false } or Routine { IsRunning: true }))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Runtime.Current.Report(exception);
        }
    }

    void RunToNextWait()
    {
        // Goes on in the same frame after a nested iterator ends or an ended routine is yielded.
        // IsRunning is read again because a step may stop its own routine.
        while (IsRunning && nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nested.Pop();
                continue;
            }

            awaited = steps.Current;
            if (awaited is IEnumerator inner)
                nested.Push(inner);
            else if (awaited is null or Wait or Routine { IsRunning: true })
                return;
            else if (awaited is not Routine)
                throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}.");
        }
        Stop();
    }
}
