namespace Brevane.Engine;

/// <summary>
/// Results that are made once for each key while a <see cref="Sharing.Batch"/> is open: callers that ask for the same key
/// at the same time, on any threads, wait for the one that makes it. The latest results are kept up to a total size, so
/// that the callers of one key should come close together. Outside a batch every call makes its result anew.
/// </summary>
/// <remarks>A result must not depend on who asks for it, nor be changed by any of them.</remarks>
public sealed class Shared<TKey, TValue> where TKey : notnull
{
    readonly Lock gate = new();
    readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    // The latest first.
    readonly LinkedList<Entry> recent = [];
    readonly long mostBytes;
    readonly Func<TValue, long> sizeOf;
    long bytes;

    /// <param name="mostBytes">How large the kept results may be together.</param>
    /// <param name="sizeOf">How large a result is, in bytes.</param>
    public Shared(long mostBytes, Func<TValue, long> sizeOf)
    {
        (this.mostBytes, this.sizeOf) = (mostBytes, sizeOf);
        Sharing.Register(Clear);
    }

    public TValue Get(TKey key, Func<TValue> make)
    {
        if (!Sharing.IsOpen)
            return make();
        Entry entry;
        lock (gate)
        {
            if (entries.TryGetValue(key, out var known))
            {
                recent.Remove(known);
                recent.AddFirst(known);
                entry = known.Value;
            }
            else
            {
                entry = new(key, new(make, LazyThreadSafetyMode.ExecutionAndPublication));
                entries[key] = recent.AddFirst(entry);
            }
        }
        TValue value;
        try
        {
            value = entry.Result.Value;
        }
        catch
        {
            Forget(entry);
            throw;
        }
        Count(entry, value);
        return value;
    }

    void Count(Entry entry, TValue value)
    {
        lock (gate)
        {
            if (entry.Bytes >= 0 || !entries.TryGetValue(entry.Key, out var node) || node.Value != entry)
                return;
            entry.Bytes = sizeOf(value);
            bytes += entry.Bytes;
            // Those still being made are not counted yet, and stay.
            for (var last = recent.Last; bytes > mostBytes && last != null;)
            {
                var before = last.Previous;
                if (last.Value.Bytes >= 0)
                    Drop(last);
                last = before;
            }
        }
    }

    void Forget(Entry entry)
    {
        lock (gate)
        {
            if (entries.TryGetValue(entry.Key, out var node) && node.Value == entry)
                Drop(node);
        }
    }

    void Drop(LinkedListNode<Entry> node)
    {
        entries.Remove(node.Value.Key);
        recent.Remove(node);
        bytes -= Math.Max(0, node.Value.Bytes);
    }

    void Clear()
    {
        lock (gate)
        {
            entries.Clear();
            recent.Clear();
            bytes = 0;
        }
    }

    sealed class Entry(TKey key, Lazy<TValue> result)
    {
        public TKey Key { get; } = key;
        public Lazy<TValue> Result { get; } = result;
        public long Bytes { get; set; } = -1;
    }
}
