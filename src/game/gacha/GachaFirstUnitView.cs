using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>Each new unit of the draw introduces itself, a page at a time, with its greeting.</summary>
public sealed partial class GachaFirstUnitView : SingletonTarkelFast<GachaFirstUnitView>
{
    const int StoryMusic = 5002;

    public RawImage _UnitImage = null!;
    public Text _UnitName = null!;
    public Text _UnitComment = null!;
    public Node _NextTap = null!;
    public List<UserGachaDto.GachaExecInfo> _NewUnitList = [];
    public List<string> _CommentList = [];
    public int _CommentCount;
    public int _NewUnitCount;

    Routine? _voiceWait;

    static List<UserGachaDto.GachaExecInfo> Results => ApiCommonDto.userGachaExec.gacha_exec_list;

    /// <summary>Ends the tutorial's draw: the opening scene reports the step.</summary>
    public static void ReturnToOpening()
    {
        OpeningSceneManager._updateFlag = true;
        NextSceneManager.SwitchTo(SceneName.SCENE_OPENING);
    }

    public void Init()
    {
        Run(CriSoundManager.Instance.BGMRegistToPlay(CUESHEET_BGM_STORY, StoryMusic));
        _NewUnitList = [.. Results.Where(result => !string.IsNullOrEmpty(result.comment))];
        _NewUnitCount = 0;
        UpdateUnitView();
    }

    public void UpdateUnitView()
    {
        Reset();
        if (_NewUnitCount > 0)
            Sound.Remove(GachaPictures.VoiceSheet(_NewUnitList[_NewUnitCount - 1].unit_image_id));
        var sheet = GachaPictures.VoiceSheet(_NewUnitList[_NewUnitCount].unit_image_id);
        var hasVoice = CriSoundManager.Instance.RegisterCueSheet(sheet);
        // A wait for the unit before must not fill this unit's pages.
        _voiceWait?.Stop();
        _voiceWait = Run(OnWaitVoice(hasVoice ? sheet : null));
    }

    public void Reset()
    {
        _UnitImage.Empty();
        _UnitComment.Value = _UnitName.Value = "";
        _NextTap.SetActive(false);
        _CommentList = [];
        _CommentCount = 0;
    }

    /// <summary>Shows the unit once its voice can be heard; a unit without voice is shown at once, silent.</summary>
    public IEnumerator OnWaitVoice(string? sheetName)
    {
        var sound = CriSoundManager.Instance;
        if (sheetName != null)
            yield return Wait.Until(() => sound.IsReady(sheetName) || !sound.IsLoading(sheetName));
        var unit = _NewUnitList[_NewUnitCount];
        _CommentList = [.. unit.comment.Split('\n')];
        _UnitComment.Value = _CommentList[_CommentCount];
        loadUnitImage(unit.unit_image_id);
        _UnitName.Value = unit.unit_name;
        if (sheetName != null && sound.IsReady(sheetName))
            Sound.Voice(unit.unit_image_id, UNIT_FIRST);
        _NextTap.SetActive(_CommentList.Count > 1);
    }

    public void loadUnitImage(string unitImageId) => this.Load(GachaPictures.UnitPicture(unitImageId, FileConstants.FILE_OPTION_M), _UnitImage);

    public void OnClick()
    {
        Sound.Click();
        if (_CommentCount < _CommentList.Count - 1)
        {
            _UnitComment.Value = _CommentList[++_CommentCount];
            return;
        }
        if (_NewUnitCount < _NewUnitList.Count - 1)
        {
            _NewUnitCount++;
            UpdateUnitView();
            return;
        }
        _voiceWait?.Stop();
        foreach (var result in Results)
            Sound.Remove(GachaPictures.VoiceSheet(result.unit_image_id));
        if (ApiCommonDto.tutorialFlag)
        {
            ReturnToOpening();
            return;
        }
        Sound.Music(BGM_GACHA);
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        NextSceneManager.SwitchTo(SceneName.SCENE_GACHA);
    }
}
