namespace Brevane.Engine;

/// <summary>Places the node's shown children in sibling order.</summary>
public abstract class ChildLayout : Component, IFitting
{
    readonly List<Node> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The box inside the padding.</summary>
    protected Vector2 Room => Node.Size - Padding.Total;

    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildArray)
        {
            if (child is { IsActive: true, IgnoresLayout: false })
                items.Add(child);
        }

        var wanted = Measure(items) + Padding.Total;
        if (FitsWidth && !Node.IsSizedFromAbove(Axis.Horizontal))
            Node.Width = wanted.X;
        if (FitsHeight && !Node.IsSizedFromAbove(Axis.Vertical))
            Node.Height = wanted.Y;
        Place(items);
    }

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items);

    /// <summary>The top left corner, measured right and down inside the padding, at which something of this size is aligned.</summary>
    protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected void Put(Node item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.Position = new(Padding.Left + corner.X + size.X * item.Pivot.X, -Padding.Top - corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Node?.InvalidateLayout();
    }
}
