/*
 * Turns the cached news into the open tab. InitLoadCallBack runs after the api's reply, on a tab
 * change and on the way back from a detail; it lets ChooseTab filter the news into _dataList and
 * then shows the banner or the row list. The list and _nowSelectHeadLineBannerIndex together name
 * the entry that the link button opens. OnEnable saves the back action of the page beneath and
 * RestorePageBack returns it on closing.
 */
namespace Brevane.Game;

// Building the open tab from the cached news, and the headline carousel.
public sealed partial class NewsView
{
    (bool IsShown, Action? Action) pageBack;

    public void InitLoadCallBack()
    {
        _LinkButton.SetActive(false);
        ChangePanelScrollViewOrTextView(true);
        Frame.ShowBackButton(CloseNewsView);
        _emptyListMessage.Node.SetActive(false);
        if (News is not { } news)
        {
            _dataList = [];
            _TitleContent.SetItems(_dataList);
            ShowEmpty();
        }
        else
            ChooseTab(news);

        if (_nowPanelState == NEWS_TYPE_ID.HEAD_LINE_BANNER)
        {
            // Hides the row list again, which ChangePanelScrollViewOrTextView(true) switched on
            // above.
            ChangeBannerScrollViewOrTextView(true);
            (_BannerImage.Texture, _BannerImage.Color) = (null, Color.White.WithAlpha(0));
            _BannerImage.Node.SetActive(true);
            // The headline tab shows no empty note, so the one that ShowEmpty may have switched on
            // goes off again.
            _emptyListMessage.Node.SetActive(false);
            ChangeBannerListPosition();
        }
        else
        {
            // This call also switches the text view on, so ChangePanelScrollViewOrTextView(true)
            // has to come after it to leave only the list.
            ChangeBannerScrollViewOrTextView(false);
            ChangePanelScrollViewOrTextView(true);
            _TitleContent.List.SetItemPrototypeObject(_TitlePanelObject);
            _TitleContent.List.Reset();
        }
        SelectButtonObjectSet((int)_nowPanelState);
    }

    public void ChangeBannerListPosition()
    {
        var isCarousel = _dataList.Count > 1;
        _LeftButton.SetActive(isCarousel);
        _RightButton.SetActive(isCarousel);
        // A detail of another tab may have left the index beyond the headlines.
        if (_nowSelectHeadLineBannerIndex < 0 || _nowSelectHeadLineBannerIndex >= _dataList.Count)
            _nowSelectHeadLineBannerIndex = 0;
        // An empty list gives a null entry: the link is hidden and no picture is loaded.
        var entry = _dataList.Count > 0 ? _dataList[_nowSelectHeadLineBannerIndex] : null;
        ShowLink(entry);
        if (entry != null)
            LoadPicture(entry, FileConstants.FILE_OPTION_LP, _BannerImage);
    }

    public void OnHeadLineBannerLeftButton() => StepBanner(-1);

    public void OnHeadLineBannerRightButton() => StepBanner(+1);

    public void TransitionButton()
    {
        if (_nowSelectHeadLineBannerIndex >= 0 && _nowSelectHeadLineBannerIndex < _dataList.Count)
        {
            var entry = _dataList[_nowSelectHeadLineBannerIndex];
            CommonLink.Instance.LinkButton(entry.banner_type_id, entry.load_url);
        }
    }

    // The page under the panel may have its own back action, which the panel takes over while it is open.
    protected override void OnEnable()
    {
        // This has to be read before InitLoadCallBack puts CloseNewsView on the button, or closing
        // would restore the panel's own action.
        if (CommonMenuView.Existing is { } frame)
            pageBack = (frame.IsBackButtonShown, frame.BackButtonAction);
    }

    void ChooseTab(List<UserHomeDto.NewsInfo> news)
    {
        string? chosenHeadline = null;
        // The header picture is kept across tab changes; a new one is drawn only while it is
        // empty, as after CloseNewsView.
        if (_HeaderBannerTab.Texture is null)
            chosenHeadline = DrawTabPicture(news);

        _dataList = [.. news.Where(entry => entry.news_type_id == $"{(int)_nowPanelState}")];
        if (_HeaderBannerTab.Texture is null && chosenHeadline != null)
        {
            // The index has to count headlines only, as _dataList does on the headline tab. In a
            // list of notice, headline A, headline B, a chosen B stands at place 2 but gets index
            // 1.
            var headlines = news.Where(IsHeadline).ToList();
            var place = headlines.FindIndex(entry => entry.news_id == chosenHeadline);
            if (place >= 0)
                _nowSelectHeadLineBannerIndex = place;
        }
        _TitleContent.SetItems(_dataList);
        if (_dataList.Count == 0)
            ShowEmpty();
    }

    /// <summary>Shows the header picture of a headline at a random place between the first headline and the last.</summary>
    /// <returns>The id of the headline that it chose, if the place held one.</returns>
    string? DrawTabPicture(List<UserHomeDto.NewsInfo> news)
    {
        // Without a headline FindIndex gives -1, which becomes 0, so the first entry of any kind
        // lends its picture. With headlines at 2 and 5 the place may also be 3, an entry of
        // another kind; its picture is used, but null is returned and the carousel stays where it
        // was.
        var first = Math.Max(0, news.FindIndex(IsHeadline));
        var last = Math.Max(0, news.FindLastIndex(IsHeadline));
        var place = Dice.Range(first, last + 1);
        if (place >= news.Count)
            return null;
        var entry = news[place];
        LoadPicture(entry, FileConstants.FILE_OPTION_TAB, _HeaderBannerTab, success => _HeaderBannerTab.Node.SetActive(success));
        return IsHeadline(entry) ? entry.news_id : null;
    }

    void StepBanner(int direction)
    {
        // Leaving at one entry or none also keeps the remainder below from dividing by zero.
        if (_dataList.Count <= 1 || !MenuRoute.Accepts())
            return;
        // In C# a remainder keeps the sign, so the count is added before the second one. With
        // three headlines, a step left from 0 gives -1, then 2; a step right from 2 gives 0.
        _nowSelectHeadLineBannerIndex = ((_nowSelectHeadLineBannerIndex + direction) % _dataList.Count + _dataList.Count) % _dataList.Count;
        ChangeBannerListPosition();
    }

    void ShowEmpty()
    {
        _emptyListMessage.Value = EmptyList;
        _emptyListMessage.Node.SetActive(true);
    }

    /// <summary>
    /// If the page had no action, the panel's is removed, so that the button does not call
    /// CloseNewsView after closing.
    /// </summary>
    void RestorePageBack()
    {
        Frame.SetBackButtonActive(pageBack.IsShown);
        if (pageBack.Action is { } action)
            Frame.SetBackButtonAction(action);
        else
            Frame.RemoveButtonAction();
    }

    static bool IsHeadline(UserHomeDto.NewsInfo entry) => entry.news_type_id == $"{(int)NEWS_TYPE_ID.HEAD_LINE_BANNER}";
}
