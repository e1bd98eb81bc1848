/*
 * Builds and turns the banner carousel. BuildCarousel makes a panel and a mark for each entry and
 * starts the timer; timer and arrow buttons both end in Step, which slides two panels and updates
 * the marks. They share _bannerCount, which is the index of the banner in view, not a total.
 */
namespace Brevane.Game;

// The banners lie side by side at one pitch; a step slides the one in view out and the next one in.
public sealed partial class HomeView
{
    public const string BannerTemplatePath = "Prefab/Home/HomeBannerImage";
    public const float BannerPitch = 628;
    const float StepSeconds = 5;

    /// <summary>
    /// Set by an arrow tap and used up by the next timer tick, so the chosen banner stays for 5 to
    /// 10 seconds instead of being moved on at once.
    /// </summary>
    bool _waitHomeBannerAutoMove;
    Node _PointerGroup = null!;
    Template _PointerMark = null!;
    readonly List<HomeBannerPanel> _bannerList = [];
    int _bannerCount;
    IDisposable? carouselTimer;

    static int BannerEntries => Home?.banner_list?.Count ?? 0;

    public void MoveNextBanner() => Step(+1);

    public void MovePrevBanner() => Step(-1);

    public void AutoTimeMoveBanner()
    {
        if (_waitHomeBannerAutoMove)
            _waitHomeBannerAutoMove = false;
        else
            MoveNextBanner();
    }

    public void OnMoveNextBanner()
    {
        Sound.Click();
        MoveNextBanner();
        _waitHomeBannerAutoMove = true;
    }

    public void OnMovePrevBanner()
    {
        Sound.Click();
        MovePrevBanner();
        _waitHomeBannerAutoMove = true;
    }

    public void CheckMark()
    {
        foreach (var (index, mark) in _PointerGroup.Children.Index())
            mark.TryGet<Toggle>()?.SetSilently(index == _bannerCount);
    }

    void BuildCarousel()
    {
        _bannerList.Clear();
        _BannerContent.DestroyChildren();
        _PointerGroup.DestroyChildren();
        // Without this, a second Init would leave the old timer running beside the new one, and
        // the banners would step twice in each period.
        carouselTimer?.Dispose();
        _BannerPanelObjects.SetActive(false);
        if (Home?.banner_list is not [_, ..] banners)
            return;

        _LeftButton.SetActive(banners.Count > 1);
        _RightButton.SetActive(banners.Count > 1);
        _BannerPanelObjects.SetActive(true);
        _bannerCount = 0;
        var template = Resources.Load<Template>(BannerTemplatePath)!;
        foreach (var (index, entry) in banners.Index())
        {
            var banner = template.Instantiate(_BannerContent);
            banner.Name = entry.banner_id ?? "";
            banner.Scale = Vector2.One;
            banner.Position = new(index * BannerPitch, 0);
            var panel = banner.Get<HomeBannerPanel>();
            panel.Init(entry);
            _bannerList.Add(panel);
            if (index == 0)
            {
                panel.SlideIn.From = Vector2.Zero;
                panel.SlideIn.Enabled = true;
            }
        }
        foreach (var _ in banners)
            _PointerMark.Instantiate(_PointerGroup).SetActive(true);
        // Needs the marks made above and _bannerCount already at 0, since it switches on the mark
        // at that index.
        CheckMark();
        carouselTimer = Every(StepSeconds, AutoTimeMoveBanner);
    }

    void Step(int direction)
    {
        if (BannerEntries > 0 && _bannerList.Count > 1)
        {
            // Going forward, the old banner leaves to -628 while the next comes in from +628;
            // going back, both signs turn round.
            Slide(_bannerList[_bannerCount].SlideOut, Vector2.Zero, new(-direction * BannerPitch, 0));
            // Adding BannerEntries keeps the remainder from going negative: with 4 banners, back
            // from 0 gives (0 - 1 + 4) % 4 = 3, and forward from 3 gives 0. The result also
            // indexes _bannerList, so both lists must have the same length.
            _bannerCount = (_bannerCount + direction + BannerEntries) % BannerEntries;
            Slide(_bannerList[_bannerCount].SlideIn, new(direction * BannerPitch, 0), Vector2.Zero);
        }
        CheckMark();
    }

    static void Slide(PositionTween tween, Vector2 from, Vector2 to)
    {
        (tween.From, tween.To) = (from, to);
        tween.Restart();
    }
}
