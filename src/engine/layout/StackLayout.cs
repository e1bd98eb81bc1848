/*
 * Lays items one after another along the axis. Measure adds up their lengths and gaps, and Place
 * shares the room left over among items that grow, or else aligns the whole run.
 */
namespace Brevane.Engine;

/// <summary>A row or a column.</summary>
public sealed class StackLayout(Axis axis) : ChildLayout
{
    public Axis Axis => axis;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children are made as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    int Along => (int)axis;
    int Cross => 1 - (int)axis;

    protected override Vector2 Measure(List<Node> items)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            // A growing item counts as zero, so that Place finds its length within the spare room.
            size[Along] += item.Grow > 0 ? 0 : item.Size[Along];
            size[Cross] = Math.Max(size[Cross], item.Size[Cross]);
        }
        return size;
    }

    protected override void Place(List<Node> items)
    {
        var shares = 0f;
        foreach (var item in items)
            shares += item.Grow;
        var taken = Measure(items);
        // With a room of 500, 200 taken and Grow values of 1 and 2, the spare 300 splits into 100
        // and 200.
        var spare = Math.Max(0, Room[Along] - taken[Along]);
        var cursor = shares > 0 ? 0 : Aligned(taken)[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (item.Grow > 0)
                size[Along] = spare * item.Grow / shares;
            if (Stretches)
                size[Cross] = Room[Cross];
            // Only the cross coordinate of this alignment is kept; the cursor sets the other.
            var corner = Aligned(size);
            corner[Along] = cursor;
            Put(item, corner, size);
            cursor += size[Along] + Spacing;
        }
    }
}
