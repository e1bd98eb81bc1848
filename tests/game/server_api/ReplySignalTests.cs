/*
 * Checks that endpoint replies reach their listeners through signals, without the screen that
 * usually shows them. Each test subscribes first, posts, waits until the game is usable and then
 * compares what was heard. The listeners write to locals, so both the number and the order of
 * signals can be asserted.
 */
namespace Brevane.Tests;

/// <summary>Endpoints heard through their signals, in a scene that holds none of their screens.</summary>
public sealed class ReplySignalTests : TransportTest
{
    [Fact]
    public void A_claimed_mission_is_marked_counted_and_announced_after_the_header_with_no_mission_screen_open()
    {
        Server.Edit(player => player.Record(Deed.Login, Server.Now));
        ApiCommonDto.userMissionInfo = Server.Ask<UserMissionDto.UserMissionInfo>("user_mission");
        var ready = ApiCommonDto.userMissionInfo.mission_list.SelectMany(group => group.mission_info)
            .Where(mission => mission.mission_status == (int)MissionStatus.RECEIVE).ToList();
        // With at least two claimable missions the count left after one claim stays above zero, so
        // it cannot be mistaken for an empty one.
        Assert.True(ready.Count > 1);
        var heard = new List<string>();
        HeaderReplies.Changed.Add(_ => heard.Add($"header, {ApiCommonDto.missionCount} left"));
        UserMissionRewardApi.Replied.Add(reply => heard.Add($"reward of {reply.reward_list.Count}"));

        Endpoint<UserMissionRewardApi>().PostData(ready[0].mission_id);
        WaitUntilUsable();

        Assert.Equal([$"header, {ready.Count - 1} left", "reward of 1"], heard);
        // The list holds the cached objects themselves, so this sees the mark made inside the
        // cache.
        Assert.Equal((int)MissionStatus.RECEIVED, ready[0].mission_status);
    }

    [Fact]
    public void A_screen_hears_its_endpoint_only_while_it_lives()
    {
        var heard = 0;
        var screen = new Node("Screen").Add<TapButton>();
        screen.Hears(UserGachaLogApi.Replied, _ => heard++);
        Endpoint<UserGachaLogApi>().PostData();
        WaitUntilUsable();
        Assert.Equal(1, heard);

        screen.Node.Destroy();
        Step();
        Endpoint<UserGachaLogApi>().PostData();
        WaitUntilUsable();
        Assert.Equal(1, heard);
    }
}
