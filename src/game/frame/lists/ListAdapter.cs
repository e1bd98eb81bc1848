namespace Brevane.Game;

/// <summary>The usual adapter: one item of a list to a row, whose root carries a <typeparamref name="TPanel"/>.</summary>
public abstract class ListAdapter<TItem, TPanel> : RowAdapter where TPanel : Component
{
    /// <summary>Null while there is nothing to show.</summary>
    protected abstract IReadOnlyList<TItem>? Items { get; }

    protected abstract void Fill(TPanel panel, TItem item, int index);

    protected sealed override bool HasItem(int index) => index < Items?.Count;

    protected sealed override void Fill(int index, Node row) => Fill(row.Get<TPanel>(), Items![index], index);
}
