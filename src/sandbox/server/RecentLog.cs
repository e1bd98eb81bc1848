using System.Collections;
using System.Collections.Concurrent;

namespace Brevane.Sandbox;

/// <summary>The latest entries, oldest first. Safe on any thread, and bounded, since a sandbox may run for hours.</summary>
public sealed class RecentLog<T> : IReadOnlyCollection<T>
{
    const int Capacity = 5000;

    readonly ConcurrentQueue<T> entries = new();

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        entries.Enqueue(entry);
        if (entries.Count > Capacity)
            entries.TryDequeue(out _);
    }
}
