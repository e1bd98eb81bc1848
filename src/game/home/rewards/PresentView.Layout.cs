/*
 * Builds the present box page: header tabs, type tabs, gift list, code page and result popup.
 * Build creates the PresentView, subscribes it to the three replies that drive it, and stores each
 * control in the field the view later uses. The code tab, the code page, the popup and the empty
 * note start hidden, and the view's methods switch them. The unit presentation is handed back
 * separately so that the scene can place it over the whole screen.
 */
namespace Brevane.Game;

public sealed partial class PresentView
{
    public const string ReceiveAll = "一括受け取り";
    public const string Receive = "受け取る";
    public const string Received = "受け取り履歴";
    public const string SerialCode = "シリアルコード";
    public const string SerialCodeHint = "シリアルコードを入力";
    public const string Send = "送信";
    public const string ReceiveTitle = "受け取り確認";
    public const string Cores = "コア";
    public const string Gold = "ゴールド";
    public const string Items = "アイテム";
    public const string Units = "ユニット";
    public const string Gears = "ギア";
    /// <summary>
    /// Height of a row; the item text inside it is 132 high and has to fit.
    /// </summary>
    const float RowPitch = 156;
    /// <summary>
    /// Must stay above ReceiveMark, because static fields are initialised in textual order and the
    /// texture reads this size.
    /// </summary>
    static readonly Vector2 ReceiveMarkSize = new(200, 76);
    /// <summary>
    /// Painted once and shared by the rows, at the size of the node that shows it.
    /// </summary>
    static readonly Texture ReceiveMark = Texture.Paint((int)ReceiveMarkSize.X, (int)ReceiveMarkSize.Y,
        canvas => Skins.Primary.Paint(canvas, SKRect.Create(ReceiveMarkSize.X, ReceiveMarkSize.Y)));

    /// <param name="unitEffect">The unit presentation, which covers the whole screen.</param>
    internal static Node Build(out Node unitEffect)
    {
        var view = new PresentView();
        // Replies to receiving, code entry and list requests arrive here. The first and last
        // handlers drop the argument, because the view reads its data from the cached gift info.
        view.Hears(UserGiftGetApi.Replied, _ => view.SendGetApiSuccessCallBack())
            .Hears(UserSerialEntryApi.Confirmed, view.SerialCodeApiSuccessCallBack)
            .Hears(UserGiftApi.Replied, _ => view.CreateList());
        unitEffect = GachaUnitSingleEffect.Build().As(out view._UnitEffectObject);
        // One group for the three header tabs; the type tabs get another in TypeRow, so choosing a
        // type leaves the header choice alone.
        var headers = new ToggleGroup();
        return Page("プレゼント",
            TabRow(
                HeaderTab("プレゼント", headers, view, HEADER_TAB.PRESENT_LIST, out view._PresentTab),
                HeaderTab(Received, headers, view, HEADER_TAB.RECEIVED_LIST, out view._ReceivedTab),
                HeaderTab(SerialCode, headers, view, HEADER_TAB.SERIAL_CODE_INPUT, out view._SerialCodeTab).Hidden()),
            Layer("PresentPage",
                Panel(
                        TypeRow(view).Top(24).As(out view._GiftTypeTab),
                        RecycledList(view._ContentsObject = new PresentOnUpdateItem(), () => PresentRow()).Sized(ListSize.X, ListSize.Y)
                            .At(ListPlace.X, ListPlace.Y).As(out view._PresentScrollView),
                        EmptyNote(out view._EmptyListText).Hidden())
                    .Named("PresentList").Sized(1260, 760).Left(0, -20),
                Column(Theme.Unit,
                        Art(MenuArt.Gacha).Sized(420, 300),
                        Body("受け取ったプレゼントは\n受け取り履歴で確認できます", Theme.FinePrint).Wide(420).Colored(Theme.Muted),
                        // The button keeps its place while it is hidden, so that the picture above it stays where it was when a
                        // tab empties or has no receive-all.
                        Box(Primary(ReceiveAll, view.OnAllGetApi, Icons.Gift).Sized(420, Theme.ControlHeight).As(out view._ReceiveAllButton))
                            .Sized(420, Theme.ControlHeight))
                    .BottomRight(24, 40)).As(out view._PresentView),
            SerialCodePage(view).Hidden().As(out view._SerialCodePopup),
            ResultPopup(view).Hidden().As(out view._popupCheckObject)).With(view);
    }

    /// <summary>
    /// The handler ignores the toggle's new value, since OnHeaderTab looks up the toggle and checks
    /// IsOn itself.
    /// </summary>
    static Node HeaderTab(string caption, ToggleGroup group, PresentView view, HEADER_TAB tab, out Toggle toggle)
    {
        var node = Tab(caption, group, _ => view.OnHeaderTab((int)tab)).Sized(280, Theme.SmallControlHeight).As(out toggle);
        // Set silently, so that marking the first tab during the build does not call OnHeaderTab
        // and start a request before Init.
        toggle.SetSilently(tab == HEADER_TAB.PRESENT_LIST);
        return node;
    }

