namespace Brevane.Game;

/// <summary>Asks for the chosen story, sees that its files are on the device, sets up its sound and lets the story scene load.</summary>
public sealed partial class UserStoryApi : RecordApi<UserStoryApi, UserStoryDto.UserStoryInfo>
{
    public const string AskStoryVoice = "ストーリーの音声を再生しますか？";
    public const string MissingScript = "再生データが見つかりません\nキャンセルでスキップすることができます";

    const float VoiceSheetPoll = 0.2f;

    IDisposable? _soundLoadObject;

    /// <summary>
    /// Raised when a story that stands before a battle's results is passed over, for the battle on screen to show them; with no
    /// battle listening, the battle scene loads again from its cached records.
    /// </summary>
    public static Signal ResultsAsked { get; } = new();

    /// <summary>Raised when the player passes over a story of the opening, for the opening to go on without it.</summary>
    public static Signal PassedOverInOpening { get; } = new();

    static UserStoryDto.UserStoryInfo Story => ApiCommonDto.userStoryInfo;

    public void PostData() => Send(ApiConstants.API_USER_STORY, (ApiConstants.STORY_ID, ApiCommonDto._storyId));

    public void SoundSetting()
    {
        Sound.Register(SoundConstants.CUESHEET_BGM_STORY);
        if (!Story.HasVoices || ApiCommonDto.deviceInfo?.apply_flag != "0")
        {
            VoiceOff();
            return;
        }
        Sound.Register([.. Story.AdultSheets]);
        ShowPopup(AskStoryVoice, VoiceOnStartInit, VoiceOffStartInit);
    }

    public void VoiceOnStartInit()
    {
        PlayCue();
        var sheet = Story.VoiceSheet;
        if (!CriSoundManager.Instance.RegisterCueSheet(sheet))
        {
            ShowPopup("音声ファイルが取得できませんでした\n再生せずに開始します", VoiceOffStartInit);
            return;
        }
        _soundLoadObject = Every(VoiceSheetPoll, () =>
        {
            if (!CriSoundManager.Instance.IsCueSheet(sheet))
                return;
            _soundLoadObject?.Dispose();
            LoadScene(withVoices: true);
        }, unscaled: true);
    }

    public void VoiceOffStartInit()
    {
        PlayCue();
        VoiceOff();
    }

    public void VoiceOff() => LoadScene(withVoices: false);

    /// <summary>Passes over a story that cannot be had, to whatever would have followed it.</summary>
    public void CallbackErrorCancel()
    {
        PlayCue();
        ApiCommonDto.userStoryInfo = null;
        var battle = ApiCommonDto.userBattleInfo?.view_info;
        if (Scenes.Active == SceneName.SCENE_OPENING)
            PassedOverInOpening.Raise();
        else if (battle?.battleStatus == BattleStatus.BATTLE_START)
            LoadCachedBattle();
        else if (Scenes.Active != SceneName.SCENE_BATTLE || battle == null)
            SceneLoadManager.ApiToLoadScene(false);
        else if (battle.battleStatus == BattleStatus.BATTLE_END || ApiCommonDto._storyToSceneName == SceneName.SCENE_BATTLE)
            ShowResults(battle);
        else
            NextSceneManager.SwitchTo(ApiCommonDto.SceneAfterStory);
    }

    protected override void OnReply(UserStoryDto.UserStoryInfo reply)
    {
        ApiCommonDto.userStoryInfo = reply;
        if (reply.story_type_id == (int)StoryType.Unit)
            StartDownload();
        else if (ContentStore.Holds(reply.ScriptPath))
            SoundSetting();
        else
            ShowFailure(null, MissingScript);
    }

    protected override void ShowFailure(string? code, string message) => ShowPopup(message, CallbackError, CallbackErrorCancel);

    protected override void AfterError() => Resend();

    // The opening and a battle wait for their story: they go on without it, as after the failure popup's cancel.
    protected override void AfterForcedUpdate()
    {
        if (Scenes.Active is SceneName.SCENE_OPENING or SceneName.SCENE_BATTLE)
            CallbackErrorCancel();
    }

    static void LoadScene(bool withVoices)
    {
        CriSoundManager.Instance.StoryVoice = withVoices;
        SceneLoadManager.ApiToLoadScene(true);
    }

    // A switch to the battle scene would start the quest again, and charge for it.
    static void ShowResults(UserBattleDto.BattleViewInfo battle)
    {
        battle.wave_end_story_id = "0";
        if (ResultsAsked.Count > 0)
        {
            ResultsAsked.Raise();
            return;
        }
        battle.battleStatus = BattleStatus.BATTLE_RESULT;
        LoadCachedBattle();
    }

    static void LoadCachedBattle()
    {
        SceneLoadManager._sceneName = SceneName.SCENE_BATTLE;
        SceneLoadManager.ApiToLoadScene(true);
    }
}
