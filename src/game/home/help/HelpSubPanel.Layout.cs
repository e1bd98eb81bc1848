/*
 * Builds one help page row, with an arrow and an empty title that Init fills; tapping the row
 * opens its description.
 */
namespace Brevane.Game;

public sealed partial class HelpSubPanel
{
    internal static Node Build()
    {
        var panel = new HelpSubPanel();
        return Box(
                Symbol(Icons.Right, 32).Colored(Theme.Brass).Left(40),
                Label("", Theme.RowText).Aligned(Anchor.Left).Sized(460, 44).Left(88).As(out panel._titleText))
            .Named("HelpPage").On(Skins.Inset).High(72).Tappable(panel.OnTapOpenDescription).With(panel);
    }
}
