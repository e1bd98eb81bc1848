namespace Brevane.Game;

public sealed partial class QuestListView
{
    const float ListHeight = 740;

    // The rows whose tops lie within the list while it stands at its top, as it does whenever they are built: it comes to
    // its top as it shows. Five of the least height; the sixth begins below the list's foot, and building it with them
    // was a sixth of the frame that opened the list.
    static readonly int RowsInSight = (int)MathF.Ceiling((ListHeight - ListMargin) / (QuestListButton.RowHeight + ListRowGap));

    internal static Node Build()
    {
        var view = new QuestListView { _QuestListButton = new(QuestListButton.Build) };
        var rows = ListColumn().Aligned(Anchor.Top).As(out view._ParentQuestListButton);
        return Layer("QuestList",
                Scroller(rows).Sized(QuestListButton.RowWidth + 40, ListHeight).Bottom(96, 90),
                view.SideMenu().Left(Theme.Unit, -40),
                new Node("RareBoss").Sized(0).With(view._RareBossAnimation = new()).Hidden())
            .With(view);
    }

    Node SideMenu()
    {
        _SideTabs = [.. QuestEventView.Tabs.Select(tab => (tab.Tab, SideTab.Build(tab.Caption, tab.Icon)))];
        return Column(12, _SideTabs.Select(tab => tab.Look.Node.Tappable(() => OnClickSideMenu((int)tab.Tab))))
            .Named("SideMenu").As(out _SideMenu);
    }
}
