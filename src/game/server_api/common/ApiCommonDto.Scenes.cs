using static Brevane.Game.SceneName;

namespace Brevane.Game;

public static partial class ApiCommonDto
{
    /// <summary>Raised when a switch leaves the gacha scene, for it to let go of the unit voices that it registered.</summary>
    public static Signal LeavingGacha { get; } = new();

    /// <summary>Drops the cached replies that the scene about to load does not use, and the sounds that go with them.</summary>
    public static void DeleteJsonData(string sceneName)
    {
        if (sceneName != SCENE_HOME && userHomeInfo?.user_info is { } home)
            CriSoundManager.Existing?.Stop(CriSoundManager.PlayType.VOICE, isForce: false, SoundConstants.CUESHEET_UNIT + home.unit_id);
        DropReplies(sceneName);
        if (sceneName != SCENE_GACHA)
        {
            _gachaGroupId = "";
            if (Scenes.Active == SCENE_GACHA)
                LeavingGacha.Raise();
        }
        if (sceneName is not (SCENE_GACHA or SCENE_STORY))
            Sound.Remove(SoundConstants.CUESHEET_BGM_STORY);
    }

    /// <summary>The action of the popup that says a scene's reply is missing.</summary>
    public static void DataLoadError() => NextSceneManager.SwitchTo(SCENE_START);

    /// <summary>The action of a popup button that only has to close the popup.</summary>
    public static void PopupCancel() => Sound.Click();

    static void DropReplies(string sceneName)
    {
        if (!tutorialFlag)
            KeepFor(ref dataCopyInfo, SCENE_OPENING, SCENE_DOWNLOAD);
        KeepFor(ref downloadInfo, SCENE_DOWNLOAD);
        KeepFor(ref userHomeInfo, SCENE_HOME);
        KeepFor(ref userProfileInfo, SCENE_PROFILE);
        KeepFor(ref userFriendUnitInfo, SCENE_PROFILE);
        KeepFor(ref userPaymentLog, SCENE_PROFILE);
        KeepFor(ref userGachaLog, SCENE_PROFILE);
        KeepFor(ref userFriendInfo, SCENE_FRIEND);
        KeepFor(ref userFriendSearch, SCENE_FRIEND);
        KeepFor(ref userFriendDetail, SCENE_FRIEND);
        KeepFor(ref userMissionInfo, SCENE_MISSION);
        KeepFor(ref userGiftInfo, SCENE_PRESENT);
        KeepFor(ref userHelpInfo, SCENE_HELP);
        KeepFor(ref userDeckInfo, SCENE_DECK);
        KeepFor(ref userListInfo, SCENE_LIST);
        KeepFor(ref userCollectionInfo, SCENE_COLLECTION);
        KeepFor(ref userQuestMapInfo, SCENE_QUEST);
        KeepFor(ref userQuestEventInfo, SCENE_QUEST);
        KeepFor(ref userQuestInfo, SCENE_QUEST);
        KeepFor(ref userQuestEventRewardInfo, SCENE_QUEST);
        KeepFor(ref userBattleInfo, SCENE_BATTLE, SCENE_STORY);
        KeepFor(ref userBattleResultInfo, SCENE_BATTLE, SCENE_STORY);
        KeepFor(ref userStoryInfo, SCENE_STORY);
        KeepFor(ref userStrengthInfo, SCENE_STRENGTH);
        KeepFor(ref unitLvupInfo, SCENE_STRENGTH);
        KeepFor(ref unitAwakeInfo, SCENE_STRENGTH);
        KeepFor(ref unitSpSkillupInfo, SCENE_STRENGTH);
        KeepFor(ref weaponLvupInfo, SCENE_STRENGTH);
        KeepFor(ref weaponAwakeInfo, SCENE_STRENGTH);
        KeepFor(ref userGachaListInfo, SCENE_GACHA);
        KeepFor(ref userGachaInfo, SCENE_GACHA);
        KeepFor(ref userGachaRateInfo, SCENE_GACHA);
        KeepFor(ref userGachaExec, SCENE_GACHA);
        KeepFor(ref userShopInfo, SCENE_GACHA);
        // The news panel asks again the first time it opens in the new scene, the home scene too.
        userNewsInfo = null;

        void KeepFor<T>(ref T? reply, params string[] scenes) where T : class
        {
            if (!scenes.Contains(sceneName))
                reply = null;
        }
    }
}
