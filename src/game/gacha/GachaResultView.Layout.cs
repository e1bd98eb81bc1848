/*
 * Builds the node tree of the results screen and the template for its cards. Build hands the nodes
 * to the view's fields, and the view's Init later picks the two rows or the scroller and fills it
 * with copies made by ResultCard. Each card carries its own GachaResultItem and the two tweens
 * that turn it.
 */
namespace Brevane.Game;

public sealed partial class GachaResultView
{
    public const string Next = "次へ";
    public const string ResultsTitle = "召喚結果";
    const float CardSize = 200;

    public static Node Build()
    {
        var view = new GachaResultView { _ResultCardItem = new Template(ResultCard) };
        return Layer("GachaResultView",
                Art(GachaArt.ResultBackdrop).Stretch(),
                Display(ResultsTitle, Theme.Banner).Top(70),
                Divider(1100).Top(140),
                Column(70,
                        Row(36).Named("ResultCardList1").As(out view._ResultCardList1),
                        Row(36).Named("ResultCardList2").As(out view._ResultCardList2))
                    .Named("CardGroupList").At(0, 40).As(out view._CardGroupList),
                // Cells as large as a card, with room for the names below them.
                Scroller(Grid(6, new(CardSize), 24).Set<GridLayout>(grid => grid.Spacing = new(36, 90)).Named("CardListContent").Padded(12, 24)
                        .As(out view._CardListContent))
                    .Named("CardScrollView").Sized(1500, 720).At(0, -10).Hidden().As(out view._CardScrollView),
                Primary(Next, view.OnClickToDetail, Icons.Right).Bottom(40))
            .Overlaid().Blocking().With(view);
    }

    static Node ResultCard()
    {
        var item = new GachaResultItem();
        var card = CommonIconView.Build(CardSize, IconParts.Standard | IconParts.Name | IconParts.Amount);
        // At 90 degrees the card stands edge-on, so OnChengeImage swaps the face unseen, and the
        // second tween carries on from -90. Both start disabled and run only on Restart; a full
        // turn takes 0.32 seconds.
        item._TurnAway = new TurnTween { From = 0, To = 90, Duration = 0.16f, Ease = Ease.In, Enabled = false, Then = item.OnChengeImage };
        item._TurnBack = new TurnTween { From = -90, To = 0, Duration = 0.16f, Ease = Ease.Out, Enabled = false, Then = item.OnChengeImageCompelete };
        card.Named("ResultCard").Hidden().Tappable(item.OnChengeItem).With(item, item._TurnAway, item._TurnBack).Holding(
            Tag("かぶり", Theme.Accent).TopRight(-16, -12).Hidden().As(out item._DoubleImage));
        // Index 0 puts the glow, 520 wide, behind the card's other parts. Dress finds it by this
        // name.
        card.AddChild(Art(Skins.Halo).Named("TopRarityGlow").Sized(CardSize * 2.6f).Colored(Palette.Gold).Pulses(1.4f, 1.1f).Hidden())
            .SiblingIndex = 0;
        return card.PopsIn();
    }
}
