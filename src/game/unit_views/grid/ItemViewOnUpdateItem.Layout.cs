namespace Brevane.Game;

public sealed partial class ItemViewOnUpdateItem
{
    const float ColumnGap = 20;
    const float RowGap = 16;
    const float CountLineHeight = 52;

    /// <summary>A grid of so many columns of icon cells, with its count line above and its empty message.</summary>
    public static Node Build(int columns, out ItemViewOnUpdateItem grid)
    {
        var view = grid = new ItemViewOnUpdateItem();
        var pitch = UnitItemView.CellWidth + ColumnGap;
        var width = columns * pitch - ColumnGap;
        view.itemBase = new Template(() => new Node("Row").High(UnitItemView.CellHeight + RowGap).With(new ItemViewPanel(pitch)));
        var content = new Node("Content").With(new InfiniteScroll(view.itemBase), view);
        var list = Scroller(Box(content.Top().Wide(width)).Named("Columns").Top().Across());
        return Layer("IconGrid",
            Row(10,
                Symbol(Icons.Person, 34).Colored(Theme.Brass).Named("UnitIcon").Hidden().As(out view.iconUnit),
                Symbol(Icons.Sword, 34).Colored(Theme.Brass).Named("WeaponIcon").Hidden().As(out view.iconWeapon),
                Symbol(Icons.Chest, 34).Colored(Theme.Brass).Named("ItemIcon").Hidden().As(out view.iconItem),
                Label("", 26).Named("Count").Hidden().As(out view.itemCountObj)).TopRight(36, 4),
            list.Stretch(0, CountLineHeight, 0, 0),
            EmptyNote("").Named("Warning").Set<Text>(text => view.warning = text).Hidden().As(out view.warningObject));
    }
}
