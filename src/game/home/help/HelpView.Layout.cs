/*
 * Builds the node tree of the help page around a new HelpView. Build makes the scrolling list of
 * groups and Detail the title and text beside it; both fill the view's private fields on the way,
 * so its references are in place before HelpView.Init writes to them.
 */
namespace Brevane.Game;

public sealed partial class HelpView
{
    const float GroupWidth = 620;
    static readonly Vector2 DetailSize = new(1180, 664);

    public static Node Build()
    {
        // Takes the builder, not a node, because HelpView.Init instantiates one panel for each
        // group.
        var view = new HelpView { _helpMainItem = new Template(HelpTitlePanel.Build) };
        var groups = Scroller(Column(12).Named("Content").Stretching().Aligned(Anchor.Top).Padded(6, 6).As(out view._helpContents))
            .KeepsPlace().Named("HelpGroups").Sized(GroupWidth, DetailSize.Y);
        view._helpItemScrollView = groups.Get<ScrollView>();
        return Page("ヘルプ",
            Panel(groups.Stretch(16)).Named("GroupPanel").Sized(GroupWidth + 32, DetailSize.Y + 32).Left(0, -8),
            Detail(view).Right(0, -8),
            Footer(out view._footerDescriptionPanel)).With(view);
    }

    static Node Detail(HelpView view)
    {
        // The text is 1180 - 140 = 1040 wide, inside a scroller of 1180 - 80 = 1100.
        var text = Body("", Theme.Body).Wide(DetailSize.X - 140).Aligned(Anchor.TopLeft).Named("DetailText").As(out view._helpDetailText);
        var scroller = Scroller(Column(0, text).Padded(24, 12).Named("Content")).Named("DetailScroll").Sized(DetailSize.X - 80, DetailSize.Y - 190).Top(150);
        view._scrollView = scroller.Get<ScrollView>();
        return Panel(
                Symbol(Icons.Book, 56).Colored(Theme.Brass).TopLeft(40, 40),
                Display("", Theme.SheetTitle).Aligned(Anchor.Left).Sized(DetailSize.X - 200, 60).TopLeft(120, 38).Named("DetailTitle").As(out view._helpTitleDetail),
                Divider(DetailSize.X - 80).Top(118),
                scroller)
            .Named("HelpDetail").Sized(DetailSize.X, DetailSize.Y + 32);
    }
}
