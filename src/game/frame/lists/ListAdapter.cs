namespace Brevane.Game;

/// <summary>
/// The usual adapter: one item of a list to a row, whose root carries a <typeparamref name="TPanel"/>. The view that owns the
/// list hands it over; the adapter reads nothing else.
/// </summary>
public abstract class ListAdapter<TItem, TPanel> : RowAdapter where TPanel : Component
{
    /// <summary>
    /// Null while there is nothing to show. The adapter keeps the list itself, so a change made in place shows as rows are next
    /// filled; a view that replaces its list hands the new one over.
    /// </summary>
    public IReadOnlyList<TItem>? Items { get; set; }

    /// <summary>Holds <paramref name="items"/>, a row for each, for the next rebuild.</summary>
    public void SetItems(IReadOnlyList<TItem> items)
    {
        Items = items;
        SetMax(items.Count);
    }

    /// <summary>Holds <paramref name="items"/>, a row for each, and rebuilds the list.</summary>
    public void Rebuild(IReadOnlyList<TItem> items)
    {
        Items = items;
        Rebuild(items.Count);
    }

    protected abstract void Fill(TPanel panel, TItem item, int index);

    protected sealed override bool HasItem(int index) => index < Items?.Count;

    protected sealed override void Fill(int index, Node row) => Fill(row.Get<TPanel>(), Items![index], index);
}
