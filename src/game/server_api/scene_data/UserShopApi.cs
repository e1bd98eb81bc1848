/*
 * Requests the shop's articles and tabs and caches them, provided the reply has both lists.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserShopApi : SceneDataApi<UserShopApi, UserShopDto.UserShopInfo>
{
    protected override bool MayRedirectHome => true;

    public override void PostData() => Send(API_USER_SHOP);

    protected override bool IsUsable(UserShopDto.UserShopInfo reply) => reply.shop_list is not null && reply.shop_group_list is not null;

    protected override void Store(UserShopDto.UserShopInfo reply) => ApiCommonDto.userShopInfo = reply;

    /// <summary>
    /// Stayed is raised after the base handling here, and also after a forced update, so a listener
    /// learns of both.
    /// </summary>
    protected override void AfterError()
    {
        base.AfterError();
        Stayed.Raise();
    }

    protected override void AfterForcedUpdate() => Stayed.Raise();
}
