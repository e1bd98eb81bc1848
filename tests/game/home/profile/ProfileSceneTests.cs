namespace Brevane.Tests;

public sealed class ProfileSceneTests : SceneTest
{
    [Fact]
    public void The_profile_shows_the_player_and_the_leader()
    {
        Open<UserProfileDto.UserProfileInfo>(SceneName.SCENE_PROFILE, ApiConstants.API_USER_PROFILE, reply => ApiCommonDto.userProfileInfo = reply);
        ShootScene("profile");
    }
}
