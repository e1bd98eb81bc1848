/*
 * Lays out the support page: a line of attribute keys above a scrolling list that starts empty.
 * Build prepares two row templates, which SetSupportSelectList later instantiates into the list
 * column, and keeps the keys in an array so that the view can mark them by position.
 */
namespace Brevane.Game;

public sealed partial class QuestSupportSelectView
{
    public const string WithoutSupport = "サポートなしで出撃";

    /// <summary>
    /// The order is part of the logic: attribute ids 1 to 6 are looked up at index id - 1, and FREE
    /// at index 6.
    /// </summary>
    static readonly AttributeType[] Order =
        [AttributeType.FIRE, AttributeType.WATER, AttributeType.EARTH, AttributeType.WIND, AttributeType.LIGHT, AttributeType.DARK, AttributeType.FREE];

    /// <summary>
    /// With rows 168 high, 548 / 168 is about 3.26, rounded up to 4, and one more makes 5 rows in
    /// sight.
    /// </summary>
    const float ListHeight = 548;
    public const float KeySide = 96;

    // One more may show in part.
    static readonly int RowsInSight = (int)MathF.Ceiling(ListHeight / QuestSupportSelectButton.Height) + 1;

    internal static Node Build()
    {
        var view = new QuestSupportSelectView { _SupportSelectButton = new(QuestSupportSelectButton.Build) };
        // Set after construction because the row's press handler needs the finished view.
        view._NonSupportSelectButton = new(() => NoSupportRow(view));
        // Made into an array so that the keys placed in the tree are the same nodes as those kept
        // in _ElemenButtonList; a lazy query would build a second set.
        var buttons = Order.Select(attribute => view.ElementButton(attribute)).ToArray();
        view._ElemenButtonList = buttons;
        var rows = ListColumn().As(out view._ParentSupportSelectButton);
        return Layer("SupportSelect",
                Row(16, [Caption("サポート属性"), Label("", Theme.Prominent).Edged().Wide(150).As(out view._SelectElementText), .. buttons])
                    .Top(316),
                Scroller(rows).Sized(QuestListButton.RowWidth + 40, ListHeight).Bottom(96))
            .With(view);
    }

    /// <summary>
    /// ActiveElenmental finds Select, Plus and Minus by these names among the key's direct
    /// children, so they must be neither renamed nor nested deeper.
    /// </summary>
    Node ElementButton(AttributeType attribute) => Box(
            Art(Skins.Selection).Stretch(-6).Named("Select").Hidden(),
            Symbol(CommonSprites.Attribute($"{(int)attribute}") ?? Icons.Star, 64),
            Tag("有利", Theme.Good).Bottom(-18).Named("Plus").Hidden(),
            Tag("不利", Theme.Bad).Bottom(-18).Named("Minus").Hidden())
        .Named(attribute.ToString()).On(Skins.RoundKey).Sized(KeySide).Tappable(() => OnClickElement((int)attribute));

    static Node NoSupportRow(QuestSupportSelectView view) => Box(
            Row(20, Symbol(Icons.Person, 64).Colored(Theme.Muted), Display(WithoutSupport, Theme.NamePlate)))
        .Named("NonSupportRow").On(Skins.Card).High(QuestSupportSelectButton.Height).Tappable(view.OnClickNonSupport).Hidden();
}
