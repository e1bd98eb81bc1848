/*
 * Walks through the event side of the quest scene: the tabs, an event's description, its top page
 * with ranking and rewards, and its quest list. The callback given to Enter sets static fields of
 * ApiCommonDto, which decide the tab, group or page that the scene opens on. A stored preference
 * for each event tells whether its description has been shown, so tests that want the top page at
 * once set it beforehand. Several tests also check that Back leads from list to top page to tabs,
 * and that the one-time flags are cleared.
 */
using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class EventJourney : Journey
{
    const string Festival = "8001";

    [Fact]
    public void The_tabs_list_their_groups_and_an_event_is_read_ranked_rewarded_and_played()
    {
        Enter(SceneName.SCENE_QUEST, player =>
        {
            foreach (var quest in new[] { "800101", "800102", "800101" })
                player.MarkQuestCleared(quest, Server.Now);
            player.Items[ItemRoster.EventMedal] = 1234;
        }, () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
        WaitFor(QuestEventView.EventTopics);
        Shoot("events/event_tab");

        foreach (var (tab, name) in new[] { (QuestEventView.Materials, "material_tab"), (QuestEventView.Bosses, "boss_tab"), (QuestEventView.Units, "character_tab") })
        {
            Tap(tab);
            Settle();
            Shoot("events/" + name);
        }
        Tap(HomeView.Events);
        Tap("EventBanner");
        WaitFor(QuestEventDescriptionPopupView.TapForNext);
        // Opening the description stores this mark. The tests that set it to 1 themselves go from
        // the banner straight to the top page.
        Assert.Equal(1, Preferences.GetInt(QuestEventDetailView.BannerPreference + Festival));
        Shoot("events/description");
        var (hint, banner) = (Scenes.Find("Hint")!, Scenes.Find<QuestEventDescriptionPopupView>()!.Node.Tree().First(node => node.Name == "EventBanner"));
        // Compares the edges at centre minus half the height: a hint at -300 with height 40 has
        // its edge at -320, inside a banner whose edge is at -350.
        Assert.True(hint.WorldCenter.Y - hint.Size.Y / 2 > banner.WorldCenter.Y - banner.Size.Y / 2, "the hint lies inside the banner's frame");
        // On its first showing the description starts at the first page, so there is a way forward
        // but none back.
        Assert.True(CanTap("BannerRight") && !CanTap("BannerLeft"));
        // A tap beside the pages must not close a description that is being shown for the first
        // time. The same tap closes it further down, where the player has opened it from the top
        // page.
        TapAt(new(-900, -480));
        Step(2);
        Assert.True(Sees(QuestEventDescriptionPopupView.TapForNext));
        // Each tap turns a page and the last one closes the description. The search is kept within
        // the popup because the tab underneath has banners of the same name.
        for (var page = 0; page < 3; page++)
            Tap("EventBanner", within: Scenes.Find<QuestEventDescriptionPopupView>()!.Node);
        WaitFor(QuestEventDetailView.Points);
        Assert.False(Sees(QuestEventDescriptionPopupView.TapForNext));
        Shoot("events/top_page");

        Tap(QuestEventDetailView.Description);
        WaitFor(QuestEventDescriptionPopupView.TapForNext);
        // Opened again from the top page, the description can be leafed both ways from the start.
        Assert.True(CanTap("BannerRight") && CanTap("BannerLeft"));
        Tap("BannerLeft");
        TapAt(new(-900, -480));
        StepSeconds(0.5f);
        Assert.False(Sees(QuestEventDescriptionPopupView.TapForNext));

        Tap(QuestEventDetailView.Ranking);
        WaitFor(QuestEventRankingPopupView.TopRanks);
        Shoot("events/ranking");
        Tap(QuestEventRankingPopupView.NearYou);
        Shoot("events/ranking_near");
        Tap("Close");

        Tap(QuestEventDetailView.Rewards);
        WaitFor(QuestEventDetailView.Rewards, 5);
        Shoot("events/rewards");
        Tap(QuestEventRewardPopupView.PointRewards);
        Shoot("events/point_rewards");
        Tap("Close");

        Tap(QuestEventDetailView.ClaimReward);
        WaitFor(QuestRewardRecievePopupView.Received);
        Shoot("events/received");
        // The reward is recorded under the event and its points, here "8001:100"; reading it from
        // the server shows that the claim was stored and not just displayed.
        Assert.Contains(Festival + ":100", Server.Player().ReceivedEventRewards);
        Tap("Close");

        Tap("EventEntry");
        WaitFor("星祭りの夜 初級");
        Shoot("events/quest_list");
        Tap("Back");
        WaitFor(QuestEventDetailView.Points);
        Tap("Back");
        WaitFor(QuestEventView.EventTopics);
    }

    [Fact]
    public void The_tabs_beside_a_group_s_quests_mark_its_tab_and_lead_back_to_another()
    {
        // Both fields are needed: the view type selects the tabbed page, and the tab type which of
        // its tabs is open.
        Enter(SceneName.SCENE_QUEST, choose: () => (ApiCommonDto.questViewTypeId, ApiCommonDto.questTabTypeId) = (QuestViewType.Tabs, (int)QuestTabType.MATERIAL));
        Tap("EventBanner");
        WaitFor("採掘場 上級");
        Assert.Equal([true, false, false, false], MarkedTabs());
        Shoot("events/material_list");

        Tap(QuestEventView.Bosses);
        WaitFor("Topics：強力なギアと交換できる素材が入手できます");
        // Read once on the tab's own page and once more beside the list behind its banner, since
        // either could mark the wrong tab.
        Assert.Equal([false, true, false, false], MarkedTabs());
        Tap("BossBanner");
        WaitFor("鋼鉄竜 討伐");
        Assert.Equal([false, true, false, false], MarkedTabs());
    }

    // Whether each tab of the side menu in sight is marked as the current one, top to bottom: the page's and the list's alike.
    bool[] MarkedTabs() => [.. Shown<Image>().Where(face => face.Node.Name is "BaseBg" or "CurrentImage").Select(face => face.Node.Name == "CurrentImage")];

    [Fact]
    public void A_locked_quest_s_band_keeps_clear_of_its_marks()
    {
        Enter(SceneName.SCENE_QUEST, choose: () => (ApiCommonDto.questViewTypeId, ApiCommonDto.questTabTypeId) = (QuestViewType.Tabs, (int)QuestTabType.MATERIAL));
        Tap("EventBanner");
        WaitFor("AP半分キャンペーン中");
        // Single demands exactly one locked quest in sight, so a change to the test's quest data
        // shows up here and not as a wrong measurement.
        var row = Shown<QuestListButton>().Select(row => row.Node).Single(row => row.Find("Active")!.Find("Lock")!.IsShown);
        // The band is recognised as the one child of the lock that is not called "Image"; a
        // further child under another name would make this throw.
        var band = row.Find("Active")!.Find("Lock")!.Children.Single(child => child.Name != "Image");
        var marks = row.Tree().Where(node => node.Name is "InfoAP" or "NewIcon" or "ClearIcon").ToList();
        // Without this, a row that had lost its marks would pass, as the loop below would have
        // nothing to compare.
        Assert.Contains(marks, mark => mark.Name == "InfoAP");
        foreach (var mark in marks)
            Assert.False(Box(band).IntersectsWith(Box(mark)), $"The lock's band {Box(band)} lies over the mark {mark.Name} at {Box(mark)}.");
    }

    /// <summary>
    /// Turns a centre and a size into a corner and a size: centre (100, 50) with size 40 by 20
    /// gives a box from (80, 40) to (120, 60). Boxes that only touch at an edge do not count as
    /// intersecting.
    /// </summary>
    static SKRect Box(Node node) => SKRect.Create(node.WorldCenter.X - node.Size.X / 2, node.WorldCenter.Y - node.Size.Y / 2, node.Size.X, node.Size.Y);

    [Fact]
    public void A_home_banner_of_a_shut_event_is_answered_once_and_leaves_the_player_on_the_events()
    {
        Enter(SceneName.SCENE_QUEST, choose: () =>
        {
            (ApiCommonDto.questViewTypeId, ApiCommonDto._questGroupId, ApiCommonDto._questHomeFlag) = (QuestViewType.Events, "8006", true);
        });
        Answer("このクエストは現在挑戦できません");
        WaitForScene(SceneName.SCENE_QUEST);
        WaitFor(QuestEventView.EventTopics);
        Settle();
        // A single quest request covers the refusal and the return to the events. The flag must be
        // down as well, or the scene could take its next opening for another arrival by the
        // banner.
        Assert.Single(Sent, name => name == ApiConstants.API_USER_QUEST);
        Assert.False(ApiCommonDto._questHomeFlag);
    }

    [Fact]
    public void The_home_banner_opens_its_event_s_top_page_directly()
    {
        // Marks the description as seen, so that nothing covers the top page that the banner leads
        // to.
        Preferences.SetInt(QuestEventDetailView.BannerPreference + "8003", 1);
        Enter(SceneName.SCENE_QUEST, choose: () =>
        {
            (ApiCommonDto.questViewTypeId, ApiCommonDto._questGroupId, ApiCommonDto._questHomeFlag) = (QuestViewType.Events, "8003", true);
        });
        WaitFor(QuestEventDetailView.BossHp);
        Settle();
        Assert.False(ApiCommonDto._questHomeFlag);
        Tap("Back");
        WaitFor(QuestEventView.EventTopics);
    }

    [Fact]
    public void Back_from_an_event_battle_the_list_opens_over_the_event_s_own_background()
    {
        // The back flag opens the group's quest list, where the home flag opens its top page. The
        // list is therefore shown without the top page having been visited, and the background has
        // to be loaded all the same.
        Enter(SceneName.SCENE_QUEST, choose: () =>
        {
            (ApiCommonDto.questViewTypeId, ApiCommonDto._questGroupId, ApiCommonDto._questBackFlag) = (QuestViewType.Events, Festival, true);
            ApiCommonDto.questTabTypeId = (int)QuestTabType.EVENT;
        });
        WaitFor("星祭りの夜 初級");
        Settle();
        Assert.False(ApiCommonDto._questBackFlag);
        var background = Game.Stage.Find("Screen/QuestEventBg")!;
        Assert.True(background.IsShown && background.Get<RawImage>().Texture is not null);
        Shoot("events/back_from_battle");

        Tap("Back");
        WaitFor(QuestEventDetailView.Points);
        // The list must be out of reach of taps once the top page has come back.
        Assert.False(CanTap("星祭りの夜 初級"));
    }

    [Fact]
    public void Each_event_of_its_own_layout_keeps_its_own()
    {
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
        // Banners are counted from 0, so index 3 is event 8004. Going back to it after 8005 shows
        // that neither event is left with the other's layout.
        foreach (var (index, group) in new[] { (3, "8004"), (4, "8005"), (3, "8004") })
        {
            Tap("EventBanner", index);
            Settle();
            // The description appears on the first visit to an event only. The pattern fails for a
            // popup that is absent or hidden, so on the second visit to 8004 the loop does not
            // run.
            while (Scenes.Find<QuestEventDescriptionPopupView>() is { Node.IsShown: true } description && CanTap("EventBanner", description.Node))
                Tap("EventBanner", within: description.Node);
            Assert.Equal(QuestSceneManager.EventLayoutTemplate + group, Shown<QuestEventDetailView>().Single(view => view.Node.IsShown).Node.Name);
            Tap("Back");
            WaitFor(QuestEventView.EventTopics);
        }
    }

    [Fact]
    public void The_event_background_stays_decoded_while_the_tabs_are_open()
    {
        // Decoding a full-screen picture would hold a frame up: the one shown as the tabs open is kept until they close,
        // and so it is when they open again.
        Preferences.SetInt(QuestEventDetailView.BannerPreference + Festival, 1);
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
        WaitFor(QuestEventView.EventTopics);
        var background = Game.Stage.Find("Screen/QuestEventBg")!.Get<RawImage>();
        // The test may hold the picture only weakly: a strong reference here would keep it alive
        // and the check would prove nothing.
        var shown = WeakOf(background);
        ComeBackAfterACollection();

        Tap("EventBanner");
        WaitFor(QuestEventDetailView.Points);
        Tap("Back");
        WaitFor(QuestEventView.EventTopics);
        ComeBackAfterACollection();

        // Hides the background behind another tab, forces a collection and comes back. The picture
        // must have survived and be the very same object, which rules out a second decoding. It
        // runs once after the tabs open and once after a visit to an event.
        void ComeBackAfterACollection()
        {
            Tap(QuestEventView.Materials);
            Assert.False(background.Node.IsShown);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Tap(HomeView.Events);
            Assert.True(shown.TryGetTarget(out var kept));
            Assert.Same(kept, background.Texture);
        }
    }

    // Out of line, so that no slot of the test holds the picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> WeakOf(RawImage image) => new(image.Texture!);

    [Fact]
    public void An_event_with_only_point_rewards_lists_them_without_tabs()
    {
        Preferences.SetInt(QuestEventDetailView.BannerPreference + "8002", 1);
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
        Tap("EventBanner", 1);
        Tap(QuestEventDetailView.Rewards);
        WaitFor(QuestEventRewardPopupView.PointsHint);
        // Neither tab may exist, as there is only one kind of reward to list, and the top page
        // underneath offers nothing to claim.
        Assert.False(CanTap(QuestEventRewardPopupView.RankingRewards) || CanTap(QuestEventRewardPopupView.PointRewards));
        Assert.False(CanTap(QuestEventDetailView.ClaimReward));
        Shoot("events/point_rewards_only");
    }

    [Theory]
    [InlineData(1, "layout_1")]
    [InlineData(2, "layout_2")]
    [InlineData(3, "layout_3")]
    [InlineData(4, "layout_3b")]
    public void Each_layout_of_the_top_page_is_shown(int banner, string name)
    {
        Enter(SceneName.SCENE_QUEST, choose: () => ApiCommonDto.questViewTypeId = QuestViewType.Events);
        Tap("EventBanner", banner);
        Settle();
        // No preference is set in this test, so a description that covers the page is tapped
        // through before the picture is taken.
        while (Scenes.Find<QuestEventDescriptionPopupView>() is { Node.IsShown: true } description && CanTap("EventBanner", description.Node))
            Tap("EventBanner", within: description.Node);
        Shoot("events/" + name);
    }
}
