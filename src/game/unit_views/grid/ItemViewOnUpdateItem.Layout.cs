namespace Brevane.Game;

public sealed partial class ItemViewOnUpdateItem
{
    const float ColumnGap = 20;
    const float RowGap = 16;
    const float ToolRowHeight = 96;
    const float Margin = 24;
    const float BarRoom = 28;

    /// <summary>The width of the panel that <see cref="Build"/> gives for so many columns.</summary>
    public static float PanelWidth(int columns) => columns * (UnitItemView.CellWidth + ColumnGap) - ColumnGap + BarRoom + 2 * Margin;

    /// <summary>
    /// A panel with a grid of so many columns of icon cells, its tools and count line above, and its empty message. The caller
    /// gives it its height and place.
    /// </summary>
    public static Node Build(int columns, out ItemViewOnUpdateItem grid, params IEnumerable<Node?> tools)
    {
        var view = grid = new ItemViewOnUpdateItem();
        var pitch = UnitItemView.CellWidth + ColumnGap;
        var width = columns * pitch - ColumnGap;
        view.itemBase = new Template(() => new Node("Row").High(UnitItemView.CellHeight + RowGap).With(new ItemViewPanel(pitch)));
        var content = new Node("Content").With(new InfiniteScroll(view.itemBase), view);
        // The pool is the scroller's content itself: the list's range is measured against the content's parent.
        var list = Scroller(content);
        return Panel(
            Row(16, tools).Named("Tools").TopLeft(Margin, 16),
            Row(10,
                Row(8,
                    Symbol(Icons.Sort, 30).Colored(Theme.Brass),
                    Label("", Theme.Detail).Named("Order").Set<Text>(text => view.orderText = text)).Named("OrderLine").Hidden().As(out view.orderLine),
                Symbol(Icons.Person, 34).Colored(Theme.Brass).Named("UnitIcon").Hidden().As(out view.iconUnit),
                Symbol(Icons.Sword, 34).Colored(Theme.Brass).Named("WeaponIcon").Hidden().As(out view.iconWeapon),
                Symbol(Icons.Chest, 34).Colored(Theme.Brass).Named("ItemIcon").Hidden().As(out view.iconItem),
                Label("", Theme.RowText).Named("Count").Hidden().As(out view.itemCountObj)).TopRight(Margin + 12, 34),
            list.Stretch(Margin, ToolRowHeight, Margin, Margin),
            EmptyNote("").Named("Warning").Set<Text>(text => view.warning = text).Hidden().As(out view.warningObject)).Named("IconGrid").Wide(PanelWidth(columns));
    }
}
