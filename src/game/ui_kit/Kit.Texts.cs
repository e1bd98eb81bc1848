namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>One line, or as many as the text has. Given a size, it shrinks to fit.</summary>
    public static Node Label(string text = "", float size = Theme.PlainText) => new Node("Text").With(new Text(text)
    {
        FontSize = size,
        SmallestSize = Math.Min(size, 17),
        Color = Theme.Ivory,
        FitsWidth = true,
        FitsHeight = true,
    });

    /// <summary>Small and quiet, for what a value is called.</summary>
    public static Node Caption(string text = "") => Label(text, Theme.SmallText).Colored(Theme.Muted);

    public static Node Heading(string text = "") => Label(text, Theme.LargeText).Colored(Theme.Brass);

    /// <summary>Gilded lettering, for titles and great moments.</summary>
    public static Node Display(string text = "", float size = Theme.TitleText) => Label(text, size).Edged().Set<Text>(label =>
    {
        label.Font = TextFont.Serif;
        label.BottomColor = Palette.Brass;
    });

    /// <summary>Running text that wraps at its width and takes the height that it needs.</summary>
    public static Node Body(string text = "", float size = Theme.PlainText) => Label(text, size).Wide(880).Set<Text>(label =>
    {
        label.Font = TextFont.Regular;
        label.Wraps = true;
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
