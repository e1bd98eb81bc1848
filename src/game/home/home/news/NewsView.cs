/*
 * Holds the state of the news panel and the handlers of its buttons. Init sets the tab and, with
 * news cached, builds it at once through InitLoadCallBack; otherwise it resets the badge count and
 * posts the request, whose reply leads to the same method. Tab taps go through Init too, so with
 * cached news they send nothing. The two Change methods switch the overlapping views, and their
 * order matters to the callers.
 */
namespace Brevane.Game;

/// <summary>The operator's notices, in the global menu of every scene: a headline carousel and three lists with their details.</summary>
public sealed partial class NewsView : SingletonTarkelFast<NewsView>
{
    /// <summary>
    /// The value as text is compared with news_type_id, and the value less one is the tab's place:
    /// SHOP_INFORMATION = 3 has its marker at index 2.
    /// </summary>
    public enum NEWS_TYPE_ID
    {
        HEAD_LINE_BANNER = 1,
        NEWS_AND_UPDATE = 2,
        SHOP_INFORMATION = 3,
        EVENT_CAMPAIGN = 4,
    }

    public const string EmptyList = "お知らせはありません";

    NEWS_TYPE_ID _nowPanelState = NEWS_TYPE_ID.NEWS_AND_UPDATE;
    /// <summary>
    /// An index into _dataList, set by the carousel and by an opened detail. It can lie beyond the
    /// list after a tab change, so TransitionButton and ChangeBannerListPosition test its range.
    /// </summary>
    int _nowSelectHeadLineBannerIndex;
    RawImage _HeaderBannerTab = null!;
    readonly List<Node?> _TabSelectObjects = [];
    RawImage _DummyLoadImage = null!;
    RawImage _BannerImage = null!;
    Node _TitleScrollView = null!;
    NewsOnUpdateItem _TitleContent = null!;
    Template _TitlePanelObject = null!;
    Node _TextScrollView = null!;
    Text _TextScrollDesc = null!;
    RawImage _TextScrollBg = null!;
    Texture? _TextScrollBgDefault;
    Node _ImageScrollView = null!;
    RawImage _ImageScrollBg = null!;
    Node _LinkButton = null!;
    Text _LinkText = null!;
    Node _LeftButton = null!;
    Node _RightButton = null!;
    Text _emptyListMessage = null!;
    List<UserHomeDto.NewsInfo> _dataList = [];


    static List<UserHomeDto.NewsInfo>? News => ApiCommonDto.userNewsInfo?.news_list;

    static CommonMenuView Frame => CommonMenuView.Instance;

    public void Init(int newsTypeId)
    {
        _nowPanelState = (NEWS_TYPE_ID)newsTypeId;
        _LeftButton.SetActive(false);
        _RightButton.SetActive(false);
        if (ApiCommonDto.userNewsInfo is not null)
        {
            InitLoadCallBack();
            return;
        }
        ApiCommonDto.newsCount = 0;
        GlobalMenu.Instance.SetBadge();
        Node.Get<UserNewsApi>().PostData();
    }

    public void OnHeadLineBannerButton() => OnTab(NEWS_TYPE_ID.HEAD_LINE_BANNER);

    public void OnNoticeAndUpdateButton() => OnTab(NEWS_TYPE_ID.NEWS_AND_UPDATE);

    public void OnShopInformationButton() => OnTab(NEWS_TYPE_ID.SHOP_INFORMATION);

    public void OnEventCanpaignButton() => OnTab(NEWS_TYPE_ID.EVENT_CAMPAIGN);

    /// <summary>
    /// True leaves only the list of the three; false switches both detail views on, and the caller
    /// has to hide what it does not need.
    /// </summary>
    public void ChangePanelScrollViewOrTextView(bool flag)
    {
        _TitleScrollView.SetActive(flag);
        _TextScrollView.SetActive(!flag);
        _ImageScrollView.SetActive(!flag);
    }

    /// <summary>
    /// Leaves _ImageScrollView as it is, so that view has to be hidden beforehand.
    /// </summary>
    public void ChangeBannerScrollViewOrTextView(bool flag)
    {
        _BannerImage.Node.SetActive(flag);
        _TitleScrollView.SetActive(!flag);
        _TextScrollView.SetActive(!flag);
    }

    public void SelectButtonObjectSet(int newsTypeId)
    {
        foreach (var (index, marker) in _TabSelectObjects.Index())
            marker?.SetActive(index + 1 == newsTypeId);
    }

    public void ListBackButton()
    {
        Sound.Click();
        InitLoadCallBack();
    }

    public void CloseNewsView()
    {
        Sound.Click();
        Node.SetActive(false);
        // Emptying _HeaderBannerTab also makes ChooseTab draw a new header picture at the next
        // opening.
        foreach (var image in new[] { _HeaderBannerTab, _BannerImage, _ImageScrollBg })
            (image.Texture, image.Color) = (null, Color.White.WithAlpha(0));
        Frame.SetBackButtonActive(false);
        RestorePageBack();
    }

    void OnTab(NEWS_TYPE_ID tab)
    {
        Sound.Click();
        Init((int)tab);
    }

    void ShowLink(UserHomeDto.NewsInfo? entry)
    {
        // A null entry and a banner_type_id of 0 both mean no link. CommonLink.Instance is read
        // below only when this test has found an existing one.
        var hasLink = CommonLink.Existing is not null && entry is { banner_type_id: not 0 };
        _LinkText.Value = hasLink ? CommonLink.Instance.LinkText(entry!.banner_type_id) : "";
        _LinkButton.SetActive(hasLink);
    }
}
