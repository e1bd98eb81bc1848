/*
 * Builds the controls that take a value: text fields of one or several lines and a drop-down
 * choice. Both text fields pass a label and a placeholder to Editable, which wires them into an
 * InputField inside a clipped viewport; they differ in anchoring, top margin and size. Select
 * hands OptionList to its Dropdown as the builder of the list, so the rows come from the Options
 * and Value that the dropdown holds at that call.
 */
namespace Brevane.Game;

public static partial class Kit
{
    const float FieldMargin = 20;
    const int MostOptionsInSight = 7;

    /// <summary>An <see cref="InputField"/> of one line, named after its placeholder.</summary>
    /// <param name="limit">The most characters that can be entered; 0 is no limit.</param>
    public static Node Field(string placeholder = "", int limit = 0, bool secret = false) =>
        Editable(Label().Left(), Label(placeholder).Aligned(Anchor.Left), limit, 2)
            .Sized(600, Theme.SmallControlHeight)
            .Set<InputField>(field => field.IsSecret = secret);

    /// <summary>An <see cref="InputField"/> of several lines.</summary>
    public static Node TextArea(string placeholder = "", int limit = 0) =>
        Editable(Body().Aligned(Anchor.TopLeft).Top().Across(), Body(placeholder).Aligned(Anchor.TopLeft), limit, 14).Sized(880, 240);

    /// <summary>A <see cref="Dropdown"/> that starts on its first option.</summary>
    public static Node Select(IReadOnlyList<string> options, Action<int>? onChanged = null)
    {
        var node = Box(
            Label().Aligned(Anchor.Left).Stretch(FieldMargin, 4, 68, 4).As(out Text caption),
            Symbol(Icons.Down, 36).Right(FieldMargin));
        var dropdown = node.Named("Select").On(Skins.Tab).Blocking().Add(new Dropdown(caption, OptionList) { Options = options });
        if (onChanged != null)
            dropdown.Changed.Bind(onChanged);
        return node.Sized(600, Theme.SmallControlHeight);
    }

    static Node Editable(Node label, Node placeholder, int limit, float topMargin)
    {
        // The viewport clips at 20 - 4 = 16 from the sides and Room is inset by 4 again, so text
        // still starts at 20, with 4 units beyond it where a caret at either end is not cut off.
        const float CaretBleed = 4;
        label.Verbatim().As(out Text text);
        (text.SmallestSize, text.MayOverflow, text.Font) = (0, true, TextFont.Regular);
        placeholder.Named("Placeholder").Stretch().Colored(Theme.Muted.WithAlpha(0.6f)).As(out Text hint);
        hint.Font = TextFont.Regular;
        var focusMark = Art(Skins.Selection).Stretch().Do(mark => mark.SetActive(false));
        var viewport = Layer("Viewport", Layer("Room", label, placeholder).Stretch(CaretBleed))
            .Stretch(FieldMargin - CaretBleed, topMargin, FieldMargin - CaretBleed, topMargin).Clipped();
        return Well(focusMark, viewport).Named(hint.Value == "" ? "Field" : hint.Value).Blocking().With(new InputField(text)
        {
            Placeholder = hint,
            FocusMark = focusMark,
            MarkColor = Theme.Accent,
            Limit = limit,
        });
    }

    static Node OptionList(Dropdown dropdown)
    {
        const float Margin = 14;
        var rows = dropdown.Options.Select((option, index) => Box(
                Label(option, Theme.TabText).Aligned(Anchor.Left).Stretch(FieldMargin, 4, 60, 4),
                index == dropdown.Value ? Symbol(Icons.Check, 36).Colored(Theme.Accent).Right(16) : null)
            .Named(option).On(index == dropdown.Value ? Skins.ChosenCard : Skins.Card).High(Theme.SmallControlHeight)
            .Tappable(() => dropdown.Choose(index)));
        var column = Column(4, rows).Stretching();
        var scrolls = dropdown.Options.Count > MostOptionsInSight;
        // Up to 7 options all fit; from 8 on the height is 5.5 row pitches, so the last row in
        // sight is cut in half and shows that there is more. The 4 repeats the column's spacing
        // and must change with it; 2 * Margin makes up for the inset of the content.
        var height = (scrolls ? MostOptionsInSight - 1.5f : dropdown.Options.Count) * (Theme.SmallControlHeight + 4) + 2 * Margin;
        return Panel(Solid(Palette.Navy).Stretch(Margin / 2), (scrolls ? Scroller(column) : column).Stretch(Margin))
            .Sized(dropdown.Node.Width, height).FadesIn();
    }
}
