/*
 * Draws one chapter of the map's menu as one of three stacked faces and handles its tap. Init
 * picks the face from the selected chapter and the open flag. A tap on an open chapter stores it
 * as the selection, in memory and in the preferences, and then calls the global menu's OnQuest.
 */
namespace Brevane.Game;

/// <summary>One chapter in the map's menu: the one on show, an open one, or a locked one.</summary>
public sealed partial class QuestMapListButton : Component
{
    const string Caption = "CASE - ";

    Text _TextBase = null!;
    Text _TextLock = null!;
    Text _TextCurrent = null!;
    Node _BaseBg = null!;
    Node _LockBg = null!;
    Node _CurrentImage = null!;
    UserQuestDto.MapInfo _MapInfo = new();

    /// <summary>
    /// Answers from the face on show, so it reflects the selection at the last Init, not a later
    /// change of _SelectChapterId.
    /// </summary>
    public bool IsCurrent => _CurrentImage.IsActive;

    public void Init(UserQuestDto.MapInfo mapInfo)
    {
        _MapInfo = mapInfo;
        Reset();
        var caption = Caption + mapInfo.chapter_id;
        // The selection is tested before the flag, so the selected chapter gets the current face
        // whatever its open_flag says.
        if (mapInfo.chapter_id == QuestSceneManager.Instance._SelectChapterId)
            Show(_TextCurrent, _CurrentImage, caption);
        else if (mapInfo.open_flag == "1")
            Show(_TextBase, _BaseBg, caption);
        else
            Show(_TextLock, _LockBg, caption);
    }

    public void Reset() => ShowOnly(null, _BaseBg, _LockBg, _CurrentImage);

    public void OnClickButton()
    {
        if (_MapInfo.open_flag == "0")
            return;
        QuestSceneManager.Instance._SelectChapterId = _MapInfo.chapter_id;
        Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, _MapInfo.chapter_id);
        Preferences.Save();
        GlobalMenu.Instance.OnQuest();
    }

    static void Show(Text text, Node background, string caption)
    {
        text.Value = caption;
        background.SetActive(true);
    }
}
