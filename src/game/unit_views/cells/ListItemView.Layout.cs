/*
 * Builds the node tree of an item cell and stores its elements in a new ListItemView through out
 * arguments, so that Refresh can fill them later. The view itself is attached last, once the
 * elements and the toggle are set.
 */
namespace Brevane.Game;

public sealed partial class ListItemView
{
    /// <summary>The cell of an item grid: the picture with its count, and the name below.</summary>
    [Resource(ItemViewPanel.ListItemPath)]
    static Node BuildCell()
    {
        var view = new ListItemView();
        var cell = new Node("ItemPrefab").Sized(UnitItemView.CellWidth, UnitItemView.CellHeight).Holding(
            Box(new Node("Image").Stretch(10).With(new RawImage { ClearWhileEmpty = true }).As(out view.image),
                new Node("Frame").Sized(IconFace.Side).With(new Image()).Hidden().As(out view.frame),
                Label("", Theme.IconFigure).Edged().Aligned(Anchor.Right).Sized(120, 34).BottomRight(10, 6).As(out view.item_count)).Named("Face")
                .Sized(IconFace.Side).Top(),
            Label("", Theme.CellName).Sized(UnitItemView.CellWidth, 44).Bottom().As(out view.item_name));
        // The Toggle read on the next line comes from this call, as none of the parts above adds
        // one.
        IconFace.Selectable(cell);
        view.toggle = cell.Get<Toggle>();
        return cell.With(view);
    }
}
