/*
 * Builds the button with its toggle attached; the label reads "BP" until AddValue finds an
 * engine's record and writes that record's column.
 */
namespace Brevane.Game;

public sealed partial class ItemViewRefreshToggle
{
    public static Node Build(ViewType viewType, out ItemViewRefreshToggle toggle)
    {
        toggle = new ItemViewRefreshToggle { viewType = viewType };
        var view = toggle;
        return Secondary("BP", null, Icons.Eye).Small(200).Named("StatusColumn").With(toggle).Set<Text>(label => view.text = label);
    }
}
