/*
 * Sets up the side menu and holds the state that its sliding and page buttons share. OnCreate
 * connects the taps, the drag handle and the pages; OnStart then runs Begin, which shows the swipe
 * hint if it is still unseen and waits for layout before placing the menu. From then on the
 * position of menuList is the source of truth, and OnLateUpdate derives the glass pane's opacity
 * from it.
 */
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Brevane.Game.PlatformSdk;

/// <summary>The platform's side menu, which slides in over the game from one edge.</summary>
public sealed partial class NavigationDrawer : Component
{
    public const string PrefKeyHasSwipeNavigationBeenShown = "QETO.Pomix.NavigationDrawer.HasSwipeNavigationBeenShown";

    /// <summary>Seconds for a slide across the menu's whole width.</summary>
    public const float AnimationDuration = 0.3f;

    /// <summary>Nearer than this, the menu counts as already there.</summary>
    public const float SlideAnimationPositionThreshold = 3.6f;

    const float HintHoldSeconds = 3.6f;

    static NavigationDrawer? _instance;

    public AnimationType animationType;
    public LaunchType launchType;
    public Node menuList = null!;
    public Button menuButton = null!;
    public Node draggableRect = null!;
    public Group glassPane = null!;
    public Image swipeNavigationLeft = null!;
    public Image swipeNavigationRight = null!;

    /// <summary>
    /// Fired by page buttons before they open anything; OnCreate answers it with EndDrag, so a
    /// half-dragged menu settles open or shut.
    /// </summary>
    readonly Subject<Unit> _stopDraggingSubject = new();

    public enum AnimationType
    {
        SlideInLeft,
        SlideInRight,
    }

    public enum LaunchType
    {
        Swipe,
        MenuButton,
    }

    /// <summary>
    /// Keeps the drawer it found and searches the scene again once that one is no longer alive.
    /// </summary>
    public static NavigationDrawer instance => _instance = _instance.IfAlive()
        ?? Scenes.Find<NavigationDrawer>()
        ?? throw new InvalidOperationException("'Navigation Drawer' not found in the scene");

    public static bool HasSwipeNavigationBeenShown() => Preferences.GetInt(PrefKeyHasSwipeNavigationBeenShown) != 0;

    /// <summary>Fades the swipe hint in and out, and records that it has been shown.</summary>
    public static void ShowSwipeNavigation()
    {
        var drawer = instance;
        if (drawer.launchType != LaunchType.Swipe)
            return;
        // Recorded as the fade starts, and only for swipe menus. Begin checks the record; this
        // method does not, so a direct call shows the hint again.
        Preferences.SetInt(PrefKeyHasSwipeNavigationBeenShown, 1);
        var hint = drawer.IsSlideInLeftAnimation() ? drawer.swipeNavigationLeft : drawer.swipeNavigationRight;
        hint.SetActive(true);
        var ticks = FrameTicks.Of(hint.Node);
        // Each tween stops just short of its end, so the Return values set full and zero opacity
        // exactly. The timer holds the hint for 3.6 s, which makes about 4.2 s in all.
        Observable.Concat(
                Tween.QuadEaseOut(ticks, 0, 1, AnimationDuration),
                Observable.Return(1f),
                Observable.Timer(TimeSpan.FromSeconds(HintHoldSeconds), FrameScheduler.Scaled).Select(_ => 1f),
                Tween.QuadEaseIn(ticks, 1, -1, AnimationDuration),
                Observable.Return(0f))
            .Finally(() => hint.SetActive(false))
            .Subscribe(alpha => hint.Color = hint.Color.WithAlpha(alpha))
            .DisposeWith(hint);
    }

    public bool IsSlideInLeftAnimation() => animationType switch
    {
        AnimationType.SlideInLeft => true,
        AnimationType.SlideInRight => false,
        _ => throw new InvalidOperationException("invalid AnimationType"),
    };

    protected override void OnCreate()
    {
        menuButton.SetActive(launchType == LaunchType.MenuButton);
        menuButton.Clicked.Add(SlideIn);
        // The glass pane's node must carry a Button; a tap on it shuts the menu.
        glassPane.Node.Get<Button>().Clicked.Add(SlideOut);
        draggableRect.Add(new DragHandle(Drag, EndDrag));
        _stopDraggingSubject.Subscribe(_ => EndDrag());
        BindPageButtons();
        ShowCommunityOnceKnown();
    }

    protected override void OnStart() => Run(Begin());

    // The title makes the menu before it sets the SDK up.
    protected override void OnUpdate() => ShowCommunityOnceKnown();

    /// <summary>
    /// Read from the position each frame, so the pane matches whether a drag, a tween or a jump
    /// moved the menu.
    /// </summary>
    protected override void OnLateUpdate() => glassPane.Alpha = Openness;

    protected override void OnDestroy() => Preferences.Save();

    IEnumerator Begin()
    {
        if (!HasSwipeNavigationBeenShown())
            ShowSwipeNavigation();
        // The closed position is computed from the width: at width 0 it would be 0, which is the
        // open position.
        while (menuList.Width <= 0 || draggableRect.Width <= 0)
            yield return null;
        InitLayout();
        LoadRecommendedGames();
    }
}
