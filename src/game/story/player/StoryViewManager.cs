namespace Brevane.Game;

/// <summary>
/// The story player. It has no loop of its own: a tap, a tick of automatic mode, a choice or the end of a timed wait makes it
/// run commands up to the next one that waits.
/// </summary>
public sealed partial class StoryViewManager : SingletonTarkelFast<StoryViewManager>
{
    /// <summary>The layer of pictures, skeletons and movies.</summary>
    public Node _scriptContolTransform = null!;

    /// <summary>The layer of text boxes.</summary>
    public Node _textTransform = null!;

    /// <summary>What the close button hides, and the next advance shows again.</summary>
    public Node _uiObjectsTransform = null!;

    public Node _nextTapArrowObject = null!;

    readonly List<ScriptBaseData> _scriptControlDataList = [];

    /// <summary>The next record to run.</summary>
    int _scriptIndex;

    /// <summary>What the last command showed, when it is to go as the next one starts.</summary>
    Node? _beforeGameObject;

    bool _sceneMoveDoubleClickCheck;

    /// <summary>Puts the player's name wherever a text says "[username]".</summary>
    public static string WithPlayerName(string message, string withoutReply = "") =>
        message.Replace("[username]", ApiCommonDto.userStoryInfo is { } story ? story.user_info?.user_name : withoutReply);

    public void MainStep()
    {
        // Nothing is loaded yet, which is not the end of a story.
        if (_scriptControlDataList.Count == 0)
            return;

        while (_scriptIndex < _scriptControlDataList.Count)
        {
            DeleteGameObject();
            var registered = _scriptGameObjectList.Count;
            _scriptControlDataList[_scriptIndex].MainControlScript();

            // After a jump the flags are those of the record that was jumped to.
            var record = _scriptControlDataList[_scriptIndex++];
            _beforeGameObject = record._selfDelete == 1 && _scriptGameObjectList.Count > registered ? _scriptGameObjectList[^1] : null;
            if (record._clickFlag == 1)
            {
                DecodeNextPictures();
                return;
            }
        }
        EndStory();
    }

    public void AdvanceStep()
    {
        if (!_uiObjectsTransform.IsActive)
            _uiObjectsTransform.SetActive(true);
        else if (_forceWaitTimeStream == null)
            MainStep();
    }

    public void TapOneStep()
    {
        SetAutoModeOnOff(false);
        AdvanceStep();
    }

    public void DeleteCueSheet()
    {
        Sound.Remove(SoundConstants.CUESHEET_BGM_STORY);
        if (ApiCommonDto.userStoryInfo is { HasVoices: true } story)
            Sound.Remove([story.VoiceSheet, .. story.AdultSheets]);
    }

    void EndStory()
    {
        if (ApiCommonDto._storyToSceneName == null)
            return;
        CriSoundManager.Instance.Stop(CriSoundManager.PlayType.Story);
        Leave();
    }

    /// <summary>Every way out of the story. A switch that failed opens the curtain on this scene again, and may then be asked for anew.</summary>
    void Leave()
    {
        if (_sceneMoveDoubleClickCheck && CommonLoading.Instance._isFeeder)
            return;
        _sceneMoveDoubleClickCheck = true;
        DeleteCueSheet();
        NextSceneManager.SwitchTo(ApiCommonDto.SceneAfterStory);
    }
}
