namespace Brevane.Game;

/// <summary>Decides what the rows of the recycled list on the same object show. Most derive from <see cref="RowAdapter"/>.</summary>
public interface IInfiniteScrollSetup
{
    /// <summary>Called after each build of the pool, to subscribe to the row event and to size the content.</summary>
    void OnPostSetupItems();

    /// <summary>Binds a row to an index, which may lie before the first item or after the last.</summary>
    void OnUpdateItem(int itemCount, Node obj);
}
