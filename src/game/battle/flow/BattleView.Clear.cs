namespace Brevane.Game;

/// <summary>The quest end, sent once, and what follows its reply: a first clear's story, or the results.</summary>
public sealed partial class BattleView
{
    /// <summary>Sends the quest end once, whichever victory action ends first.</summary>
    public void QuestClearApi()
    {
        if (_questEndSent)
            return;
        _questEndSent = true;
        BattleCommondView.Existing?.MenuColider.SetActive(true);
        BattleSceneManager.Instance.Node.Get<UserQuestEndApi>()!.PostData(_battleLogList);
    }

    /// <summary>A tutorial battle leaves for the opening without result pages: its victory shows on the field, to the clear music.</summary>
    void ShowLessonVictory()
    {
        _ClearBanner.SetActive(true);
        PlayClearMusic();
    }

    static void PlayClearMusic()
    {
        Sound.Register(SoundConstants.CUESHEET_BGM_BATTLE);
        Sound.Music(SoundConstants.BGM_BATTLE_CLEAR, SoundConstants.CUESHEET_BGM_BATTLE);
    }

    public void CallBackQuestClear(bool isStart)
    {
        NormalSpeed();
        if (ApiCommonDto.tutorialFlag)
        {
            OpeningSceneManager._updateFlag = true;
            After(1, () => NextSceneManager.SwitchTo(SceneName.SCENE_OPENING));
            return;
        }
        var result = ApiCommonDto.userBattleResultInfo;
        if (result.view_info.quest_group_complete_flag == "1")
            ApiCommonDto._questBackFlag = false;
        if (!isStart)
        {
            var view = Battle.view_info;
            view.battleStatus = BattleStatus.BATTLE_RESULT;
            if (UserStoryApi.PlayBattleStory(view.wave_end_story_id, view.clear_count))
                return;
        }
        PlayClearMusic();
        _BattleResultView.SetActive(true);
        ResultsShown?.Invoke();
    }
}
