/*
 * Plays the mission screen against the test server: claiming one or many rewards, switching tabs,
 * and following a mission to where it is done. Claims reads the server's request log, so tests can
 * check the order and timing of claims apart from what the screen shows. EnterWithTwoReady
 * prepares a first tab with two claimable missions for the chain tests. Tests that need unusual
 * mission lists take the server's own reply, edit it and queue it in Server.Faults before the
 * scene asks for it.
 */
namespace Brevane.Tests;

public sealed class MissionJourney : Journey
{
    /// <summary>
    /// Evaluated anew at each use, so a Count() in a loop sees requests that have arrived since. A
    /// claim the server refused is listed too.
    /// </summary>
    IEnumerable<string> Claims => Server.Requests.Where(request => request.ApiName == ApiConstants.API_USER_MISSION_REWARD)
        .Select(request => request.Fields[ApiConstants.MISSION_ID]);

    [Fact]
    public void A_player_claims_every_ready_mission_of_a_tab_in_one_chain_and_finds_the_rewards_in_the_present_box()
    {
        EnterWithTwoReady();
        WaitFor("はじめてのログイン");
        Shoot("mission/missions", 1);
        Tap(MissionView.ClaimAll);

        // The next claim waits for the previous reply, and then half a second more.
        StepUntil(() => Claims.Count() == 1);
        var frames = 0;
        // Counts the frames between the first claim and the second. If the second never comes, the
        // loop ends at FrameRate + 1, which the range check below rejects.
        for (; Claims.Count() < 2 && frames <= Time.FrameRate; frames++)
            Step();
        Assert.InRange(frames, Time.FrameRate / 2, Time.FrameRate);
        WaitFor(MissionView.Claimed, 60);
        Assert.Equal(["1002", "1007"], Claims);
        Assert.True(Sees("工房メダル × 5") && Sees("通貨 × 5000"));
        // Two of three ready missions are claimed. The one left is on the daily tab and brings the
        // count to 0 further down.
        Assert.Equal(1, ApiCommonDto.missionCount);
        Shoot("mission/rewards", 1);
        Tap(Kit.Close);
        Assert.Equal(2, ShownTexts.Count(text => text.Plain == "受取済"));

        // Nothing in this tab is ready any more, so the same button now brings a message to be
        // acknowledged.
        Tap(MissionView.ClaimAll);
        Answer(MissionView.NothingReady);
        Tap(MissionView.Daily);
        WaitFor("プレゼントを受け取ろう");
        Shoot("mission/daily", 1);
        Tap(MissionView.Claim);
        WaitFor(MissionView.Claimed);
        Assert.Equal(0, ApiCommonDto.missionCount);
        Tap(MissionView.ToPresents);
        WaitForScene(SceneName.SCENE_PRESENT);
        Tap(PresentView.Gold);
        WaitFor("ミッション報酬");
    }

    [Fact]
    public void The_challenge_button_leads_where_the_mission_is_done()
    {
        Enter(SceneName.SCENE_MISSION);
        Tap(MissionView.EventMissions);
        WaitFor("イベントクエストを3回クリアしよう");
        Shoot("mission/event", 1);
        Tap(GlobalMenu.Mission);
        WaitFor("はじめてのログイン");
        Tap(MissionView.Challenge);
        WaitForScene(SceneName.SCENE_HOME);
    }

    [Fact]
    public void Receiving_presents_advances_the_missions()
    {
        Enter(SceneName.SCENE_PRESENT);
        Tap(MissionView.ClaimAll);
        WaitFor(PresentView.ReceiveAllTitle);
        Tap(Kit.Close);
        Tap("Menu");
        StepSeconds(0.5f);
        Tap(GlobalMenu.Mission);
        WaitForScene(SceneName.SCENE_MISSION);
        // The progress comes from presents received on another screen, so the mission list must
        // reflect what happened there.
        Assert.True(Sees("2/3"));
        Tap(MissionView.Daily);
        WaitFor("プレゼントを受け取ろう");
        Assert.True(Sees("1/1") && CanTap(MissionView.Claim));
    }

