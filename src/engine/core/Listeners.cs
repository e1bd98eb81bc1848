using System.Reactive.Disposables;

namespace Brevane.Engine;

/// <summary>
/// The listeners of an event. They are called in order, over a snapshot: one may remove itself, and one that is added
/// during a dispatch does not get that dispatch.
/// </summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    int bound;

    public int Count => Snapshot.Length;

    protected TListener[] Snapshot { get; private set; } = [];

    /// <summary>Adds a listener that belongs to the layout: it runs before the others and survives <see cref="RemoveAll"/>.</summary>
    public void Bind(TListener listener)
    {
        Snapshot = [.. Snapshot[..bound], listener, .. Snapshot[bound..]];
        bound++;
    }

    public void Add(TListener listener) => Snapshot = [.. Snapshot, listener];

    /// <summary>Adds a listener until the result is disposed of.</summary>
    public IDisposable Subscribe(TListener listener)
    {
        Add(listener);
        return Disposable.Create(() => Remove(listener));
    }

    /// <summary>Makes this the only listener besides those of the layout.</summary>
    public void Replace(TListener listener) => Snapshot = [.. Snapshot[..bound], listener];

    public void Remove(TListener listener)
    {
        var index = Array.IndexOf(Snapshot, listener, bound);
        if (index >= 0)
            Snapshot = [.. Snapshot[..index], .. Snapshot[(index + 1)..]];
    }

    public void RemoveAll() => Snapshot = Snapshot[..bound];
}
