/*
 * Requests the quest events and caches the reply in ApiCommonDto.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserQuestEventApi : SceneDataApi<UserQuestEventApi, UserQuestDto.UserQuestEvent>
{
    protected override bool MayRedirectHome => true;

    public override void PostData() => Send(API_USER_QUEST_EVENT);

    protected override void Store(UserQuestDto.UserQuestEvent reply) => ApiCommonDto.userQuestEventInfo = reply;

    /// <summary>
    /// Battle and story are the two scenes ruled out for staying; every other scene name gives
    /// true.
    /// </summary>
    protected override bool CanStayIn(string sceneName) => sceneName is not (SceneName.SCENE_BATTLE or SceneName.SCENE_STORY);
}
