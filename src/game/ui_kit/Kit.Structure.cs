namespace Brevane.Game;

/// <summary>
/// The pieces that layouts are made of. Each gives a detached node, to be placed with the words of <see cref="Placing"/>.
/// Rows, columns and texts fit their contents until they are given a size.
/// </summary>
public static partial class Kit
{
    /// <summary>An unseen holder.</summary>
    public static Node Box(params IEnumerable<Node?> children) => new Node("Box").Holding(children);

    /// <summary>An unseen holder that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Stretch().Holding(children);

    public static Node Row(float spacing, params IEnumerable<Node?> children) => Stack(Axis.Horizontal, spacing).Holding(children);

    public static Node Column(float spacing, params IEnumerable<Node?> children) => Stack(Axis.Vertical, spacing).Holding(children);

    /// <summary>Equal cells from the top; with 0 columns, as many as the width that it is given holds.</summary>
    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children)
    {
        var grid = new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Alignment = Anchor.Top, FitsWidth = columns > 0, FitsHeight = true };
        return new Node("Grid").With(grid).Holding(children);
    }

    public static Node Gap(float length) => new Node("Gap").Sized(length);

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static Node Spring() => Gap(0).Growing();

    /// <summary>Aligns a text in its box, or the children of a row, column or grid.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        node.TryGet<Text>()?.Alignment = anchor;
        node.TryGet<ChildLayout>()?.Alignment = anchor;
        return node;
    }

    public static Node Padded(this Node node, float horizontal, float vertical) => node.Set<ChildLayout>(layout => layout.Padding = new(horizontal, vertical));

    /// <summary>Makes a column's children as wide as it is, or a row's as high.</summary>
    public static Node Stretching(this Node node) => node.Set<StackLayout>(stack => stack.Stretches = true);

    /// <summary>Shows one of several pages, or none, and hides the others first.</summary>
    public static void ShowOnly(Node? shown, params ReadOnlySpan<Node> pages)
    {
        foreach (var page in pages)
        {
            if (page != shown)
                page.SetActive(false);
        }
        shown?.SetActive(true);
    }

    public static Node Clipped(this Node node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    /// <summary>A list that scrolls up and down, with a bar while it is too long. Its node carries the <see cref="ScrollView"/>.</summary>
    public static Node Scroller(Node content)
    {
        const float BarRoom = 28;
        var view = new ScrollView { Content = content.Top().Across() };
        var handle = Art(Skins.Pill).Colored(Theme.Brass).Sized(10, 100);
        var bar = Box(Art(Skins.Groove).Wide(12).Down(), handle).With(new TapArea(), new ScrollBar(view, handle));
        return new Node("Scroller").With(new TapArea(), view, new ScrollViewHelper()).Holding(
            Layer("Viewport", content).Stretch(0, 0, BarRoom, 0).Clipped(),
            bar.Named("ScrollBar").Right().Wide(BarRoom).Down(6));
    }

    /// <summary>The room between the rows of a <see cref="ListColumn"/>.</summary>
    public const float ListRowGap = 12;

    /// <summary>The room round the rows of a <see cref="ListColumn"/>, above the first among it.</summary>
    public const float ListMargin = 6;

    /// <summary>The content of a <see cref="Scroller"/>: rows as wide as the list.</summary>
    public static Node ListColumn(params IEnumerable<Node?> rows) =>
        Column(ListRowGap, rows).Named("Content").Stretching().Aligned(Anchor.Top).Padded(ListMargin, ListMargin);

    static Node Stack(Axis axis, float spacing) => new Node(axis == Axis.Horizontal ? "Row" : "Column")
        .With(new StackLayout(axis) { Spacing = spacing, FitsWidth = true, FitsHeight = true });
}
