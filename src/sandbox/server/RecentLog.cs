using System.Collections;
using System.Collections.Concurrent;

namespace Brevane.Sandbox;

/// <summary>The latest entries, oldest first. Safe on any thread, and bounded, since a sandbox may run for hours.</summary>
public sealed class RecentLog<T>(int capacity) : IReadOnlyCollection<T>
{
    readonly ConcurrentQueue<T> entries = new();

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        entries.Enqueue(entry);
        while (entries.Count > capacity)
            entries.TryDequeue(out _);
    }
}
