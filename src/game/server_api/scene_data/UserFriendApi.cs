/*
 * Requests the player's friend data and caches the reply in ApiCommonDto for other code to read.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserFriendApi : SceneDataApi<UserFriendApi, UserFriendDto.UserFriendInfo>
{
    public override void PostData() => Send(API_USER_FRIEND);

    protected override void Store(UserFriendDto.UserFriendInfo reply) => ApiCommonDto.userFriendInfo = reply;
}
