namespace Brevane.Tests;

public sealed class RewardSceneTests : SceneTest
{
    [Fact]
    public void The_missions_open_on_their_first_tab()
    {
        Open<UserMissionDto.UserMissionInfo>(SceneName.SCENE_MISSION, ApiConstants.API_USER_MISSION, reply => ApiCommonDto.userMissionInfo = reply);
        ShootScene("missions");
    }

    [Fact]
    public void The_presents_list_what_waits()
    {
        ApiCommonDto.giftTypeId = "1";
        Open<UserGiftDto.UserGiftInfo>(SceneName.SCENE_PRESENT, ApiConstants.API_USER_GIFT, reply => ApiCommonDto.userGiftInfo = reply, (ApiConstants.GIFT_TYPE_ID, "1"));
        ShootScene("presents");
    }
}
