/*
 * Requests the player's deck data and caches the reply in ApiCommonDto for other code to read.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserDeckApi : SceneDataApi<UserDeckApi, UserDeckDto.UserDeckInfo>
{
    public override void PostData() => Send(API_USER_DECK);

    protected override void Store(UserDeckDto.UserDeckInfo reply) => ApiCommonDto.userDeckInfo = reply;
}
