/*
 * Requests the quest map of the chapter remembered in the preferences and caches the reply.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class UserQuestMapApi : SceneDataApi<UserQuestMapApi, UserQuestDto.UserQuestMap>
{
    protected override bool MayRedirectHome => true;

    /// <summary>
    /// The chapter must be stored before this call; with none stored, an empty id is sent.
    /// </summary>
    public override void PostData() =>
        Send(API_USER_QUEST_MAP, (CHAPTER_ID, Preferences.GetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "")));

    protected override void Store(UserQuestDto.UserQuestMap reply) => ApiCommonDto.userQuestMapInfo = reply;

    protected override bool CanStayIn(string sceneName) => sceneName is not (SceneName.SCENE_BATTLE or SceneName.SCENE_STORY);
}
