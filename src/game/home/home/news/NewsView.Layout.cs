/*
 * Builds the news panel in code and wires it to a new NewsView. Build stacks the headline, the row
 * list and the two detail scrollers in about the same area, and the helpers store their nodes in
 * the view's fields, which stay null until then. The headline, the details, the empty note and the
 * link start hidden; InitLoadCallBack and ShowDetail switch them on later.
 */
namespace Brevane.Game;

public sealed partial class NewsView
{
    public const string Headlines = "ヘッドライン";
    public const string Events = "イベント";
    public const string Shop = "ショップ";
    const float RowPitch = 184;
    const float AreaTop = 132;
    /// <summary>
    /// The order is fixed by NEWS_TYPE_ID and by the handlers in Tabs: the caption at index 0
    /// belongs to type 1, the one at index 3 to type 4. A change here has to be made in both.
    /// </summary>
    static readonly string[] TabCaptions = [Headlines, "お知らせ", Shop, Events];

    internal static Node Build()
    {
        var view = new NewsView();
        // When nothing is cached, Init only posts the request; the reply arrives here and builds
        // the tab.
        view.Hears(UserNewsApi.Replied, _ => view.InitLoadCallBack());
        var news = Panel(
                Tabs(view).TopLeft(40, 30),
                Photo(330, 92).TopRight(44, 22).As(out view._HeaderBannerTab),
                Divider(1300).Top(112),
                Headline(view).Top(AreaTop),
                RecycledList(view._TitleContent = new NewsOnUpdateItem(), () => NewsRow()).Sized(1320, 720).Top(AreaTop)
                    .As(out view._TitleScrollView),
                Detail(view).Top(AreaTop + 10),
                TallPicture(view).Top(AreaTop + 10),
                EmptyNote(out view._emptyListMessage).Hidden(),
                Primary("", view.TransitionButton, Icons.Right).Named("Link").Bottom(36).Hidden().As(out view._LinkButton),
                Photo(0, 0).Named("DummyLoadImage").Hidden().As(out view._DummyLoadImage))
            .Named("NewsPanel").Sized(1400, 900).Top(158);
        // The button is already hidden at this point, so the search has to include hidden nodes to
        // find its text.
        view._LinkText = view._LinkButton.Below<Text>(includeHidden: true).First();
        // InitLoadCallBack gives this template to the list as the prototype of its rows.
        view._TitlePanelObject = new Template(() => NewsRow());
        // The api component goes on the view's own node because Init looks for it there.
        return Layer("News", Shade().FadesIn(), news.SlidesIn(0, -40)).With(view, new UserNewsApi());
    }

    static Node Tabs(NewsView view) => Row(12, TabCaptions.Select((caption, index) =>
    {
        Action[] handlers = [view.OnHeadLineBannerButton, view.OnNoticeAndUpdateButton, view.OnShopInformationButton, view.OnEventCanpaignButton];
        var marker = Layer("Selected", Label(caption, Theme.TabText).Colored(Palette.Navy)).On(Skins.ChosenTab).Hidden();
        // Markers have to be added in caption order, since SelectButtonObjectSet finds them by
        // their place.
        view._TabSelectObjects.Add(marker);
        return Box(Label(caption, Theme.TabText).Stretch(14, 4, 14, 4), marker).Named(caption).On(Skins.Tab).Sized(220, Theme.SmallControlHeight)
            .Tappable(handlers[index]);
    }));

    // The banner's own node carries the picture, so that its rim and arrows go with it.
    static Node Headline(NewsView view) => Box(
            Art(MenuArt.Rim).Stretch(),
            IconButton("HeadlineLeft", Icons.Left, view.OnHeadLineBannerLeftButton, 72).Left(-96).Hidden().As(out view._LeftButton),
            IconButton("HeadlineRight", Icons.Right, view.OnHeadLineBannerRightButton, 72).Right(-96).Hidden().As(out view._RightButton))
        .Named("Headline").Sized(DetailSize.X, DetailSize.Y).With(new RawImage { ClearWhileEmpty = true }).Hidden().As(out view._BannerImage);

    static Node Detail(NewsView view)
    {
        // 1036 - 60 leaves 976 for the text, so that it fits inside the view together with the
        // column's padding of 24.
        var text = Body("", Theme.Body).Wide(TextSize.X - 60).Aligned(Anchor.TopLeft).As(out view._TextScrollDesc);
        var scroller = Scroller(Column(0, text).Padded(24, 24).Named("Content")).Named("TextScroll").Sized(TextSize.X, TextSize.Y);
        var background = Photo(DetailSize.X, DetailSize.Y).Named("TextBg").As(out view._TextScrollBg);
        // The background goes in as the first child, so that the text is drawn over it, and the
        // dark layer above the picture keeps the words readable.
        scroller.AddChild(Box(background, Solid(Palette.Ink.Faded(0.68f)).Stretch()).Sized(DetailSize.X, DetailSize.Y)).SiblingIndex = 0;
        return scroller.Hidden().As(out view._TextScrollView);
    }

    static Node TallPicture(NewsView view) => Scroller(Photo(DetailSize.X, DetailSize.Y).As(out view._ImageScrollBg).Named("Content"))
        .Named("ImageScroll").Sized(DetailSize.X, DetailSize.Y).Hidden().As(out view._ImageScrollView);

    static Node NewsRow()
    {
        var panel = new NewsPanel();
        return ListRow(RowPitch,
                Photo(320, 150).Left(12).As(out panel._Background),
                Column(8,
                        Caption().As(out panel._dateText),
                        Label("", Theme.RowTitle).Aligned(Anchor.Left).Sized(860, 52).As(out panel._titleText))
                    .Aligned(Anchor.Left).Left(360),
                Symbol(Icons.Right, 44).Colored(Theme.Brass).Right(28))
            .With(panel).Tappable(panel.OnPanelTap);
    }
}
