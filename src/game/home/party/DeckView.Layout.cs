namespace Brevane.Game;

public sealed partial class DeckView
{
    public const string Title = "パーティ編成";
    public const string AutoFormation = "おまかせ編成";
    public const string Reset = "リセット";
    public const int Positions = 5;

    public static Node Build(DeckSceneManager manager, out Text partyNumber, Action openAuto, Node memberDetail)
    {
        var view = new DeckView { memberDetail = memberDetail };
        var positions = Enumerable.Range(0, Positions).Select(DeckUnitView.Build).ToList();
        view._UnitDeckItem.AddRange(positions.Select(position => position.Get<DeckUnitView>()));
        var page = Page(Title,
            Row(16,
                IconButton("PrevDeck", Icons.Left, () => manager.CurrentDeckChange(-1), Theme.SmallControlHeight),
                Box(Row(8, Caption("パーティ"), Label("", Theme.KeyFigure).Colored(Theme.Accent).Named("PartyNumber").As(out partyNumber))).Named("DeckNumber").On(Skins.Inset).Sized(240, Theme.SmallControlHeight),
                IconButton("NextDeck", Icons.Right, () => manager.CurrentDeckChange(1), Theme.SmallControlHeight),
                Gap(24),
                Row(10, Caption("総合力"), Label("", Theme.PanelFigure).Colored(Theme.Brass).Named("TotalBp").As(out view.totalBpText))).TopLeft(),
            Row(16,
                Secondary(Reset, view.OnResetSetting).Small(220).Do(node => view.resetButton = node.Get<Button>()),
                Primary(AutoFormation, openAuto).Small(280).Clicks()).TopRight(),
            Row(Theme.Unit, positions).Bottom());
        // The party page is the first of the scene's pages and has no back button: shown again after a pick, it takes the
        // picker's away, which would only have shown this page once more.
        return page.Named("DeckList").With(view, new DeckPageController { useBackButton = false });
    }
}
