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

    // One more may show in part.
    static readonly int RowsInSight = (int)MathF.Ceiling(ListHeight / QuestListButton.RowHeight) + 1;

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

    Node SideMenu() => Column(12, Tabs.Select(tab => Box(
                Symbol(tab.Icon, 44).Top(12),
                Label(tab.Caption, Theme.Note).Edged().Bottom(10))
            .Named(tab.Caption).On(Skins.Tab).Sized(150, 112).Tappable(() => OnClickSideMenu((int)tab.Tab))))
        .Named("SideMenu").As(out _SideMenu);
}
