/*
 * Drives the platform's side menu frame by frame and checks where it comes to rest, which pages it
 * opens and what it asks the platform. Tests of the drawer start with Create, which fills the
 * drawer field, and then act through Pointers, Tap or a button's Click. The menu's X tells its
 * state: 0 is open and a whole width to either side is closed. The flick test needs no drawer and
 * moves a container of its own.
 */
using System.Reflection;
using Brevane.Game.PlatformSdk;
using static Brevane.Game.PlatformSdk.NavigationDrawer;

namespace Brevane.Tests;

public sealed class NavigationDrawerTests : PlatformTest
{
    NavigationDrawer drawer = null!;

    /// <summary>
    /// IsOpen and IsClosed are both false while the menu is under way, or when the glass pane
    /// disagrees with its position. Closed is -520 on the left and 520 on the right, hence the
    /// Math.Abs below.
    /// </summary>
    bool IsOpen => drawer.menuList.X == 0 && drawer.glassPane.CatchesTaps;
    bool IsClosed => Math.Abs(drawer.menuList.X) == drawer.menuList.Width && !drawer.glassPane.CatchesTaps;

    // The menu is 520 wide, and 16 units in a frame are just 480 a second.
    [Theory]
    [InlineData(AnimationType.SlideInLeft, 260, -2, true)]
    [InlineData(AnimationType.SlideInRight, 260, -2, true)]
    [InlineData(AnimationType.SlideInLeft, 259, 15.9f, false)]
    [InlineData(AnimationType.SlideInLeft, 100, 16.1f, true)]
    [InlineData(AnimationType.SlideInRight, 100, 16.1f, true)]
    [InlineData(AnimationType.SlideInLeft, 450, -16.1f, false)]
    [InlineData(AnimationType.SlideInRight, 450, -16.1f, false)]
    public void A_release_follows_a_flick_or_else_the_nearer_end(AnimationType side, float pulled, float lastMove, bool opens)
    {
        Create(side);
        // The sign turns the table's distances into screen directions, so one set of numbers
        // serves both sides.
        var inwards = drawer.IsSlideInLeftAnimation() ? 1 : -1;

        // The first move stops lastMove short of the end, so the last frame covers just that
        // distance. With 100 and 16.1 the pointer goes to 83.9 and then 100: 483 a second, enough
        // to open although 100 is less than half of 520. With 259 and 15.9 it is 477 a second, so
        // the nearer end decides and the menu shuts.
        Drag(Scenes.Find("Grip")!, inwards * (pulled - lastMove), inwards * pulled);
        StepSeconds(0.4f);

        Assert.Equal((opens, !opens), (IsOpen, IsClosed));
    }

    [Theory]
    [InlineData(AnimationType.SlideInLeft)]
    [InlineData(AnimationType.SlideInRight)]
    public void A_tap_on_the_tab_opens_the_menu_and_another_shuts_it(AnimationType side)
    {
        Create(side);

        Tap("Grip");
        StepSeconds(0.4f);
        Assert.True(IsOpen);
        Tap("Grip");
        StepSeconds(0.4f);
        Assert.True(IsClosed);
    }

    [Fact]
    public void A_whole_slide_takes_three_tenths_of_a_second_and_ignores_drags()
    {
        Create();
        drawer.SlideIn();
        Step(3);
        // Three of nine frames leave two thirds of the time, and the distance left is its square:
        // 4/9 of 520, about 231. After six frames it is 1/9, about 58.
        Assert.Equal(-520 * 4 / 9f, drawer.menuList.X, 0.5f);

        // The pointer is pressed and pulled outwards in mid-slide without a release; the menu must
        // still be on its curve three frames later.
        var point = drawer.menuList.WorldCenter with { X = -950 };
        Pointers.Press(point);
        Pointers.Move(point - new Vector2(200, 0));
        Step(3);
        Assert.Equal(-520 / 9f, drawer.menuList.X, 0.5f);
        Step(4);
        Assert.True(IsOpen);
    }

    [Fact]
    public void With_a_menu_button_nothing_is_dragged_or_hinted()
    {
        Create(launch: LaunchType.MenuButton);
        Tap("MenuButton");
        StepUntil(() => IsOpen);

        Drag(drawer.tosButton.Node, -100, -400);

        Assert.True(IsOpen);
        Assert.False(HasSwipeNavigationBeenShown());
    }

