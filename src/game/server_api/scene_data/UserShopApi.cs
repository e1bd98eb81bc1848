using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserShopApi : SceneDataApi<UserShopApi, UserShopDto.UserShopInfo>
{
    protected override bool MayRedirectHome => true;

    public override void PostData() => Send(API_USER_SHOP);

    protected override void Store(UserShopDto.UserShopInfo reply) => ApiCommonDto.userShopInfo = reply;
}
