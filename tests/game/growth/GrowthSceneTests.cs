namespace Brevane.Tests;

public sealed class GrowthSceneTests : SceneTest
{
    [Fact]
    public void The_inventory_opens_on_the_units()
    {
        Open<UserListDto.UserListInfo>(SceneName.SCENE_LIST, ApiConstants.API_USER_LIST, reply => ApiCommonDto.userListInfo = reply);
        ShootScene("inventory");
    }

    [Fact]
    public void The_collection_opens_on_its_catalogue()
    {
        Open<UserListDto.UserCollectionInfo>(SceneName.SCENE_COLLECTION, ApiConstants.API_USER_COLLECTION, reply => ApiCommonDto.userCollectionInfo = reply);
        ShootScene("collection");
    }

    [Fact]
    public void The_first_visit_explains_the_workshop_then_it_opens_on_the_units()
    {
        Open<UserStrengthDto.UserStrengthInfo>(SceneName.SCENE_STRENGTH, ApiConstants.API_USER_STRENGTH, reply => ApiCommonDto.userStrengthInfo = reply);
        ShootScene("strength-first-visit");
        Scenes.Find<TutorialViewController>()!.Close();
        ShootScene("strength");
    }
}