    [Fact]
    public void A_guest_is_asked_about_at_every_click_and_a_member_only_once()
    {
        Create();
        drawer.SlideIn();
        // The junk answers the first look-up of the player, so that click opens no portal and the
        // next one has to ask again.
        Sandbox.Faults.AddForPath("people", Fault.Junk);
        Tap(NavigationDrawer.MyGames);
        StepSeconds(0.5f);
        Assert.Null(Scenes.Find("Portal"));

        drawer.myGamesButton.Click();
        drawer.myGamesButton.Click();
        Tap("登録する");
        // Two clicks in a row lead to one recorded request, and the one answered with junk is not
        // among them.
        Assert.Single(Platform.Requests);

        foreach (var page in new[] { MyGames, AccountSettings })
        {
            Tap(page);
            Tap(Kit.Close);
        }
        // Both pages together add one request: the first learns that the guest is now a member,
        // and the second relies on that.
        Assert.Equal(2, Platform.Requests.Count);
    }

    [Fact]
    public void Pages_that_have_closed_are_let_go()
    {
        Create();
        drawer.SlideIn();
        Tap(NavigationDrawer.MyGames);
        Tap("登録する");
        // Counted after the first visit and the upgrade, so that only what the four later visits
        // leave behind could raise it.
        var held = Held(drawer);
        foreach (var page in new[] { MyGames, AccountSettings, AccountSettings, MyGames })
        {
            Tap(page);
            Tap(Kit.Close);
        }
        Assert.Equal(held, Held(drawer));
    }

    [Fact]
    public void A_second_click_within_a_second_is_dropped()
    {
        Create();
        drawer.gameStoreButton.Click();
        StepSeconds(0.9f);
        drawer.gameStoreButton.Click();
        Tap(Kit.Close);
        // One Close is enough to leave no portal, so the click after 0.9 seconds neither opened a
        // second page nor waited its turn.
        Assert.Null(Scenes.Find("Portal"));

        drawer.gameStoreButton.Click();
        StepUntil(() => Shows("準備中"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Only_the_slots_with_a_game_are_shown(int games)
    {
        // The scripted class must be in place before Create, during which the drawer asks for its
        // games. The first argument of that call is the subjectId, and the result has to be sent
        // under the same one.
        var native = new ScriptedNative();
        Runtime.Get<NativeClasses>().Constructors[AndroidNativePlugin.NativeClass] = _ => native;
        Create();

        var list = Enumerable.Range(1, games).Select(number => new RecommendedGame { title = $"game {number}" });
        var subjectId = native.CallsTo("getRecommendedGames")[0][0];
        AndroidNativePlugin.instance.OnGetRecommendedGamesResult(Json.Write(new { subjectId, games = list }));

        Assert.Equal(games > 0, drawer.recommendedGamesSectionHeader.IsActive);
        Assert.Equal(games, drawer.recommendedGameButtons.Count(slot => slot.Node.IsActive));
        Assert.False(drawer.communityButton.Interactable);
    }

    [Theory]
    [InlineData(FlickPosition.Left, -930, 0.1f, true)]
    [InlineData(FlickPosition.Right, 930, 0.1f, true)]
    [InlineData(FlickPosition.Left, -900, 0.1f, false)]
    [InlineData(FlickPosition.Left, -930, 0.4f, false)]
    public void A_quick_flick_from_the_edge_centres_the_container(FlickPosition edge, float fromX, float seconds, bool opens)
    {
        // The container rests at -500 and a flick brings it to 0. A press at 930 from the middle
        // counts as the edge and one at 900 does not; 0.1 seconds is quick enough and 0.4 is too
        // slow. The release is also 100 higher, which does not spoil the flick.
        var container = new Node("Container").At(-500, 0).With(new ContainerAnimator(), new TouchScript { flickPosition = edge }).Show();

        Pointers.Press(new Vector2(fromX, 0));
        StepSeconds(seconds);
        Pointers.Release(new Vector2(0, 100));
        StepSeconds(0.5f);

        Assert.Equal(opens ? 0 : -500, container.X);
    }

    // What the component will dispose of when it goes.
    static int Held(Component owner) =>
        (typeof(Component).GetField("belongings", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(owner) as List<IDisposable>)?.Count ?? 0;

    void Create(AnimationType side = AnimationType.SlideInLeft, LaunchType launch = LaunchType.Swipe)
    {
        drawer = Build(side, launch).Keep().Get<NavigationDrawer>();
        SdkPlugin.Initialize();
        Step(3);
    }

    /// <summary>
    /// Offsets are measured from the starting point, not from one another, and each takes one
    /// frame, so the gap between two of them is a speed. At least one is needed, because the
    /// release happens at the last.
    /// </summary>
    void Drag(Node from, params float[] offsets)
    {
        var start = from.WorldCenter;
        Pointers.Press(start);
        foreach (var offset in offsets)
        {
            Pointers.Move(start + new Vector2(offset, 0));
            Step();
        }
        Pointers.Release(start + new Vector2(offsets[^1], 0));
        Step();
    }
}
