namespace Brevane.Game;

public sealed partial class QuestListView
{
    static readonly (QuestTabType Tab, string Caption, Sprite Icon)[] Tabs =
    [
        (QuestTabType.MATERIAL, "素材", Icons.Hammer),
        (QuestTabType.BOSS, "ボス", Icons.Sword),
        (QuestTabType.CHARACTER, "キャラ", Icons.Person),
        (QuestTabType.EVENT, "イベント", Icons.Star),
    ];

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
        var buttons = Tabs.Select(tab => QuestEventListButton.Build(tab.Tab, tab.Caption, tab.Icon, OnClickSideMenu)).ToArray();
        _SideTabs = [.. buttons.Select(button => button.Get<QuestEventListButton>())];
        return Column(12, buttons).Named("SideMenu").As(out _SideMenu);
    }
}
