/*
 * Carries out a scene switch in two halves. NextSceneRedirect shows the loading display, records
 * the target and runs the step that FirstStep picks, which is either a server request or
 * LoadAtOnce. ApiToLoadScene is the second half: it loads the recorded scene or gives up, and
 * opens the curtain in both cases. The halves are linked by _sceneName, so a second redirect in
 * between changes which scene is loaded.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Game;

/// <summary>Fetches what the next scene needs, and loads it.</summary>
public static class SceneLoadManager
{
    public static string _sceneName = "";

    public static void NextSceneRedirect(string sceneName, string nowScene)
    {
        CommonLoading.Instance.SetLoadingActive(true);
        // The navigation object is hidden for battle and story and shown again for any other
        // target; nothing happens while there is none.
        HttpManager.Instance._QetoNavi?.SetActive(sceneName is not (SCENE_BATTLE or SCENE_STORY));
        _sceneName = sceneName;
        // FirstStep only chooses the action; the second pair of parentheses runs it. The target is
        // recorded before this because LoadAtOnce reads it within the same call.
        FirstStep(sceneName, nowScene)();
    }

    /// <param name="isNextScene">False gives the switch up: the curtain opens on the old scene.</param>
    public static void ApiToLoadScene(bool isNextScene)
    {
        CommonLoading.Instance.SetLoadingActive(false);
        if (isNextScene)
        {
            ApiCommonDto.DeleteJsonData(_sceneName);
            Resources.CacheDelete();
            // An empty target falls back to the title here, before the check below, so that this
            // case clears the tutorial flag too.
            if (string.IsNullOrEmpty(_sceneName))
                _sceneName = SCENE_START;

            // A tutorial step that is left for the title has not been played.
            if (_sceneName == SCENE_START)
                OpeningSceneManager._updateFlag = false;
            Scenes.Load(_sceneName);
        }
        CommonLoading.Instance.BlackoutToScreen();
    }

    /// <summary>
    /// The first matching arm wins, so an arm with a condition must stand above the plain arm for
    /// the same scene. For example, a battle entered from the story scene with userBattleInfo
    /// present loads at once, while one entered from the opening scene goes through
    /// UserQuestStartApi.
    /// </summary>
    static Action FirstStep(string sceneName, string nowScene) => sceneName switch
    {
        SCENE_DOWNLOAD => ContentsDownloadApi.Instance.PostData,
        SCENE_HOME => UserHomeApi.Instance.PostData,
        SCENE_PROFILE => UserProfileApi.Instance.PostData,
        SCENE_FRIEND => UserFriendApi.Instance.PostData,
        SCENE_MISSION => UserMissionApi.Instance.PostData,
        SCENE_PRESENT => FetchFirstGiftTab,
        SCENE_HELP => UserHelpApi.Instance.PostData,
        SCENE_QUEST when ApiCommonDto.questViewTypeId == QuestViewType.StoryMap => UserQuestMapApi.Instance.PostData,
        SCENE_QUEST => UserQuestEventApi.Instance.PostData,
        SCENE_BATTLE when nowScene == SCENE_STORY && ApiCommonDto.userBattleInfo is not null => LoadAtOnce,
        SCENE_BATTLE => UserQuestStartApi.Instance.PostData,
        SCENE_STORY => UserStoryApi.Instance.PostData,
        SCENE_LIST => UserListApi.Instance.PostData,
        SCENE_COLLECTION => UserCollectionApi.Instance.PostData,
        SCENE_DECK => UserDeckApi.Instance.PostData,
        SCENE_STRENGTH => UserStrengthApi.Instance.PostData,
        SCENE_GACHA when ApiCommonDto.tutorialFlag => LoadAtOnce,
        SCENE_GACHA when ApiCommonDto.gachaViewType == GachaViewType.Shop => UserShopApi.Instance.PostData,
        SCENE_GACHA => UserGachaListApi.Instance.PostData,
        _ => LoadAtOnce,
    };

    static void LoadAtOnce() => ApiToLoadScene(true);

    static void FetchFirstGiftTab()
    {
        ApiCommonDto.giftTypeId = "1";
        // Both this and the tab id are set before PostData, so that they are in place when the
        // request starts.
        UserGiftApi.Instance.isLoadScene = true;
        UserGiftApi.Instance.PostData();
    }
}
