namespace Brevane.Game;

/// <summary>What all adapters of a recycled list share: it is <see cref="max"/> rows long, and rows outside that are hidden.</summary>
public abstract class RowAdapter : Component, IInfiniteScrollSetup
{
    public int max = 30;

    public InfiniteScroll List => Node.Get<InfiniteScroll>();

    /// <summary>Whether the list stops at its ends, instead of stretching past them.</summary>
    protected virtual bool IsClamped => false;

    public void SetMax(int count) => max = count;

    /// <summary>Sets the number of rows and rebuilds the list.</summary>
    public void Rebuild(int count)
    {
        SetMax(count);
        List.Reset();
    }

    public virtual void OnPostSetupItems()
    {
        List.onUpdateItem += OnUpdateItem;
        List.SetLength(max);
        Node.Above<ScrollView>()?.Elastic = !IsClamped;
    }

    public virtual void OnUpdateItem(int itemCount, Node obj)
    {
        var isShown = itemCount >= 0 && itemCount < max && HasItem(itemCount);
        obj.SetActive(isShown);
        if (isShown)
            Fill(itemCount, obj);
    }

    /// <summary>Whether there is data for a row yet.</summary>
    protected virtual bool HasItem(int index) => true;

    protected abstract void Fill(int index, Node row);
}
