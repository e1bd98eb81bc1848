/*
 * Builds the profile page: the player's card with its favourite unit, the menu beside it, the
 * support picker and the two windows for cores and history. Each builder takes the one ProfileView
 * and stores in its fields the nodes that other methods later fill or show. The windows are built
 * hidden with empty texts, and the menu's handlers open them. API replies and the picker's closing
 * are bound to the view here too.
 */
namespace Brevane.Game;

public sealed partial class ProfileView
{
    public const string GachaLog = "ガチャ履歴";
    public const string PaymentLog = "購入履歴";
    public const string SupportSetting = "サポート設定";
    public const string Cores = "コア詳細";
    public const string NameHint = "名前を入力";
    public const string ChangeName = "変更";

    /// <summary>
    /// The card's height also sets the shade behind the stats: 690 less 40 gives 650.
    /// </summary>
    static readonly Vector2 CardSize = new(1120, 690);
    /// <summary>
    /// The window sizes and the rule width serve both PaintWindowsAhead and the panels below, so
    /// that what is painted ahead has the measurements of the window that opens.
    /// </summary>
    static readonly Vector2 CoreSize = new(1760, 700);
    static readonly Vector2 HistorySize = new(1400, 860);
    const float CoreRuleWidth = 1400;

    /// <summary>Paints the core window and the history window on workers ahead of their first opening, as their menu shows.</summary>
    static void PaintWindowsAhead()
    {
        PaintWindowAhead(CoreSize.X, CoreSize.Y, CoreRuleWidth);
        PaintWindowAhead(HistorySize.X, HistorySize.Y);
    }

    /// <param name="memberDetail">The unit detail page, which the support picker opens.</param>
    internal static Node Build(Node memberDetail)
    {
        var view = new ProfileView();
        // A fetched log enters through the same callbacks that show a cached one, so the button
        // handlers need not wait for a reply.
        view.Hears(UserGachaLogApi.Replied, _ => view.ShowGachaListApiCallBack()).Hears(UserPaymentLogApi.Replied, _ => view.ShowPaymentListApiCallBack());
        // The slots stand clear of the footer.
        var supports = SupportCharacterView.Build(memberDetail).Stretch(0, 0, 0, 48).With(new UserFriendUnitApi(), new UserFriendUnitListApi(), new ListSceneUnitController());
        // The picker hides its own pages and only signals that it has closed; the view decides
        // what to show next.
        supports.Get<SupportCharacterView>().Closed.Bind(view.SupportCharacterPanelClose);
        var page = Page("プロフィール",
            Card(view).Left(0, -8),
            Menu(view).TopRight(0, 0));
        view._menuPanel = page;
        // The two windows start hidden; ShowList reveals the history and OnShowCoreListPanel the
        // cores.
        return Layer("Profile", page, supports, Footer(out view._footerDescriptionPanel), CorePanel(view).Hidden(), HistoryPanel(view).Hidden()).With(view);
    }

    // The favourite stands beside the stats, clear of their shade: its weapon reaches towards them, and would pass under it.
    static Node Card(ProfileView view) => Panel(
            Box(Photo(620, 620).Named("Favourite").Right(-76, 10).As(out view._backgroundCharacterImage)).Stretch(8).Clipped(24)
                .Tappable(view.OnDontSetClickFunctionInspector, showsTouch: false),
            Solid(Palette.Ink.Faded(0.55f)).Named("StatsShade").Sized(600, CardSize.Y - 40).Left(20),
            Column(18,
                    Entry("ユーザーID", Label("", Theme.PanelFigure).Named("UserCode").As(out view._userID)),
                    Entry("名前", Row(16,
                        Field(NameHint).Sized(380, Theme.SmallControlHeight).Named("UserName").As(out view._userNameInputField),
                        Secondary(ChangeName, view.OnChangeUserNameButton).Small(130).Named("NameChange").As(out view._userNameChangeButton))),
                    Divider(540),
                    Stat("ランク", out view._rank),
                    Stat("次のランクまで", out view._nextExp),
                    Stat("キャラクター", out view._character),
                    Stat("ギア", out view._gear))
                .Aligned(Anchor.TopLeft).TopLeft(48, 44))
        .Named("ProfileCard").Sized(CardSize.X, CardSize.Y);

