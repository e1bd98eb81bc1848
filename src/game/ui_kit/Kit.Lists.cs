namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>A <see cref="Scroller"/> over a pool of rows. They are made as wide as the list; their height is its pitch.</summary>
    /// <param name="adapter">A component that implements <see cref="IInfiniteScrollSetup"/>.</param>
    public static Node RecycledList(Component adapter, Func<Node> row) => Scroller(Pool(adapter, row));

    /// <summary>A row of a recycled list: a card with a gap around it.</summary>
    public static Node ListRow(float pitch, params IEnumerable<Node?> children) => Box(Card(children).Stretch(6)).Named("Row").High(pitch);

    /// <summary>Keeps a scroller from returning to its top whenever it is shown.</summary>
    public static Node KeepsPlace(this Node scroller) => scroller.Set<ScrollViewHelper>(helper => helper._isAutoScrollTop = false);

    static Node Pool(Component adapter, Func<Node> row) =>
        new Node("Content").With(new InfiniteScroll(new Template(row), InfiniteScroll.Direction.Vertical), adapter);
}