    /// <summary>
    /// Five tabs for the gift types 1 to 5. The history, type 6, is reached by a header tab and has
    /// none here.
    /// </summary>
    static Node TypeRow(PresentView view)
    {
        var group = new ToggleGroup();
        return Row(12,
            TypeTab(view, group, GIFT_TYPE_TAB.CORE, Cores, out view._CoreTab, out view._CoreCount),
            TypeTab(view, group, GIFT_TYPE_TAB.GOLD, Gold, out view._GoldTab, out view._GoldCount),
            TypeTab(view, group, GIFT_TYPE_TAB.ITEM, Items, out view._ItemTab, out view._ItemCount),
            TypeTab(view, group, GIFT_TYPE_TAB.UNIT, Units, out view._UnitTab, out view._UnitCount),
            TypeTab(view, group, GIFT_TYPE_TAB.WEAPON, Gears, out view._WeaponTab, out view._WeaponCount));
    }

    static readonly Color EmptyCount = Palette.Steel;

    /// <summary>
    /// Makes one type tab with its count badge, and hands back the toggle and the number for the
    /// view's fields.
    /// </summary>
    static Node TypeTab(PresentView view, ToggleGroup group, GIFT_TYPE_TAB type, string caption, out Toggle toggle, out Text count)
    {
        var tab = Tab(caption, group, _ => view.OnGiftTypeTab((int)type)).Sized(226, Theme.SmallControlHeight).As(out toggle);
        // Shows "00" until the first CreateList with counts writes the real number.
        var number = Label("00", Theme.BadgeCount).Edged(Palette.Rose.Darker(0.55f)).As(out count);
        // ShowCount recolours the label's parent, so the number has to stay a direct child of this
        // pill.
        tab.Holding(Box(number.Stretch(4, 0, 4, 0)).On(Skins.Pill).Colored(Theme.Bad).Sized(56, 40).TopRight(-10, -14));
        // The core tab starts chosen to match the initial value of _giftTypeId.
        toggle.SetSilently(type == GIFT_TYPE_TAB.CORE);
        return tab;
    }

    /// <summary>
    /// Builds one recycled row. The whole row is the button, and the receive mark is only a picture
    /// on it that PresentPanel shows, hides or greys.
    /// </summary>
    static Node PresentRow()
    {
        var panel = new PresentPanel();
        // Dims is switched off, so a history row, which PresentPanel makes non-interactable, keeps
        // its normal look.
        return ListRow(RowPitch,
                CommonIconView.BuildInList(120, IconParts.Marks).Left(18),
                Label("", Theme.RowText).Aligned(Anchor.Left).Sized(780, 132).Left(160).As(out panel._itemNameText),
                new Node("ReceiveMark").Sized(ReceiveMarkSize.X, ReceiveMarkSize.Y).Right(24)
                    .With(new RawImage(ReceiveMark)).Holding(Label(Receive, Theme.Body).Edged(Palette.Amber.Darker(0.55f)))
                    .As(out panel._ReceiveButton))
            .With(panel).Tappable(panel.OnTapPanel).Set<Button>(button => button.Dims = false).As(out panel._backgroundPanel);
    }

    /// <summary>
    /// Holds the code field and its send button. ChangeTab shows this page in place of the present
    /// page and clears the field each time.
    /// </summary>
    static Node SerialCodePage(PresentView view) => Layer("SerialCode", Panel(
            Display("シリアルコード入力", Theme.Title).Top(48),
            Body("キャンペーンで配布されたシリアルコードを入力してください。\n特典はプレゼントに届きます。").Aligned(Anchor.Center).Top(140),
            Field(SerialCodeHint, 20).Sized(760, Theme.ControlHeight).Top(300).As(out view._SerialCodeInputField),
            Primary(Send, view.OnSerialCodeSendButton).Top(440))
        .Named("SerialCodePanel").Sized(1260, 640).Left(0, -20),
        Art(MenuArt.Quest).Sized(420, 520).BottomRight(24, 150));

    /// <summary>
    /// The tallest the result list gets; longer text scrolls inside it.
    /// </summary>
    const float ResultListTallest = 330;
    /// <summary>
    /// The least height, so that a single short line still gets a reasonable box.
    /// </summary>
    const float ResultListLeast = 96;
    /// <summary>
    /// Height of everything in the popup but the list: title, divider, button and gaps. A list of
    /// 200 gives a popup of 490.
    /// </summary>
    const float ResultFrame = 290;

    /// <summary>
    /// Built at its full height of 620; ShowResult sets the list and panel heights anew for each
    /// text. Receiving one gift and receiving all share this popup and differ in the title set
    /// before sending.
    /// </summary>
    static Node ResultPopup(PresentView view) => Modal(Panel(
            Display(ReceiveTitle, Theme.DialogTitle).Top(28).As(out view._getPresentPopupTitle),
            Divider(760).Top(96),
            Scroller(Column(0, Body("", Theme.Body).Wide(720).Aligned(Anchor.Center).As(out view._receiveCheckText)).Named("Content"))
                .Sized(780, ResultListTallest).Top(120).As(out view._resultList),
            Primary(Kit.Close, view.OnTapPopupCheckCloseButton).Bottom(36))
        .Sized(900, ResultFrame + ResultListTallest).As(out view._resultPanel)).Named("ResultPopup");
}
