namespace Brevane.Game;

/// <summary>
/// A list of any length at the cost of a fixed pool of rows, which move from one end to the other while it scrolls.
/// It sits on a scroll view's content, beside its adapters.
/// </summary>
public class InfiniteScroll(Template? itemPrototype, InfiniteScroll.Direction direction = InfiniteScroll.Direction.Vertical) : Component
{
    const float RebuildDelay = 0.0001f;
    const float Unmeasured = -1;
    const int RowsKeptBehind = 2;

    // Rows of the pool past those in sight are made a few a frame after a build, while the list is still coming in: a
    // row of icons takes milliseconds to make and fill, and a pool of twenty at once held a frame for tens of them.
    const int RowsMadeAFrame = 2;

    /// <summary>The scroll position that belongs to the first pooled row.</summary>
    public float diffPreFramePosition;

    /// <summary>The index of the first pooled row.</summary>
    public int currentItemNo;

    int instantateItemCount = 20;
    float _itemScale = Unmeasured;
    OnItemPositionChange? rowMoved;
    IInfiniteScrollSetup[] adapters = [];
    long builtIn = -1;

    public delegate void OnItemPositionChange(int index, Node row);

    /// <summary>Raised when a row moves to a new index. A handler that subscribes again is still called once.</summary>
    public event OnItemPositionChange onUpdateItem
    {
        add => rowMoved = rowMoved - value + value;
        remove => rowMoved -= value;
    }

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The pooled rows, first row first.</summary>
    public LinkedList<Node> itemList { get; private set; } = [];

    /// <summary>The pitch of the rows: the template's length along the axis.</summary>
    public float itemScale
    {
        get
        {
            if (_itemScale == Unmeasured && itemPrototype is not null)
                SetItemTypeSize(itemPrototype.Instantiate());
            return _itemScale;
        }
    }

    public Node rectTransform => Node;

    /// <summary>Falls as the list scrolls towards later rows.</summary>
    public float anchoredPosition => IsVertical ? -rectTransform.Y : rectTransform.X;

    bool IsVertical => direction == Direction.Vertical;

    public void SetItemPrototypeObject(Template obj)
    {
        itemPrototype = obj;
        SetItemTypeSize(obj.Instantiate());
    }

    public void SetItemTypeSize(Node item) => _itemScale = IsVertical ? item.Height : item.Width;

    /// <summary>Sets the size of the pool for the next build.</summary>
    public void SetInstantiate(int count) => instantateItemCount = count;

    /// <summary>Makes the content as long as so many rows.</summary>
    public void SetLength(int rows) =>
        rectTransform.Size = IsVertical ? new(rectTransform.Width, rows * itemScale) : new(rows * itemScale, rectTransform.Height);

    /// <summary>Rebuilds the pool in a later frame. The scroll offset stays as it is.</summary>
    public virtual void Reset() => After(RebuildDelay, ResetStartAfter, unscaled: true);

    public void ResetStartAfter()
    {
        if (Node.Above<ScrollView>() is { } view)
            (view.Axis, view.Content) = (IsVertical ? Axis.Vertical : Axis.Horizontal, rectTransform);

        ResetPostion();
        foreach (var row in itemList)
        {
            row.SetActive(false);
            row.Destroy();
        }
        itemList = [];

        adapters = [.. Node.GetAll<IInfiniteScrollSetup>()];
        builtIn = Time.Frame;
        for (var inSight = RowsInSight(); itemList.Count < inSight;)
            AddNextRow();
        foreach (var adapter in adapters)
            adapter.OnPostSetupItems();
    }

    /// <summary>Forgets where the pool stands, without moving a row.</summary>
    public void ResetPostion() => (diffPreFramePosition, currentItemNo) = (0, 0);

    protected override void OnStart() => ResetStartAfter();

    // The scroll view coasts in its own late update, which comes first, so no frame shows a gap.
    protected override void OnLateUpdate()
    {
        if (itemList.Count == 0 || itemScale <= 0)
            return;
        Recycle();
        // The frame of the build has made its share.
        var more = builtIn == Time.Frame ? 0 : RowsMadeAFrame;
        for (var (made, inSight) = (0, RowsInSight()); IsGrowing && (made < more || itemList.Count < inSight); made++)
            AddNextRow();
    }

    void Recycle()
    {
        while (anchoredPosition - diffPreFramePosition > 0)
        {
            diffPreFramePosition += itemScale;
            var last = itemList.Last!;
            itemList.Remove(last);
            itemList.AddFirst(last);
            currentItemNo--;
            Rebind(last.Value, currentItemNo);
        }
        while (anchoredPosition - diffPreFramePosition < -RowsKeptBehind * itemScale)
        {
            diffPreFramePosition -= itemScale;
            var first = itemList.First!;
            itemList.Remove(first);
            itemList.AddLast(first);
            Rebind(first.Value, currentItemNo + itemList.Count);
            currentItemNo++;
        }
    }

    bool IsGrowing => itemList.Count < instantateItemCount && itemPrototype is not null;

    /// <summary>Whether a build makes the whole pool at once, for a list whose rows must all be bound within the change that asked for them.</summary>
    protected virtual bool MakesWholePool => false;

    /// <summary>
    /// How many rows of the pool reach from its first row past the far edge of the view, with one more; the whole pool
    /// while the view has no length yet, or where the list makes it at once.
    /// </summary>
    int RowsInSight()
    {
        if (itemPrototype is null)
            return 0;
        var view = Node.Parent is { } viewport ? IsVertical ? viewport.Height : viewport.Width : 0;
        if (MakesWholePool || view <= 0 || itemScale <= 0)
            return instantateItemCount;
        var reached = (int)MathF.Ceiling((view - anchoredPosition) / itemScale);
        return Math.Clamp(reached - currentItemNo + 1, 0, instantateItemCount);
    }

    // A row made after a scroll takes the index after the pool's last, as a recycled row does.
    void AddNextRow()
    {
        var (slot, index) = (itemList.Count, currentItemNo + itemList.Count);
        var row = itemPrototype!.Instantiate().Named($"{slot}");
        Place(IsVertical ? row.Top().Across() : row.Left().Down(), index);
        itemList.AddLast(row);
        Node.AddChild(row).SetActive(true);
        foreach (var adapter in adapters)
            adapter.OnUpdateItem(index, row);
    }

    void Rebind(Node row, int index)
    {
        Place(row, index);
        rowMoved?.Invoke(index, row);
    }

    void Place(Node row, int index) => row.Position = IsVertical ? new(0, -itemScale * index) : new(itemScale * index, 0);
}
