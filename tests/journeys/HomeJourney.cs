/*
 * Follows a player onto the home page and from there to the scenes it leads to. One test goes
 * through the login bonus panels and notices in full, while those about the page itself record a
 * login beforehand to skip the bonus. The rest check the ways back to the title, when contents
 * have changed or a scene lacks its reply. Voices are checked through the cues played, and the
 * choice of the next scene through static fields.
 */
namespace Brevane.Tests;

public sealed class HomeJourney : Journey
{
    static string HomeVoice => SoundConstants.CUESHEET_UNIT + Starter.UnitIds[0];

    /// <summary>
    /// Filters the cues played so far on each use, in playing order, so later checks list the
    /// earlier voices too.
    /// </summary>
    IEnumerable<int> VoiceCues => CueSheets.Current.Played.Where(cue => cue.Sheet == HomeVoice).Select(cue => cue.Id);

    [Fact]
    public void A_player_arrives_through_the_login_bonus_and_the_notices_and_taps_their_unit()
    {
        Enter(SceneName.SCENE_HOME);
        WaitFor(LoginBonusView.LoginBonus);
        Assert.Equal([SoundConstants.UNIT_LOGIN_BONUS], VoiceCues);
        Assert.True(Sees("DAY") && !Sees("7日間"));
        Shoot("home/login_bonus_daily", 1);
        Tap(Kit.Ok);
        WaitFor(LoginBonusView.WeekBonus);
        Assert.True(Sees("NEXT") && Sees("GET!"));
        Shoot("home/login_bonus_week", 1);
        Tap(Kit.Ok);
        WaitFor("あと5回フレンドをサポートすると報酬GET!!");
        Shoot("home/login_bonus_friend", 1);
        // While a bonus panel stands open, the unit behind it must not take taps.
        Assert.False(CanTap("HomeUnit"));
        Tap(Kit.Ok);

        WaitFor(HomeView.TapToGoOn);
        var notices = Scenes.Find("BigImagePanel")!;
        Shoot("home/notice", 1);
        // The first tap must leave the panel up and only the second may close it. The pauses let
        // each tap take effect before the check.
        Tap(notices);
        StepSeconds(0.6f);
        Assert.True(notices.IsShown);
        Tap(notices);
        StepSeconds(0.6f);
        Assert.False(notices.IsShown);

        Tap("HomeUnit");
        Assert.Equal([SoundConstants.UNIT_LOGIN_BONUS, SoundConstants.UNIT_HOME], VoiceCues);
        Shoot("home/home", 1);
        Assert.Equal(HomeBoard.RunningEvent, ApiCommonDto._questBannerId);
        Assert.Equal(HomeBoard.Banners.Count, Scenes.Find("Marks")!.Children.Count);

        // Later visits on the same day go straight to the home page.
        SwitchTo(SceneName.SCENE_HOME);
        StepSeconds(0.5f);
        Assert.False(Sees(LoginBonusView.LoginBonus) || Sees(HomeView.TapToGoOn));
        Assert.True(CanTap("HomeUnit"));
    }

    [Fact]
    public void The_carousel_steps_by_itself_rests_after_a_tap_and_leads_where_its_banner_says()
    {
        EnterHomePage();
        Shown(0);
        // The carousel moves every 5 seconds, and the extra 0.1 puts the check just after the
        // tick.
        StepSeconds(5.1f);
        Shown(1);
        // From banner 1 the first tap leads to 0 and the second wraps round to the last one.
        Tap("BannerLeft");
        Tap("BannerLeft");
        Shown(HomeBoard.Banners.Count - 1);

        // The tick after a tap is skipped, so the banner rests for at least one full period.
        StepSeconds(5.1f);
        Shown(HomeBoard.Banners.Count - 1);
        StepSeconds(5);
        Shown(0);

        // Banner 0 is showing at this point, so as many taps to the right as the index says bring
        // up the mission banner. An index of 2 takes two taps.
        var mission = HomeBoard.Banners.ToList().FindIndex(entry => entry.LinkType == LinkType.MISSION);
        for (var step = 0; step < mission; step++)
            Tap("BannerRight");
        StepSeconds(0.5f);
        Shoot("home/carousel", 0);
        Tap(HomeBoard.Banners[mission].Id);
        WaitForScene(SceneName.SCENE_MISSION);

        // The banner on show is known by its mark, the toggle that is on at the same index.
        void Shown(int index) => Assert.True(Scenes.Find("Marks")!.Children[index].Get<Toggle>().IsOn, $"banner {index}");
    }

    [Fact]
    public void The_event_banner_and_the_free_draw_choose_what_the_next_scene_opens()
    {
        EnterHomePage();
        // The free draw may be found as a node of that name, whose visibility then decides, or
        // else as text on the page.
        Assert.True(Scenes.Find(HomeView.FreeGacha)?.IsShown ?? Sees(HomeView.FreeGacha));
        Tap("EventBanner");
        // The tap must leave all four values the quest scene is opened with: its name, the running
        // event, the home flag and the events view.
        Assert.Equal((SceneName.SCENE_QUEST, HomeBoard.RunningEvent, true, QuestViewType.Events),
            (NextSceneManager._nextSceneName, ApiCommonDto._questGroupId, ApiCommonDto._questHomeFlag, ApiCommonDto.questViewTypeId));
    }

    [Fact]
    public void Changed_contents_send_the_player_back_to_the_title()
    {
        // The recorded login keeps the bonus panels away, so the update message is the first thing
        // to answer.
        Enter(SceneName.SCENE_HOME, player => player.Record(Deed.Login, Server.Now), () => Server.Contents.LastUpdate = "20270401120000");
        Answer(HomeSceneManager.UpdateMessage);
        WaitForScene(SceneName.SCENE_START);
        Assert.False(CanTap("HomeUnit"));
    }

    [Theory]
    [InlineData(SceneName.SCENE_HOME)]
    [InlineData(SceneName.SCENE_PRESENT)]
    [InlineData(SceneName.SCENE_MISSION)]
    public void A_screen_without_its_reply_sends_the_player_to_the_title(string scene)
    {
        // The title is entered first and the replies are cleared afterwards, so the scene loaded
        // next finds none of them.
        Enter(SceneName.SCENE_START);
        (ApiCommonDto.userHomeInfo, ApiCommonDto.userGiftInfo, ApiCommonDto.userMissionInfo) = (null, null, null);
        Scenes.Load(scene);
        Answer("データの取得に失敗しました");
        WaitForScene(SceneName.SCENE_START);
    }

    void EnterHomePage()
    {
        // A login recorded for the server's present day counts as an earlier visit, so neither
        // bonus nor notices stand before the page.
        Enter(SceneName.SCENE_HOME, player => player.Record(Deed.Login, Server.Now));
        StepUntil(() => CanTap("HomeUnit"));
        Settle();
    }
}
