using static Brevane.Game.SceneName;
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>Runs the tutorial: sends the player to the scene that plays the step the server holds, and reports each finished step.</summary>
public sealed partial class OpeningSceneManager : SingletonTarkelFast<OpeningSceneManager>
{
    public const string LoadFailed = "情報の取得に失敗しました";
    const string PopupTitle = "チュートリアル";
    const float GachaDelay = 0.5f;

    /// <summary>The step that was just played is to be reported when this scene next starts.</summary>
    public static bool _updateFlag;

    static UserDeviceDto.DeviceInfo Step => ApiCommonDto.deviceInfo;

    public void NextLoad()
    {
        switch ((TutorialStatus)Step.tutorial_id)
        {
            case TutorialStatus.DATA_ENTRY or TutorialStatus.OPENING_START:
                Step.tutorial_id = (int)TutorialStatus.OPENING_START;
                OfferMovie();
                break;
            case TutorialStatus.STORY_A or TutorialStatus.STORY_B or TutorialStatus.STORY_D:
                PlayStory();
                break;
            case TutorialStatus.STORY_C:
                SwapBattleMusicFor(CUESHEET_BGM);
                PlayStory();
                break;
            case TutorialStatus.BATTLE_A or TutorialStatus.BATTLE_B:
                _updateFlag = true;
                ApiCommonDto.ChoosePlainBattle(Step.play_id);
                NextSceneManager.SwitchTo(SCENE_BATTLE);
                break;
            case TutorialStatus.TUTORIAL_GACHA:
                SwapBattleMusicFor(CUESHEET_BGM, CUESHEET_OTHER);
                _updateFlag = true;
                After(GachaDelay, () => NextSceneManager.SwitchTo(SCENE_GACHA));
                break;
            case TutorialStatus.COMPLETE:
                ApiCommonDto.questViewTypeId = QuestViewType.StoryMap;
                NextSceneManager.SwitchTo(SCENE_QUEST);
                break;
            default:
                CommonLoading.Instance.SystemPopup(PopupTitle, LoadFailed, TutorialError);
                break;
        }
    }

    /// <summary>Reports the current step. The story endpoint also calls it, to pass over a story that cannot be played.</summary>
    public void CallTutorialApi()
    {
        Sound.Remove(CUESHEET_BGM_PV);
        ReportStep();
    }

    public void TutorialMasseage()
    {
        Sound.Click();
        ReportStep();
    }

    public void TutorialError()
    {
        Sound.Click();
        SceneLoadManager.NextSceneRedirect(SCENE_START, "");
    }

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        if (ApiCommonDto.deviceInfo is null)
        {
            CommonLoading.Instance.SystemPopup("データ取得エラー", "取得データが見つかりません", ApiCommonDto.DataLoadError);
            return;
        }
        StopMusic(CUESHEET_BGM);
        if (_updateFlag)
            CallTutorialApi();
        else
            NextLoad();
    }

    // Once reported, a step must not leave the flag behind: the next one would be reported unplayed.
    static void ReportStep()
    {
        _updateFlag = false;
        UserTutorialUpdateApi.Instance.PostData($"{Step.tutorial_id}", "");
    }

    static void PlayStory()
    {
        _updateFlag = true;
        ApiCommonDto.ChooseStory(Step.play_id, nextScene: SCENE_OPENING);
        NextSceneManager.SwitchTo(SCENE_STORY);
    }

    static void SwapBattleMusicFor(params ReadOnlySpan<string> sheetNames)
    {
        Sound.Register(sheetNames);
        Sound.Remove(CUESHEET_BGM_BATTLE, CUESHEET_BGM_BATTLE_NORMAL, CUESHEET_BGM_BATTLE_BOSS, CUESHEET_BGM_BATTLE_EVENT);
    }

    static void StopMusic(string sheetName) => CriSoundManager.Instance.Stop(CriSoundManager.PlayType.BGM, isForce: false, sheetName);
}
