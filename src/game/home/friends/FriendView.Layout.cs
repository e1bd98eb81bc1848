/*
 * Builds the friend page: tabs, recycled list, search page, head count and footer, with the
 * support character view as a sibling of the page. Build creates the view first and lets each
 * helper store the nodes it makes in the view's fields, which the logic half later fills and
 * toggles. It also subscribes the view to the detail, search and update replies, so a request
 * posted by a row or button comes back as a redraw here. The list page starts visible and the
 * search page hidden, which suits the FRIEND tab that the scene opens with.
 */
namespace Brevane.Game;

public sealed partial class FriendView
{
    public const string FriendsTab = "フレンド";
    public const string Applying = "申請中";
    public const string Awaiting = "承認待ち";
    public const string SearchById = "ID検索";
    public const string Search = "検索";
    public const string YourUserId = "あなたのユーザーID";
    public const string UserIdHint = "ユーザーIDを入力";

    /// <summary>
    /// Shared by the list and search pages, which take turns in the same place.
    /// </summary>
    static readonly Vector2 ListSize = new(1330, 690);
    /// <summary>
    /// The order is a contract: a caption's index also picks its handler in Tabs and its marker,
    /// and must equal the number of its FRIEND_PANEL_STATE_ID.
    /// </summary>
    static readonly string[] TabCaptions = [FriendsTab, Applying, Awaiting, SearchById];

    /// <param name="memberDetail">The unit detail page, which the support units open.</param>
    internal static Node Build(Node memberDetail)
    {
        var view = new FriendView();
        view.Hears(UserFriendDetailApi.Replied, _ => view.SupportCharacterListOpen())
            .Hears(UserFriendSearchApi.Replied, _ => view.FriendSearchApiSuccessCallBack())
            .Hears(UserFriendUpdateApi.Confirmed, view.FriendUpdateApiSuccessCallBack);
        // The slots stand clear of the footer.
        var supports = SupportCharacterView.Build(memberDetail).Stretch(0, 0, 0, 48).With(new UserFriendDetailApi());
        // Closing the support view brings the page back, since SupportCharacterListOpen hid it.
        supports.Get<SupportCharacterView>().Closed.Bind(view.CloseSupportCharacterPanel);
        var page = Page(FriendsTab,
            Tabs(view),
            ListPage(view).Left(0, -8).As(out view._scrollViewObject),
            SearchPage(view).Left(0, -8).Hidden().As(out view._searchPanelObject),
            Counter(view).TopRight(0, 0));
        // Holds the page alone, without the supports and footer, so hiding it leaves those two on
        // screen.
        view._friendPanel = page;
        return Layer("Friends", page, supports, Footer(out view._footerDescriptionText)).With(view);
    }

    static Node Tabs(FriendView view)
    {
        // Same order as TabCaptions: index 2, for example, pairs the awaiting caption with
        // OnReceiveFriendPanelButton. Fewer handlers than captions would fail on the index.
        Action[] handlers = [view.OnFriendPanelButton, view.OnSendFriendPanelButton, view.OnReceiveFriendPanelButton, view.OnSearchFriendPanelButton];
        return TabRow(TabCaptions.Select((caption, index) =>
        {
            // The marker repeats the caption over the chosen skin and covers the plain tab. It
            // starts hidden until SelectButtonObjectSet shows the one for the open tab.
            var marker = Layer("Selected", Label(caption, Theme.TabText).Colored(Palette.Navy)).On(Skins.ChosenTab).Hidden();
            view._buttonSelectObjects[index] = marker;
            return Box(Label(caption, Theme.TabText).Stretch(14, 4, 14, 4), marker).Named(caption).On(Skins.Tab).Sized(220, Theme.SmallControlHeight)
                .Tappable(handlers[index]);
        }));
    }

    /// <summary>
    /// The adapter is created inside the call so that the list and the view share one instance;
    /// FillTab rebuilds the list through it.
    /// </summary>
    static Node ListPage(FriendView view) => Panel(
            RecycledList(view._contentsObject = new FriendOnUpdateItem(), FriendPanel.Build).Stretch(16),
            EmptyNote(out view._emptyListMessage).Named("Empty").Hidden())
        .Named("FriendList").Sized(ListSize.X, ListSize.Y);

    /// <summary>
    /// The player's own code and the found player's row both start at 300 from the top, so just one
    /// may show at a time; ShowSearchResult swaps them. The found row is an ordinary FriendPanel
    /// outside the recycled list.
    /// </summary>
    static Node SearchPage(FriendView view) => Panel(
            Display("ユーザーID検索", Theme.SheetTitle).Top(40),
            Row(Theme.Unit,
                    Field(UserIdHint, 9).Sized(620, Theme.ControlHeight).As(out view._searchUserInputCode),
                    Primary(Search, view.OnSearchFriendSendApiButton, Icons.Search).Sized(240, Theme.ControlHeight))
                .Top(140),
            Column(12,
                    Caption(YourUserId),
                    Display("", Theme.FeatureFigure).Named("OwnCode").As(out view._forSearchMyUserIDText),
                    Body("IDを伝えて、フレンド申請を送ってもらいましょう", Theme.FinePrint).Wide(760).Aligned(Anchor.Center).Colored(Theme.Muted))
                .Named("OwnCodePanel").Padded(48, 28).On(Skins.Inset).Top(300),
            FriendPanel.Build().Named("SearchedUser").Sized(1240, FriendPanel.RowPitch).Top(300).Hidden()
                .Do(row => view._searchedUserPanel = row.Get<FriendPanel>()))
        .Named("FriendSearch").Sized(ListSize.X, ListSize.Y);

    /// <summary>
    /// The count sits in a panel of its own, so that the search tab can hide it and leave the art
    /// below in place.
    /// </summary>
    static Node Counter(FriendView view) => Column(Theme.Unit,
            Panel(Column(8,
                    Caption("人数"),
                    Label("", Theme.PanelFigure).Named("Count").As(out view._friendNumberText))
                .Padded(24, 20)).Named("CountPanel").Sized(440, 150).As(out view._countPanel),
            Art(MenuArt.Quest).Sized(440, 480))
        .Aligned(Anchor.Top);
}