    static Node Entry(string name, Node value) => Column(6, Caption(name), value).Aligned(Anchor.Left);

    /// <summary>
    /// Name and value have the same fixed width of 260, so the stats line up in two columns however
    /// long the figures are. The out parameter hands the value's label to the view while the row is
    /// being built.
    /// </summary>
    static Node Stat(string name, out Text value) => Row(12,
            Label(name, Theme.Subheading).Aligned(Anchor.Left).Wide(260),
            Label("", Theme.PanelFigure).Aligned(Anchor.Right).Wide(260).As(out value))
        .Named(name);

    /// <summary>
    /// The core button shows its window directly, while the two history buttons may have to fetch
    /// first. The friend bonus goes below in a box as wide as the buttons, which has its fixed size
    /// even while the panel inside is hidden.
    /// </summary>
    static Node Menu(ProfileView view) => Column(Theme.Unit,
        Column(16,
                Primary(Cores, view.OnShowCoreListPanel, Icons.Crystal).Sized(620, Theme.ControlHeight),
                Secondary(GachaLog, view.OnShowGachaListPanel, Icons.List).Sized(620, Theme.ControlHeight),
                Secondary(PaymentLog, view.OnShowPaymentListPanel, Icons.Shop).Sized(620, Theme.ControlHeight).As(out view._PaymentHistoryButton),
                Secondary(SupportSetting, view.OnSupportCharacterPanelOpen, Icons.Friends).Sized(620, Theme.ControlHeight)),
        ProfileLoginBonusView.Build());

    /// <summary>
    /// The description stays empty until OnShowCoreListPanel writes the balance. Its width is the
    /// window's less 100, so 1660, leaving 50 on either side when centred.
    /// </summary>
    static Node CorePanel(ProfileView view) => Modal(Panel(
            Display(Cores, Theme.DialogTitle).Top(28),
            Divider(CoreRuleWidth).Top(96),
            Label("", Theme.PanelText).Named("CoreDetail").Sized(CoreSize.X - 100, 520).Top(130).As(out view._coreDetailDescriptionText),
            CloseButton(view.OnDisableListPanel).TopRight(20, 18))
        .Sized(CoreSize.X, CoreSize.Y)).Named("CoreDetailPanel").As(out view._coreDetailPanel);

    /// <summary>
    /// Builds the one window that the three lists share. The three templates are kept in fields,
    /// because ShowList picks one of them for each opening.
    /// </summary>
    static Node HistoryPanel(ProfileView view)
    {
        view._gachaPanelObject = new Template(ProfileHistoryPanel.DrawRow);
        view._detailPanelObject = new Template(ProfileHistoryPanel.PrizeRow);
        view._paymentPanelObject = new Template(ProfileHistoryPanel.PurchaseRow);
        // The draw row is only the starting design, as ShowList sets the prototype before it fills
        // the list. At 690 high and 130 from the top, the list ends at 820, which leaves 40 of the
        // window's 860 below it.
        var list = RecycledList(view._contents = new ProfileHistoryOnUpdateItem(), ProfileHistoryPanel.DrawRow).Sized(HistorySize.X - 80, HistorySize.Y - 170).Top(130);
        // Kept so that ShowList can scroll back to the start; the list is reused, and would
        // otherwise open where the previous one was left.
        view._scrollRect = list.Get<ScrollView>();
        return Modal(Panel(
                Display("", Theme.DialogTitle).Named("HistoryTitle").Top(28).As(out view._listTitle),
                Divider(HistorySize.X - 240).Top(96),
                list,
                EmptyNote(out view._emptyListMessage).Named("Empty").Hidden(),
                // Its action follows the list on show.
                IconButton("Close", Icons.Close, null, Theme.SmallControlHeight).TopRight(20, 18).Set<Button>(button => view._panelListCloseButton = button))
            .Sized(HistorySize.X, HistorySize.Y)).Named("HistoryPanel").As(out view._scrollViewPanel);
    }
}