    [Fact]
    public void A_failed_claim_ends_the_chain_and_what_was_claimed_stays_claimed()
    {
        EnterWithTwoReady();
        Tap(MissionView.ClaimAll);
        StepUntil(() => Claims.Count() == 1);
        // Added once the first claim has been sent, so that it strikes the second. Added earlier,
        // it would refuse the first and leave nothing claimed.
        Server.Faults.Add(ApiConstants.API_USER_MISSION_REWARD, Fault.Code(ApiConstants.ERROR_CODE_POP_MSG, "報酬を受け取れませんでした"));
        Answer("報酬を受け取れませんでした");
        StepSeconds(1);
        Assert.Equal(["1002", "1007"], Claims);
        Assert.False(Sees(MissionView.Claimed));
        // Leaves the tab and comes back, so that the count below is taken from a list shown anew.
        Tap(MissionView.Daily);
        Tap(GlobalMenu.Mission);
        WaitFor("はじめてのログイン");
        StepSeconds(0.3f);
        Assert.Equal(1, ShownTexts.Count(text => text.Plain == "受取済"));
    }

    [Fact]
    public void A_mission_listed_in_two_groups_is_claimed_in_both_and_the_badge_counts_every_group()
    {
        Enter(SceneName.SCENE_MISSION, choose: () =>
        {
            var missions = Server.Ask<UserMissionDto.UserMissionInfo>(ApiConstants.API_USER_MISSION);
            var shared = missions.mission_list[0].mission_info.Single(mission => mission.mission_id == "1001");
            shared.mission_status = (int)MissionStatus.RECEIVE;
            // The same object goes into both groups, but Json.Write writes it out twice. The game
            // therefore has two entries with one id to update from a single claim.
            missions.mission_list[1].mission_info.Add(shared);
            missions.mission_list[2].mission_info[0].mission_status = (int)MissionStatus.RECEIVE;
            Server.Faults.Add(ApiConstants.API_USER_MISSION, Fault.Data(Json.Write(missions)));
            Server.Faults.Add(ApiConstants.API_USER_MISSION_REWARD, Fault.Data(Json.Write(new UserMissionDto.UserMissionReward { reward_list = [] })));
        });
        Tap(MissionView.Claim);
        WaitFor(MissionView.Claimed);
        Assert.All(ApiCommonDto.userMissionInfo.mission_list.Take(2),
            group => Assert.Equal((int)MissionStatus.RECEIVED, group.mission_info.Single(mission => mission.mission_id == "1001").mission_status));
        // What remains is the mission made ready in the third group; counting the open tab alone
        // would give 0.
        Assert.Equal(1, ApiCommonDto.missionCount);
    }

    [Fact]
    public void Tabs_beyond_the_groups_sent_say_that_there_is_nothing_to_do()
    {
        Enter(SceneName.SCENE_MISSION, choose: () =>
        {
            var missions = Server.Ask<UserMissionDto.UserMissionInfo>(ApiConstants.API_USER_MISSION);
            // Keeps the first two of four groups, so the weekly and event tabs have no group
            // behind them.
            missions.mission_list.RemoveRange(2, 2);
            Server.Faults.Add(ApiConstants.API_USER_MISSION, Fault.Data(Json.Write(missions)));
        });
        WaitFor("はじめてのログイン");
        foreach (var tab in new[] { MissionView.Weekly, MissionView.EventMissions })
        {
            Tap(tab);
            WaitFor(MissionView.NoMissions);
        }
        Tap(MissionView.Daily);
        WaitFor("プレゼントを受け取ろう");
        // The message must go again when a tab with missions follows an empty one.
        Assert.False(Sees(MissionView.NoMissions));
    }

    /// <summary>Missions 1002 and 1007 of the first tab are ready.</summary>
    void EnterWithTwoReady() => Enter(SceneName.SCENE_MISSION, player =>
    {
        // The deeds are recorded on the player directly instead of being played through the
        // present and friend screens.
        player.Record(Deed.PresentReceived, Server.Now, 3);
        player.Record(Deed.FriendRequest, Server.Now);
    });
}
