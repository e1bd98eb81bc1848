namespace Brevane.Game;

public sealed partial class CriSoundManager
{
    /// <summary>The music that waits for its sheet, or for the manager to start.</summary>
    BgmPlayInfo? _bgmPlayCueInfo;

    /// <summary>Music waits for a sheet that is loading, until newer music replaces it; any other cue is dropped.</summary>
    public void PlayCue(PlayType playType, string cueSheetName, int cueId)
    {
        if (playType == PlayType.BGM)
            PlayMusic(cueSheetName, cueId);
        else if (soundManager != null && !IsSilencedByScene(playType))
            PlayEffect(playType, cueSheetName, cueId);
    }

    /// <summary>A routine that plays music once its sheet, which the caller has registered, is ready.</summary>
    public IEnumerator BGMRegistToPlay(string? cueSheet, int cueId)
    {
        while (IsLoading(cueSheet))
            yield return null;

        if (cueSheet != null && IsReady(cueSheet))
            PlayCue(PlayType.BGM, cueSheet, cueId);
        else
            Log.Info($"There is no cue sheet \"{cueSheet}\" to play music from.");
    }

    /// <param name="cueSheetName">Chooses among the voice sources; other play types ignore it.</param>
    public void Stop(PlayType playType, bool isForce = false, string cueSheetName = "")
    {
        if (soundManager == null || FindSource(playType, cueSheetName) is not { } source)
            return;
        if (!isForce && source.Status != CueStatus.Playing)
            return;
        source.CueName = "";
        source.Stop();
    }

    /// <param name="isPlay">True pauses, false resumes.</param>
    public void Pause(PlayType playType, bool isPlay, string cueSheetName = "")
    {
        if (soundManager != null)
            FindSource(playType, cueSheetName)?.Pause(isPlay);
    }

    public CueStatus GetStoryVoicePlayStatus() => atomSourceStory.Status;

    protected override void OnUpdate()
    {
        if (_bgmPlayCueInfo is { } pending)
            PlayCue(PlayType.BGM, pending.sheetName, pending.cueId);
    }

    void PlayMusic(string sheetName, int cueId)
    {
        _bgmPlayCueInfo = null;
        if (soundManager == null)
        {
            _bgmPlayCueInfo = new(sheetName, cueId);
            return;
        }

        var isSameMusic = atomSourceBgm.SheetName == sheetName && atomSourceBgm.CueName == cueId.ToString();
        if (isSameMusic && atomSourceBgm.Status is not (CueStatus.Stopped or CueStatus.Ended))
            return;

        atomSourceBgm.SheetName = sheetName;
        if (IsLoading(sheetName))
        {
            Stop(PlayType.BGM);
            _bgmPlayCueInfo = new(sheetName, cueId);
        }
        else if (IsReady(sheetName))
        {
            atomSourceBgm.Stop();
            Play(atomSourceBgm, sheetName, cueId);
        }
    }

    void PlayEffect(PlayType playType, string sheetName, int cueId)
    {
        if (FindSource(playType, sheetName) is not { } source || !IsReady(sheetName))
            return;
        if (Scenes.Active is SceneName.SCENE_GACHA or SceneName.SCENE_HOME && source.Status == CueStatus.Playing)
            source.Stop();
        Play(source, sheetName, cueId);
    }

    bool IsSilencedByScene(PlayType playType) => Scenes.Active switch
    {
        SceneName.SCENE_STORY => !StoryVoice && playType is PlayType.VOICE or PlayType.Story or PlayType.Adult,

        // After a game over, only the music goes on while the quest screen is being fetched.
        SceneName.SCENE_BATTLE => BattleSceneManager.Existing?.isRetire == true,
        _ => false,
    };

    static void Play(CuePlayer source, string sheetName, int cueId)
    {
        source.SheetName = sheetName;
        source.CueName = cueId.ToString();
        source.Play(cueId);
    }

    sealed record BgmPlayInfo(string sheetName, int cueId);
}
