/*
 * Checks the header, the sliding menu and the first-visit panel, mostly on a bare sample scene.
 * EnterSample opens that scene and fills the header with fixed player values, so the assertions on
 * money compare against numbers known here. The AP test instead starts from a player on the server
 * and moves WallClock, since its result depends on elapsed time. The one-frame tap test first
 * gathers control names through Controls, then enters the sample again for each name.
 */
using static Brevane.Game.Kit;
using static Brevane.Game.TutorialViewController;

namespace Brevane.Tests;

public sealed class MenuJourney : Journey
{
    const string Sample = "MenuSample";

    [Fact]
    public void The_header_shows_the_player_and_the_back_button_keeps_its_last_action()
    {
        EnterSample();
        Assert.False(CanTap("Back"));
        var presses = "";
        CommonMenuView.Instance.ShowBackButton(() => presses += "first");
        // Both actions append to the same string, so "second" alone shows that the later action
        // replaced the first instead of running after it.
        CommonMenuView.Instance.SetBackButtonAction(() => presses += "second");
        Tap("Back");
        Assert.Equal("second", presses);
        Shoot("frame/header", 1);

        Tap("Core");
        Assert.True(Sees("有償 : 1,200") && Sees("無償 : 12,450"));
        Shoot("frame/core", 1);
        Tap("CloseCoreInfo");
        // Adding 350 to the total of 13650 gives 14000. The paid and free split must be gone by
        // then, as the info was closed before.
        CommonHeader.Instance.AddCore("350");
        Assert.True(Sees("14000") && !Sees("有償"));

        Tap("BuyCore");
        Assert.Equal((SceneName.SCENE_GACHA, GachaViewType.Shop), (NextSceneManager._nextSceneName, ApiCommonDto.gachaViewType));
    }

    [Fact]
    public void The_menu_slides_open_and_shut_and_leads_to_the_quest_chooser_and_the_title()
    {
        EnterSample();
        (ApiCommonDto.presentCount, ApiCommonDto.missionCount, ApiCommonDto._questBackFlag) = (2, 1, true);
        GlobalMenu.Instance.SetBadge();
        Assert.False(CanTap(GlobalMenu.Help));
        Tap("Menu");
        Shoot("frame/menu", 1);
        Assert.False(CanTap("Home") || CanTap("Battle"));

        Tap(GlobalMenu.Quest);
        Shoot("frame/quest_chooser", 1);
        // The flag was set to true before the menu opened, so opening the quest chooser must have
        // cleared it.
        Assert.False(ApiCommonDto._questBackFlag);
        Tap("Close");
        // A tap away from the drawer shuts it. The half second lets the slide end before Home is
        // expected to answer again.
        TapAt(new(-800, 0));
        StepSeconds(0.5f);
        Assert.True(CanTap("Home") && !Sees(GlobalMenu.Help));

        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.ToTitle);
        WaitForScene(SceneName.SCENE_START);

