/*
 * Measure turns the item count into the grid's size, and Place aligns that block and fills its
 * cells from the same ColumnCount.
 */
namespace Brevane.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// The extra Spacing.X pays for the gap that the last column lacks: a room of 320, cells of 100
    /// and gaps of 10 give 330.01 / 110, so 3.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    /// <summary>
    /// Rows round up, so 7 items in 3 columns take 9 / 3 = 3. Without items the height would be
    /// minus one gap, hence the floor of zero.
    /// </summary>
    protected override Vector2 Measure(List<Node> items) =>
        Vector2.Max(default, new Vector2(ColumnCount, (items.Count + ColumnCount - 1) / ColumnCount) * (CellSize + Spacing) - Spacing);

    protected override void Place(List<Node> items)
    {
        var origin = Aligned(Measure(items));
        var columns = ColumnCount;
        for (var i = 0; i < items.Count; i++)
            Put(items[i], origin + new Vector2(i % columns, i / columns) * (CellSize + Spacing), CellSize);
    }
}
