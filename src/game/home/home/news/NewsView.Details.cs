/*
 * Opens one news entry in place of the list. ShowDetailText hides the scroll views, starts the
 * download and points the back button at the list; when the load ends, ShowDetail picks ShowText
 * or ShowTallPicture by the tab in _nowPanelState and the picture's proportions. Both then size
 * their view by whether the entry has a link.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

// A detail shows nothing until its picture has come: then its text over it, or, for a tall campaign picture, the picture alone.
public sealed partial class NewsView
{
    public static readonly Vector2 DetailSize = new(1136, 592);
    static readonly Vector2 TallDetailSize = new(1136, 680);
    static readonly Vector2 TextSize = new(1036, 545);
    static readonly Vector2 TallTextSize = new(1036, 620);

    public void ShowDetailText(UserHomeDto.NewsInfo info, int index)
    {
        // TransitionButton reads the entry at this index, so the link button follows the opened
        // detail.
        _nowSelectHeadLineBannerIndex = index;
        // Passing false hides the list but switches both detail views on, so the next two lines
        // have to switch them off until the picture is there.
        ChangePanelScrollViewOrTextView(false);
        _ImageScrollView.SetActive(false);
        _TextScrollView.SetActive(false);
        _TextScrollBg.Node.SizeDelta = DetailSize;
        ShowLink(index < _dataList.Count && info.banner_type_id != 0 ? _dataList[index] : null);
        var path = PicturePath(info, FILE_OPTION_BG);
        new HttpTextureManager(this).LoadRawTexture(FileLoadType.DOWNLOAD, path, picture => ShowDetail(info, info.banner_type_id != 0, picture));
        Frame.ShowBackButton(ListBackButton);
    }

    void ShowDetail(UserHomeDto.NewsInfo info, bool hasLink, Texture? picture)
    {
        _DummyLoadImage.Texture = picture;
        if (picture is null)
        {
            // Without its picture the notice still has its words, over the plain background.
            ShowText(info, hasLink, _TextScrollBgDefault ??= Backdrops.Picture(Scenery.Library, (int)DetailSize.X));
            return;
        }
        switch (_nowPanelState)
        {
            case NEWS_TYPE_ID.NEWS_AND_UPDATE or NEWS_TYPE_ID.SHOP_INFORMATION:
                _TextScrollView.Get<ScrollView>().ScrollToStart();
                ShowText(info, hasLink, picture);
                break;
            // Only the proportions of 1136 by 592 count as not tall. A picture of 2272 by 1184
            // gives 0.5 on both sides and gets its text; one of 1136 by 1184 gives 1 and 0.5 and
            // is shown alone.
            case NEWS_TYPE_ID.EVENT_CAMPAIGN when DetailSize.X / picture.Width != DetailSize.Y / picture.Height:
                ShowTallPicture(hasLink, picture);
                break;
            case NEWS_TYPE_ID.EVENT_CAMPAIGN:
                ShowText(info, hasLink, picture);
                break;
        }
    }

    void ShowText(UserHomeDto.NewsInfo info, bool hasLink, Texture? background)
    {
        _TextScrollDesc.Value = info.display_date + "\n<size=70>" + info.title + "</size>\n\n" + info.detail_text;
        (_TextScrollBg.Texture, _TextScrollBg.Color) = (background, Color.White);
        // Without a link button the view may reach further down: 620 instead of 545 for the text,
        // 680 instead of 592 for the background.
        _TextScrollView.SizeDelta = hasLink ? TextSize : TallTextSize;
        _TextScrollBg.Node.SizeDelta = hasLink ? DetailSize : TallDetailSize;
        _TextScrollView.SetActive(true);
        _ImageScrollView.SetActive(false);
    }

    void ShowTallPicture(bool hasLink, Texture picture)
    {
        (_ImageScrollBg.Texture, _ImageScrollBg.Color) = (picture, Color.White);
        // Keeps the proportions at the full width of 1136: a picture of 568 by 800 becomes 1600
        // high and scrolls.
        _ImageScrollBg.Node.High(DetailSize.X / picture.Width * picture.Height);
        var size = hasLink ? DetailSize : TallDetailSize;
        _ImageScrollView.SizeDelta = size;
        _ImageScrollView.SetActive(true);
        _TextScrollView.SetActive(false);
    }

    void LoadPicture(UserHomeDto.NewsInfo entry, string option, RawImage image, Action<bool>? then = null) =>
        new HttpTextureManager(this).LoadTexture(FileLoadType.DOWNLOAD, PicturePath(entry, option), image, isAlphaEnable: true, then);

    /// <summary>
    /// The image id goes in twice, the second time in the place where the login bonus passes its
    /// subfolder.
    /// </summary>
    internal static string PicturePath(UserHomeDto.NewsInfo entry, string option, FileLoadType load = FileLoadType.DOWNLOAD) =>
        HttpManager.CreateContentsPath(load, FileType.News, entry.image_id, EXTENTION_PNG, entry.image_id, option);
}
