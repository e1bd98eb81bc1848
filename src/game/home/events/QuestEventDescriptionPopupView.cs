/*
 * Shows an event's banners one by one in a popup, from the banner list in the cached quest reply.
 * Init chooses between a one-way first showing and an endless round, and loads the first banner.
 * ToBannerNext and ToBannerPrev then move _BannerIndex and, in the one-way mode, keep the arrows
 * in step with it. Closing goes through QuestSceneManager in both modes.
 */
namespace Brevane.Game;

/// <summary>
/// The event's description, a banner at a time. Shown by itself the first time, it runs one way and closes after the last
/// banner; opened by the player, it goes round and closes on the overlay.
/// </summary>
public sealed partial class QuestEventDescriptionPopupView : QuestPopupBase
{
    public const string TapForNext = "画像をタップすると次へ進みます";

    static readonly Vector2 BannerSize = new(1400, 700);

    RawImage _EventBanner = null!;
    Node _BannerLeftArrow = null!;
    Node _BannerRightArrow = null!;
    /// <summary>
    /// True for the one-way showing: the arrows stop at both ends and the overlay does not close
    /// the popup.
    /// </summary>
    bool _isFirst;
    /// <summary>
    /// Position of the banner on show, counted from 0; Reset must put it back before another
    /// event's list is used.
    /// </summary>
    int _BannerIndex;

    static List<string> Banners => ApiCommonDto.userQuestInfo?.event_info?.banner_list ?? [];

    public void Init(bool isFirst)
    {
        _isFirst = isFirst;
        Reset();
        // Replace keeps a single handler however often the popup is initialised.
        OverlayButton.Clicked.Replace(OnClickClose);
        // QuestEventDetailView turns the loading indicator on before the first showing, so each
        // path here has to turn it off: at once without banners, otherwise when the first load
        // reports back, whatever its result.
        if (Banners.Count == 0)
        {
            CommonLoading.Instance.SetLoadingActive(false);
            return;
        }
        Load(Banners[0], _ => CommonLoading.Instance.SetLoadingActive(false));
        // A single banner leaves both arrows hidden, as Reset set them. The one-way showing starts
        // without the left arrow because nothing lies before the first banner.
        if (Banners.Count > 1)
        {
            _BannerRightArrow.SetActive(true);
            _BannerLeftArrow.SetActive(!isFirst);
        }
    }

    public void Reset()
    {
        // A load still under way is given up before the image is emptied, and the image stays
        // transparent until the next picture arrives.
        HttpTextureManager.Abandon(_EventBanner);
        (_EventBanner.Texture, _EventBanner.Color) = (null, Color.White.WithAlpha(0));
        ShowOnly(null, _BannerLeftArrow, _BannerRightArrow);
        _BannerIndex = 0;
    }

    public void ToBannerNext()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        var last = Banners.Count - 1;
        if (_BannerIndex < last)
        {
            // With three banners, the step from 0 to 1 shows the left arrow and the step from 1 to
            // 2 hides the right one. With two banners, both happen in the same step, so these are
            // separate checks.
            if (_isFirst)
            {
                if (_BannerIndex == 0)
                    _BannerLeftArrow.SetActive(true);
                if (_BannerIndex + 1 == last)
                    _BannerRightArrow.SetActive(false);
            }
            LoadImage(Banners[++_BannerIndex]);
        }
        else if (_isFirst)
            QuestSceneManager.Instance.ToEventDescriptionView(false, false);
        else
            LoadImage(Banners[_BannerIndex = 0]);
    }

    public void ToBannerPrev()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        var last = Banners.Count - 1;
        // At the first banner the one-way showing stays put, while the round jumps to the last
        // one.
        if (_BannerIndex == 0)
        {
            if (!_isFirst)
                LoadImage(Banners[_BannerIndex = last]);
            return;
        }
        if (_isFirst)
        {
            // Mirrors ToBannerNext: arriving at 0 hides the left arrow, and leaving the last
            // banner brings back the right one. The index is still the old one here, since it
            // drops only in the load below.
            if (_BannerIndex == 1)
                _BannerLeftArrow.SetActive(false);
            if (_BannerIndex == last)
                _BannerRightArrow.SetActive(true);
        }
        LoadImage(Banners[--_BannerIndex]);
    }

    public void LoadImage(string bannerId) => Load(bannerId, null);

    public void OnClickClose()
    {
        // The overlay is ignored during the one-way showing, so the player has to step through to
        // the last banner.
        if (_isFirst)
            return;
        Sound.Click();
        QuestSceneManager.Instance.ToEventDescriptionView(false, false);
    }

    void Load(string bannerId, Action<bool>? callback)
    {
        var groupId = ApiCommonDto._questGroupId;
        var path = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.QuestEvent, bannerId, FileConstants.EXTENTION_PNG, groupId, "");
        new HttpTextureManager(this).UrlLoadTexture(path, _EventBanner, isAlphaEnable: true, callback);
    }

    // The banner itself steps on, so the one-way description can always be closed, also when it has a single banner.
    internal static Node Build()
    {
        // Created before the tree, because the tree's buttons call its methods and its image and
        // arrows are stored in its fields.
        var popup = new QuestEventDescriptionPopupView();
        return Popup(popup, Column(Theme.Unit,
            Display(QuestEventDetailView.Description, Theme.SheetTitle),
            Box(
                    Box(Photo(BannerSize.X, BannerSize.Y).Stretch(8).As(out popup._EventBanner)).On(Skins.Panel).Stretch()
                        .Named("EventBanner").Tappable(popup.ToBannerNext),
                    IconButton("BannerLeft", Icons.Left, popup.ToBannerPrev, 96).Left(-56).As(out popup._BannerLeftArrow).Hidden(),
                    IconButton("BannerRight", Icons.Right, popup.ToBannerNext, 96).Right(-56).As(out popup._BannerRightArrow).Hidden(),
                    // Inside the banner's frame, the hint reads as the popup's and not as a label of the buttons under the shade.
                    Row(0, Label(TapForNext, Theme.Note)).Named("Hint").Padded(48, 10).On(Skins.Band).Bottom(28))
                .Sized(BannerSize.X, BannerSize.Y)));
    }
}
