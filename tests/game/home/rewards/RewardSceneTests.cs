/*
 * Opens the mission and present scenes on a reply kept in ApiCommonDto, switches tabs and takes a
 * named shot of each. The present tests set giftTypeId to "1" before opening, the same id they
 * pass along with the request. The last one carries on in the open scene: it empties the stored
 * gift list, rebuilds it and compares the note's place with the earlier one.
 */
namespace Brevane.Tests;

public sealed class RewardSceneTests : SceneTest
{
    /// <summary>
    /// The test's tab number is the index here, so the order must match its InlineData rows: 2 runs
    /// OnWeeklyButton and is shot as missions-weekly.
    /// </summary>
    static readonly Action<MissionView>[] MissionTabs =
        [view => view.OnMissionButton(), view => view.OnDailyButton(), view => view.OnWeeklyButton(), view => view.OnEventButton()];

    [Theory]
    [InlineData(0, "missions")]
    [InlineData(1, "missions-daily")]
    [InlineData(2, "missions-weekly")]
    [InlineData(3, "missions-event")]
    public void Each_mission_tab_lists_its_missions(int tab, string shot)
    {
        Open<UserMissionDto.UserMissionInfo>(SceneName.SCENE_MISSION, ApiConstants.API_USER_MISSION, reply => ApiCommonDto.userMissionInfo = reply);
        ShootTab(MissionTabs[tab], shot);
    }

    [Theory]
    [InlineData(PresentView.HEADER_TAB.PRESENT_LIST, "presents")]
    [InlineData(PresentView.HEADER_TAB.SERIAL_CODE_INPUT, "presents-code")]
    public void The_presents_list_what_waits_and_take_a_gift_code(PresentView.HEADER_TAB tab, string shot)
    {
        ApiCommonDto.giftTypeId = "1";
        Open<UserGiftDto.UserGiftInfo>(SceneName.SCENE_PRESENT, ApiConstants.API_USER_GIFT, reply => ApiCommonDto.userGiftInfo = reply, (ApiConstants.GIFT_TYPE_ID, "1"));
        ShootTab<PresentView>(view => view.ChangeTab((int)tab), shot);
    }

    // Receiving everything empties the tab and takes the receive-all button away; the picture and note beside the list stay put.
    [Fact]
    public void The_presents_picture_stays_put_when_the_tab_empties()
    {
        ApiCommonDto.giftTypeId = "1";
        Open<UserGiftDto.UserGiftInfo>(SceneName.SCENE_PRESENT, ApiConstants.API_USER_GIFT, reply => ApiCommonDto.userGiftInfo = reply, (ApiConstants.GIFT_TYPE_ID, "1"));
        StepSeconds(0.5f);
        var note = Game.Stage.Below<Text>().Single(text => text.Node.IsShown && text.Value.StartsWith("受け取ったプレゼントは", StringComparison.Ordinal)).Node;
        var before = OnCanvas(note);
        Assert.True(ReceiveAllShown());

        // The stored reply is changed and CreateList called directly, so the scene is not opened
        // anew and the node found above can be measured again.
        ApiCommonDto.userGiftInfo.gift_list = [];
        Scenes.Find<PresentView>()!.CreateList();
        ShootScene("presents-empty");
        Assert.False(ReceiveAllShown());
        Assert.Equal(before, OnCanvas(note));
    }

    bool ReceiveAllShown() => Game.Stage.Below<Text>().Any(text => text.Node.IsShown && text.Value == PresentView.ReceiveAll);
}
