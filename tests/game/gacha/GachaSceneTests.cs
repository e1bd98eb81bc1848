namespace Brevane.Tests;

public sealed class GachaSceneTests : SceneTest
{
    [Fact]
    public void The_draws_show_their_banners()
    {
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        var groups = Sample<UserGachaDto.UserGachaListInfo>(ApiConstants.API_USER_GACHA_LIST);
        ApiCommonDto.userGachaListInfo = groups;
        ApiCommonDto._gachaGroupId = groups.gacha_group_list[0].gacha_group_id;
        Open(SceneName.SCENE_GACHA);
        AnswerUnsent<UserGachaApi, UserGachaDto.UserGachaInfo>(
            Sample<UserGachaDto.UserGachaInfo>(ApiConstants.API_USER_GACHA, (ApiConstants.GACHA_GROUP_ID, ApiCommonDto._gachaGroupId)));
        ShootScene("gacha");
    }

    [Fact]
    public void The_shop_shows_its_wares()
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        Open<UserShopDto.UserShopInfo>(SceneName.SCENE_GACHA, ApiConstants.API_USER_SHOP, reply => ApiCommonDto.userShopInfo = reply);
        ShootScene("shop");
    }
}
