/*
 * Requests the gacha list and caches it, provided the reply has its groups.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserGachaListApi : SceneDataApi<UserGachaListApi, UserGachaDto.UserGachaListInfo>
{
    protected override bool MayRedirectHome => true;

    public override void PostData() => Send(API_USER_GACHA_LIST);

    protected override bool IsUsable(UserGachaDto.UserGachaListInfo reply) => reply.gacha_group_list is not null;

    protected override void Store(UserGachaDto.UserGachaListInfo reply) => ApiCommonDto.userGachaListInfo = reply;

    /// <summary>
    /// Both this path and the forced update raise Stayed, so a listener hears of either outcome;
    /// here the base handling runs first.
    /// </summary>
    protected override void AfterError()
    {
        base.AfterError();
        Stayed.Raise();
    }

    protected override void AfterForcedUpdate() => Stayed.Raise();
}
