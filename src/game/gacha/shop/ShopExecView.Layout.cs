/*
 * Builds the node tree of the exchange window and, in the same pass, hands its parts to the view's
 * fields through the out arguments. The article stands in the upper well and the item that pays
 * for it in the lower one, followed by the quantity keys, the limit note and the buttons. Live
 * buttons and their idle doubles share one row, and ShowButtons in the other half of the class
 * swaps them. Texts start empty or at 1, because Reset and SetView fill them for each article.
 */
namespace Brevane.Game;

public sealed partial class ShopExecView
{
    public const string Exchange = "交換する";
    /// <summary>
    /// The offsets in Build derive from this side. The picture starts at 24 and ends at 192, so the
    /// texts at 168 + 56 = 224 leave a gap of 32. The upper well is 168 + 48 = 216 high and the
    /// lower one starts at 168 + 72 = 240, which leaves 24 between them. Change the side alone and
    /// the wells still follow.
    /// </summary>
    const float ArticleSide = 168;

    public static Node Build()
    {
        // Made before the tree, because the click handlers and the out arguments below bind to
        // this instance.
        var view = new ShopExecView();
        return Window("交換", 1320, 800, view.OnClickCancel,
                Well(
                        ShopArt.Picture(ArticleSide).Left(24).Hidden().As(out view._ItemImage),
                        Label("", Theme.RowTitle).Aligned(Anchor.Left).TopLeft(ArticleSide + 56, 24).Sized(960, 52).As(out view._ItemName),
                        Body("", Theme.SideText).Aligned(Anchor.TopLeft).TopLeft(ArticleSide + 56, 84).Wide(960).As(out view._ItemDescription))
                    .Top().Across().High(ArticleSide + 48),
                Well(
                        CommonIconView.Build(96, IconParts.None).Left(24).Hidden().As(out view._BuyItemImage),
                        Label("", Theme.Body).Colored(Theme.Brass).Aligned(Anchor.Left).TopLeft(144, 18).Sized(520, 44).As(out view._BuyItemName),
                        Body("", Theme.FinePrint).Colored(Theme.Muted).Aligned(Anchor.TopLeft).TopLeft(144, 66).Wide(520)
                            .As(out view._BuyItemDescription),
                        Secondary("CORE購入", view.OnClickToCoreView, Icons.Crystal).Small(220).Named("CoreShortcut").Right(260).Hidden()
                            .As(out view._CoreShortcut),
                        Column(4, Caption("所持数 / 必要数"), Label("", Theme.PanelFigure).Named("Required").As(out view._BuyItemRequiredCount)).Right(32))
                    .Top(ArticleSide + 72).Across().High(144),
                Row(Theme.Unit,
                        Stepper(Icons.Minus, "Reduce", view.OnClickReduce, out view._ButtonReduceNotActive),
                        Label("1", Theme.PriceFigure).Edged().Sized(160, 88).As(out view._ItemBuyCountText).Do(count => count.On(Skins.Inset)),
                        Stepper(Icons.Plus, "Increase", view.OnClickIncrease, out view._ButtonIncreaseNotActive))
                    .Bottom(148),
                Label("", Theme.Note).Colored(Theme.Muted).Bottom(100).As(out view._BuyItemLimit),
                ButtonRow(
                        Secondary(Kit.Cancel, view.OnClickCancel).As(out view._ButtonCancel),
                        Idle(Kit.Cancel).As(out view._ButtonDisableCancel),
                        Primary(Exchange, view.OnClickOk).As(out view._ButtonOk),
                        Idle(Exchange).As(out view._ButtonDisableOk),
                        Primary("COREを購入", view.OnClickToCoreView).Hidden().As(out view._ButtonCore))
                    .Bottom())
            .Named("ShopExecView").With(view);
    }

    /// <summary>A plus or minus key with the cover that blocks it at the end of the range.</summary>
    static Node Stepper(Sprite icon, string name, Action onClick, out Node cover) => Box(
            IconButton(name, icon, onClick, 88),
            Art(Skins.RoundKey).Named(name + "NotActive").Colored(Theme.Shade).Stretch().Blocking().Hidden().As(out cover))
        .Sized(88);

    /// <summary>How a key looks while the exchange is not possible: greyed and deaf.</summary>
    static Node Idle(string caption) => Secondary(caption, null).Named(caption + "Disabled")
        .Set<Button>(button => button.Interactable = false).Hidden();
}
