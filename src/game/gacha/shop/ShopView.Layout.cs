/*
 * Builds the shop page: the tab column on the left, the article list in a panel beside it, and the
 * legal notice in a window of its own. Build makes the view, gives it templates for tabs and rows,
 * and assigns its parts through the out arguments. The templates only lay out empty, hidden nodes;
 * ShopGroupButton.Init and ShopListItem.Init put the data in.
 */
namespace Brevane.Game;

public sealed partial class ShopView
{
    const float TabColumnWidth = ShopPlates.TabWidth;
    /// <summary>
    /// Both the row template and RowsInSight use this height. A list 800 high would give 800 / 176
    /// = 4.5, rounded up to 5, plus one, so 6 rows. One of exactly 880 also gives 6, since a
    /// scrolled list can show parts of two rows at its ends.
    /// </summary>
    const float RowHeight = 176;
    const float ArticleSide = 136;
    /// <summary>
    /// The scroller's top and bottom insets, subtracted again in RowsInSight; keep both uses on
    /// these constants, or the row count no longer fits the list.
    /// </summary>
    const float ListTop = 104;
    const float ListBottom = 28;

    // The list's height within the page, and one more row that may show in part.
    static readonly int RowsInSight =
        (int)MathF.Ceiling((Canvas.Height - Theme.PageMargins.Top - Theme.PageMargins.Bottom - ListTop - ListBottom) / RowHeight) + 1;

    /// <summary>The legal notice on payments that the platform asks every shop to carry.</summary>
    const string PaymentLaw =
        "販売事業者：ブレヴェイン運営事務局\n" +
        "販売価格：各商品の購入画面に表示される価格\n" +
        "代金の支払時期：購入手続きの完了時\n" +
        "商品の引渡時期：決済完了後ただちにゲーム内に反映\n" +
        "返品・キャンセル：デジタル商品の性質上、購入後の返品・キャンセルはお受けできません\n" +
        "動作環境：本アプリが動作する端末\n" +
        "お問い合わせ：タイトル画面の「お問い合わせ」より受け付けます";

    const string LimitNotice = "※未成年の方は保護者の同意を得てからご購入ください。";

    /// <summary>The shop page. The exchange view that its rows open lies above the whole scene.</summary>
    public static Node Build()
    {
        var view = new ShopView();
        // The templates are passed as methods, and each call creates a new component with its own
        // parts, so tabs and rows do not share fields.
        view._ShopGroupButton = new Template(ShopGroupButtonTemplate);
        view._ShopItem = new Template(ShopListItemTemplate);
        // The law button, the limit notice and the law window all start hidden and need to be
        // switched on by the view.
        return Layer("ShopView",
            Page("ショップ",
                Column(12).Named("ShopGroups").TopLeft().Wide(TabColumnWidth).As(out view._ShopGroupButtonParent),
                Panel(
                        Heading().Aligned(Anchor.Left).TopLeft(40, 28).Sized(900, 56).As(out view._ShopGroupTitle),
                        Scroller(ListColumn().As(out view._ShopItemParent)).Stretch(28, ListTop, 24, ListBottom))
                    .Stretch(TabColumnWidth + Theme.Unit, 0, 0, 0),
                Column(12,
                        Secondary("特定商取引法に基づく表記", view.OnClickPaymentLaw).Small(TabColumnWidth)
                            .Lettered(Theme.Note).Hidden().As(out view._ShopPaymentLawButton),
                        Body(LimitNotice, Theme.FinePrint).Wide(TabColumnWidth).Colored(Theme.Muted).Hidden().As(out view._ShopLimitText))
                    .BottomLeft()),
            Window("特定商取引法に基づく表記", 1300, 720, view.OnClickPaymentLawClose, Body(PaymentLaw, Theme.Reading).Wide(1200).Top())
                .Hidden().As(out view._ShopPaymentLawView)).With(view);
    }

    /// <summary>
    /// No tap action is given here, since the group's id is unknown until ShopGroupButton.Init sets
    /// the handler. The core plate is only a starting picture, which stays if Init finds no sprite.
    /// The selection art reaches 6 past the tab on each side, so it frames the tab.
    /// </summary>
    static Node ShopGroupButtonTemplate()
    {
        var tab = new ShopGroupButton();
        return Box(
                Art(ShopPlates.Tab(Palette.Steel, ItemRoster.Core)).Stretch().As(out tab._ButtonImage),
                Label("", Theme.ButtonText).Edged().Aligned(Anchor.Left).Stretch(120, 8, 16, 8).As(out tab._Name),
                Art(Skins.Selection).Stretch(-6).Hidden().As(out tab._CurrentImage))
            .Named("ShopGroup").Sized(TabColumnWidth, ShopPlates.TabHeight).Tappable(null).With(tab).Hidden();
    }

    /// <summary>
    /// Unlike the tab, the row can bind its click at once, because OnClick reads the stored article
    /// when tapped; Init must have run by then. The picture spans 20 to 156, so the texts at 136 +
    /// 48 = 184 leave a gap of 28. The overlay is the card's last child and stays hidden until
    /// UpdateView meets a limit_flag of 1.
    /// </summary>
    static Node ShopListItemTemplate()
    {
        var row = new ShopListItem();
        return Box(Card(
                    ShopArt.Picture(ArticleSide).Left(20).Hidden().As(out row._ItemImage),
                    Label("", Theme.RowTitle).Aligned(Anchor.Left).TopLeft(ArticleSide + 48, 28).Sized(760, 52).As(out row._ItemName),
                    Label("", Theme.Note).Colored(Theme.Muted).Aligned(Anchor.Left).BottomLeft(ArticleSide + 48, 30).Sized(760, 40)
                        .As(out row._ItemLimit),
                    Row(12,
                            CommonIconView.BuildInList(64, IconParts.None).Hidden().As(out row._BuyItemIcon),
                            Label("", Theme.PanelFigure).Colored(Theme.Accent).Edged().As(out row._ItemCount))
                        .Right(44),
                    Layer("Overlay", Solid(Theme.Shade).Stretch(2), Display("SOLD OUT", Theme.AlertTitle).Rotated(-8)).Hidden()
                        .As(out row._Overlay))
                .Stretch(4))
            .Named("ShopItem").High(RowHeight).Tappable(row.OnClick).With(row).Hidden();
    }
}
