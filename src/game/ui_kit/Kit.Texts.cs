namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>One line, or as many as the text has, in the body size. It shrinks to fit.</summary>
    public static Node Label(string text = "") => Lettering(text, Theme.PlainText);

    /// <summary>One line, or as many as the text has, in a style from <see cref="Theme"/>. It shrinks to fit.</summary>
    public static Node Label(string text, TextStyle style) => style.Color is { } color
        ? Lettering(text, style.Size).Colored(color)
        : Lettering(text, style.Size);

    /// <summary>Small and quiet, for what a value is called.</summary>
    public static Node Caption(string text = "") => Label(text, Theme.Caption);

    public static Node Heading(string text = "") => Label(text, Theme.Heading);

    /// <summary>Gilded lettering, for titles and great moments.</summary>
    public static Node Display(string text = "") => Display(text, Theme.Title);

    public static Node Display(string text, TextStyle style) => Gilded(Label(text, style));

    /// <summary>Running text that wraps at its width and takes the height that it needs.</summary>
    public static Node Body(string text = "") => Body(text, Theme.Body);

    public static Node Body(string text, TextStyle style) => Running(Label(text, style));

    /// <summary>Gives the first text in a node, such as a button's caption, the size of a style.</summary>
    public static Node Lettered(this Node node, TextStyle style) => node.Set<Text>(label => label.FontSize = style.Size);

    /// <summary>Gives a text the size and the typeface of another.</summary>
    public static Node Lettered(this Node node, Text model) => node.Set<Text>(label => (label.FontSize, label.Font) = (model.FontSize, model.Font));

    // The one place where a text takes a bare size: everything else names its style.
    static Node Lettering(string text, float size) => new Node("Text").With(new Text(text)
    {
        FontSize = size,
        SmallestSize = Math.Min(size, 17),
        Color = Theme.Ivory,
        FitsWidth = true,
        FitsHeight = true,
    });

    static Node Gilded(Node label) => label.Edged().Set<Text>(text =>
    {
        text.Font = TextFont.Serif;
        text.BottomColor = Palette.Brass;
    });

    static Node Running(Node label) => label.Wide(880).Set<Text>(text =>
    {
        text.Font = TextFont.Regular;
        text.Wraps = true;
    });

    /// <summary>What an empty list shows, to say why it is empty.</summary>
    public static Node EmptyNote(string reason) => Column(Theme.Unit, EmptySymbol(), Label(reason).Colored(Theme.Muted));

    /// <summary>The same for a reason that the screen writes later. Its symbol is a child of the text, so the two show and hide as one.</summary>
    public static Node EmptyNote(out Text reason) =>
        Label().Colored(Theme.Muted).Holding(EmptySymbol().Top(-(Theme.Unit + 96))).As(out reason);

    static Node EmptySymbol() => Symbol(Icons.Cog, 96).Colored(Theme.Muted.WithAlpha(0.4f));

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node StatRow(string name, out Text value) => Row(12, Caption(name), Label().Aligned(Anchor.Right).Growing().As(out value)).Sized(360, 44);

    /// <summary>A field of a form with its name before it.</summary>
    public static Node FormRow(string name, Node field) => Row(Theme.Unit, Label(name).Colored(Theme.Brass).Aligned(Anchor.Left).Wide(250), field);

    /// <summary>A heading with a line after it, above a part of a panel.</summary>
    public static Node Section(string title) => Row(12,
        Symbol(Icons.Cog, 30).Colored(Theme.Brass),
        Label(title).Colored(Theme.Brass),
        Solid(Theme.Brass.WithAlpha(0.3f)).High(2).Growing()).Sized(600, 48);

    /// <summary>Gives a text a dark edge, so that it reads on a picture.</summary>
    public static Node Edged(this Node node, Color? edge = null) => node.Set<Text>(label =>
    {
        label.OutlineColor = edge ?? Theme.Edge;
        label.OutlineWidth = Math.Max(2.5f, label.FontSize / 11);
    });

    /// <summary>For what players typed: tags are shown as they stand.</summary>
    public static Node Verbatim(this Node node) => node.Set<Text>(label => label.ReadsTags = false);

    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);
}
