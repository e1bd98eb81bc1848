namespace Brevane.Tests;

public sealed class FriendSceneTests : SceneTest
{
    [Fact]
    public void The_friend_list_shows_the_sample_friends()
    {
        Open<UserFriendDto.UserFriendInfo>(SceneName.SCENE_FRIEND, ApiConstants.API_USER_FRIEND, reply => ApiCommonDto.userFriendInfo = reply);
        ShootScene("friends");
    }
}
