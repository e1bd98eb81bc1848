/*
 * Requests the player's profile and caches the reply, which counts as usable only when it carries
 * user_info.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserProfileApi : SceneDataApi<UserProfileApi, UserProfileDto.UserProfileInfo>
{
    public override void PostData() => Send(API_USER_PROFILE, (DEBUG, "0"));

    protected override bool IsUsable(UserProfileDto.UserProfileInfo reply) => reply.user_info is not null;

    protected override void Store(UserProfileDto.UserProfileInfo reply) => ApiCommonDto.userProfileInfo = reply;
}