        // Whoever logs in next, their first header does not start from this player's.
        SwitchTo(Sample);
        // SwitchTo enters the sample without EnterSample, so CreateHeader is not called and the
        // header shows what it starts with.
        Assert.NotEqual("1284500", CommonHeader.Instance.Node.Find("Gold")!.Below<Text>().Single().Value);
    }

    [Fact]
    public void The_AP_refills_while_the_player_looks_and_while_the_game_is_away()
    {
        // The player is three AP short, and the last refill is dated one cycle less two seconds
        // ago, so the next point falls due about two seconds from now.
        Enter(SceneName.SCENE_PRESENT, player => player.SetAp(player.MaxAp - 3, WallClock.GetUtcNow() - Player.ApCycle + TimeSpan.FromSeconds(2)));
        var max = CommonHeader.Instance._staminaMax;
        WaitFor($"{max - 3}/{max}");
        Assert.True(Sees("00:01") || Sees("00:02"));
        WaitFor($"{max - 2}/{max}");
        Assert.True(Sees("03:00"));
        Shoot("frame/ap_refill", 1);

        // The cycle is three minutes, as the countdown showed, so four minutes away give one
        // point: from max - 2 to max - 1.
        Game.Paused.Raise(true);
        WallClock.Advance(TimeSpan.FromMinutes(4));
        Game.Paused.Raise(false);
        Assert.True(Sees($"{max - 1}/{max}"));
        Game.Paused.Raise(true);
        // An hour would be worth twenty points, but the AP stops at the maximum and the countdown
        // rests at 00:00.
        WallClock.Advance(TimeSpan.FromHours(1));
        Game.Paused.Raise(false);
        Assert.Equal((max, true), (CommonHeader.Instance._stamina, Sees($"{max}/{max}") && Sees("00:00")));
    }

    [Fact]
    public void Every_control_of_the_header_and_the_menu_takes_a_press_and_release_within_one_frame_as_one_tap()
    {
        // A touchpad's tap can reach the game as a press and a release in the same frame. Each control is tried on a
        // fresh screen, as most of them lead away from it.
        EnterSample();
        Node Drawer() => GlobalMenu.Instance.Node.Find("Drawer")!;
        string[] header = [.. Controls(CommonMenuView.Instance.Node, outside: Drawer())];
        // Guards the loop below: if Controls found too little, the loop would pass without trying
        // the header.
        Assert.Subset(header.ToHashSet(), new HashSet<string> { "Home", "Core", "BuyCore", "SoundButton", "Menu" });
        Tap("Menu");
        StepSeconds(0.5f);
        string[] tiles = [.. Controls(Drawer(), outside: null)];
        Assert.True(tiles.Length >= 12, $"The drawer showed {tiles.Length} controls.");

        foreach (var (name, inDrawer) in header.Select(name => (name, false)).Concat(tiles.Select(name => (name, true))))
        {
            // Passing through another scene makes EnterSample build the sample afresh, whatever
            // the previous control opened.
            SwitchTo(SceneName.SCENE_START);
            EnterSample();
            if (inDrawer)
            {
                Tap("Menu");
                StepSeconds(0.5f);
            }
            var control = WaitToTap(name, within: inDrawer ? Drawer() : CommonMenuView.Instance.Node).Get<Control>();
            var answers = 0;
            if (control is Button button)
                button.Clicked.Bind(() => answers++);
            else
                ((Toggle)control).Changed.Bind(_ => answers++);
            TapInOneFrame(control.Node);
            // Zero answers would be a lost tap, two a doubled one.
            Assert.True(answers == 1, $"{name} answered a tap in one frame {answers} times.");
        }
    }

    /// <summary>
    /// Gives names, not nodes, because the caller leaves the screen before it uses them.
    /// </summary>
    static IEnumerable<string> Controls(Node within, Node? outside) => within.Tree()
        .Where(node => node.TryGet<Control>() != null && CanTap(node) && (outside == null || !node.IsWithin(outside)))
        .Select(node => node.Name);

    [Fact]
    public void A_first_visit_panel_is_paged_through_once()
    {
        EnterSample();
        TutorialPage Sheet(string title) => new(title, "アイコンをタップすると、\n編成するキャラクターを選べます。", Symbol(Icons.Friends, 240));
        NextSceneManager.Instance.Node.AddChild(Build(TUTORIAL_TYPE.PARTY, "パーティ編成", Sheet("その一"), Sheet("その二")));
        Assert.False(CanTap(TutorialViewController.Previous));
        Tap(TutorialViewController.Next);
        Shoot("frame/first_visit", 1);
        Tap(TutorialViewController.Previous);
        // Paging forth and back does not count as seen; the panel stays due until it is closed.
        Assert.True(Sees("その一") && !Sees("その二") && IsDue(TUTORIAL_TYPE.PARTY));
        Tap(TutorialViewController.Next);
        Tap(Kit.Close);

        Assert.False(Sees("パーティ編成"));
        Relaunch();
        // The record outlives a restart and is kept by type: PARTY is done, CUSTOM is still due.
        Assert.Equal((false, true), (IsDue(TUTORIAL_TYPE.PARTY), IsDue(TUTORIAL_TYPE.CUSTOM)));
    }

    [Scene(Sample)]
    static Node BuildSample() => Screen(Scenery.Harbor, Page("飛空港"));

    void EnterSample()
    {
        Enter(Sample);
        CommonHeader.Instance.CreateHeader(new()
        {
            user_name = "アルト",
            player_lv = "42",
            exp_rate = "64",
            gold = "1284500",
            total_money = "13650",
            charge_money = "1200",
            free_money = "12450",
            stamina = "86",
            stamina_max = "120",
            stamina_time = "154",
            stamina_full_time = "6094",
        });
    }
}
