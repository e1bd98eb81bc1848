/*
 * Keeps the state of the drawer and of the panels that open in place. OnMenu flips isOpenMenu and
 * starts the matching slide, whose end shows the shade or hides the drawer. News and options go
 * through TryOpen, which lets one replace the other, while the quest chooser opens over the drawer
 * without closing it. SetBadge copies the counters of ApiCommonDto to the marks.
 */
namespace Brevane.Game;

/// <summary>The menu that slides in from the right, with the panels that it opens in place.</summary>
public sealed partial class GlobalMenu : SingletonTarkelFast<GlobalMenu>
{
    public const string StoryIdInputPath = "Prefab/Common/StoryIdInputView";

    Node _MenuCollider = null!;
    Node _QuestSelectView = null!;
    Node _NewsView = null!;
    Node _OptionView = null!;
    Node _MenuBadge = null!;
    Node _NewsBadge = null!;
    Node _PresentBadge = null!;
    Node _MissionBadge = null!;
    Node _FriendBadge = null!;
    Node _DummyButton = null!;
    Node _DebugButton = null!;
    Node drawer = null!;
    Tween opening = null!;
    Tween closing = null!;

    public bool isOpenMenu { get; private set; }

    public void OnMenu()
    {
        isOpenMenu = !isOpenMenu;
        // The shade goes at once in both directions and returns only through OnSlideFinish, when
        // the drawer is fully open.
        _MenuCollider.SetActive(false);
        // The end of a closing slide hid the drawer, so it must be shown before it can slide in.
        // The opposite tween is stopped first, so that its ending cannot act on the new state.
        drawer.SetActive(true);
        (isOpenMenu ? closing : opening).Stop();
        (isOpenMenu ? opening : closing).Restart();
    }

    public void OnSlideFinish() => _MenuCollider.SetActive(true);

    public void OnNews()
    {
        if (!TryOpen(_NewsView, instead: _OptionView))
            return;
        NewsView.Instance.Init((int)NewsView.NEWS_TYPE_ID.NEWS_AND_UPDATE);
        // OnMenu is a toggle: called with the drawer closed, it would open it.
        if (isOpenMenu)
            OnMenu();
    }

    public void OnOption()
    {
        if (!TryOpen(_OptionView, instead: _NewsView))
            return;
        SettingView.Instance.Init();
        OnMenu();
    }

    public void OnQuestSelectMenu()
    {
        Sound.Click();
        ApiCommonDto._questBackFlag = false;
        _QuestSelectView.SetActive(true);
    }

    public void OnQuestSelectBackground()
    {
        Sound.Click();
        _QuestSelectView.SetActive(false);
    }

    public void SetBadge()
    {
        (Node Badge, int Count)[] entries =
        [
            (_NewsBadge, ApiCommonDto.newsCount),
            (_PresentBadge, ApiCommonDto.presentCount),
            (_MissionBadge, ApiCommonDto.missionCount),
            (_FriendBadge, ApiCommonDto.friendApplyCount),
        ];
        // Summed as long, because Sum over int throws on overflow. With counts 0, 3, 0, 0 the sum
        // is 3, so the menu button and the present tile get their marks.
        var anyWaits = entries.Sum(entry => (long)entry.Count) > 0;
        _MenuBadge.SetActive(anyWaits);
        foreach (var (badge, count) in entries)
            badge.SetActive(anyWaits && count > 0);
    }

    public void OnStoryDebugInput()
    {
        Sound.Click();
        // The menu's node sits 900 right of the canvas centre, so this offset brings the input
        // view back to the middle.
        Resources.Load<Template>(StoryIdInputPath)?.Instantiate(Node).LocalPosition = new(-OffsetFromCenter, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _DebugButton.SetActive(false);
        _DummyButton.SetActive(true);
    }

    static bool TryOpen(Node panel, Node instead)
    {
        // The guard is asked first, so an accepted tap clicks even when the panel is already open
        // and nothing changes.
        if (!MenuRoute.Accepts() || panel.IsActive)
            return false;
        instead.SetActive(false);
        panel.SetActive(true);
        return true;
    }
}
