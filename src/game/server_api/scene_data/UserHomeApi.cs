/*
 * Requests the home data, telling the server of a pending tutorial flag until a reply acknowledges
 * it.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserHomeApi : SceneDataApi<UserHomeApi, UserHomeDto.UserHomeInfo>
{
    public override void PostData() => Send(API_USER_HOME, (DEBUG, "0"), ApiCommonDto.tutorialFlag ? (TUTORIAL_FLAG, "1") : null);

    /// <summary>
    /// Store reads user_info without a null check, so it relies on this condition.
    /// </summary>
    protected override bool IsUsable(UserHomeDto.UserHomeInfo reply) => reply.user_info is not null;

    protected override void Store(UserHomeDto.UserHomeInfo reply)
    {
        ApiCommonDto.userHomeInfo = reply;
        // Any other value leaves the flag set, and the next request sends it again.
        if (reply.user_info.tutorial_flag == "1")
            ApiCommonDto.tutorialFlag = false;
    }

    protected override bool CanStayIn(string sceneName) => sceneName is not (SceneName.SCENE_OPENING or SceneName.SCENE_DOWNLOAD);
}
