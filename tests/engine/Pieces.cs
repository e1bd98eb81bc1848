namespace Brevane.Tests.EngineAlone;

/// <summary>Nodes for the engine's tests, made of the engine alone.</summary>
public static class Pieces
{
    public static Node Box(params IEnumerable<Node?> children) => new Node("Box").Holding(children);

    public static Node Gap(float length) => new Node("Gap").Sized(length);

    public static Node Row(float spacing, params IEnumerable<Node?> children) => Stack(Axis.Horizontal, spacing).Holding(children);

    public static Node Column(float spacing, params IEnumerable<Node?> children) => Stack(Axis.Vertical, spacing).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) => new Node("Grid")
        .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Alignment = Anchor.Top, FitsWidth = columns > 0, FitsHeight = true })
        .Holding(children);

    public static Node Solid(Color color) => new Node("Solid").With(new Image { Color = color });

    /// <summary>A line that takes the size of its text.</summary>
    public static Node Label(string text, float size = 30) =>
        new Node("Text").With(new Text(text) { FontSize = size, FitsWidth = true, FitsHeight = true });

    /// <summary>Running text that wraps at its width and takes the height that it needs.</summary>
    public static Node Body(string text, float size = 30) =>
        Label(text, size).Wide(880).Set<Text>(label => (label.Font, label.Wraps) = (TextFont.Regular, true));

    /// <summary>Pads a row, column or grid.</summary>
    public static Node Inset(this Node node, float horizontal, float vertical) => node.Set<ChildLayout>(layout => layout.Padding = new(horizontal, vertical));

    /// <summary>Makes a column's children as wide as it, or a row's as high.</summary>
    public static Node Widening(this Node node) => node.Set<StackLayout>(stack => stack.Stretches = true);

    /// <summary>Keeps taps from whatever lies under the node.</summary>
    public static Node CatchingTaps(this Node node) => node.With(new TapArea());

    public static Node OnTap(this Node node, Action onClick)
    {
        node.CatchingTaps().Add(new Button()).Clicked.Bind(onClick);
        return node;
    }

    public static Node Masked(this Node node) => node.With(new Mask());

    static Node Stack(Axis axis, float spacing) => new Node(axis == Axis.Horizontal ? "Row" : "Column")
        .With(new StackLayout(axis) { Spacing = spacing, FitsWidth = true, FitsHeight = true });
}
