/*
 * Requests the help data and caches the reply in ApiCommonDto for other code to read.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserHelpApi : SceneDataApi<UserHelpApi, UserHelpDto.UserHelpInfo>
{
    public override void PostData() => Send(API_USER_HELP);

    protected override void Store(UserHelpDto.UserHelpInfo reply) => ApiCommonDto.userHelpInfo = reply;
}
