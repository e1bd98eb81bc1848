/*
 * Requests the presents of the current gift type, either to enter a scene or to refresh one
 * already open.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserGiftApi : SceneDataApi<UserGiftApi, UserGiftDto.UserGiftInfo>
{
    /// <summary>False while the request comes from the present box changing its tab.</summary>
    public bool isLoadScene = true;

    public override void PostData() => Send(API_USER_GIFT, (GIFT_TYPE_ID, ApiCommonDto.giftTypeId));

    protected override void Store(UserGiftDto.UserGiftInfo reply) => ApiCommonDto.userGiftInfo = reply;

    /// <summary>
    /// The first reply loads the scene and clears the flag; later replies on this instance only
    /// raise Replied, unless isLoadScene is set again.
    /// </summary>
    protected override void OnReply(UserGiftDto.UserGiftInfo reply)
    {
        Store(reply);
        if (isLoadScene)
        {
            isLoadScene = false;
            SceneLoadManager.ApiToLoadScene(true);
        }
        else
            Replied.Raise(reply);
    }
}
