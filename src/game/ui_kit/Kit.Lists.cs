namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>A <see cref="Scroller"/> over a pool of rows. They are made as wide as the list; their height is its pitch.</summary>
    /// <param name="adapter">A component that implements <see cref="IInfiniteScrollSetup"/>.</param>
    public static Node RecycledList(Component adapter, Func<Node> row) => Scroller(Pool(adapter, row, InfiniteScroll.Direction.Vertical));

    /// <summary>The same sideways: the rows are made as high as the list, and their width is its pitch.</summary>
    public static Node RecycledStrip(Component adapter, Func<Node> row) =>
        SideScroller(Pool(adapter, row, InfiniteScroll.Direction.Horizontal));

    /// <summary>A row of a recycled list: a card with a gap around it.</summary>
    public static Node ListRow(float pitch, params IEnumerable<Node?> children) => Box(Card(children).Stretch(6)).Named("Row").High(pitch);

    /// <summary>Keeps a scroller from returning to its top whenever it is shown.</summary>
    public static Node KeepsPlace(this Node scroller) => scroller.Set<ScrollViewHelper>(helper => helper._isAutoScrollTop = false);

    static Node Pool(Component adapter, Func<Node> row, InfiniteScroll.Direction direction) =>
        new Node("Content").With(new InfiniteScroll(new Template(row), direction), adapter);
}
