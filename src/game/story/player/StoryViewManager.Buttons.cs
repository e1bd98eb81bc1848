/*
 * Handles taps on the story's close, log and skip buttons, and fills the conversation log and the
 * synopsis dialog. These three handlers turn automatic mode off, so its ticks do not run the story
 * on meanwhile. Skipping takes two steps: a question in one of two windows, then an answer that
 * leaves the story or only closes the dialog.
 */
namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    public const string Synopsis = "あらすじ";
    public const string SkipQuestion = "このストーリーをスキップしますか？";

    Node _logOnButton = null!;
    Node _textLogScrollViewObject = null!;
    ScrollView _textLogScrollRect = null!;
    Text _textLogObject = null!;

    Node _skipConfirmPopupObject = null!;
    Text _storyPopTitletext = null!;
    Text _storySummarytext = null!;
    Text _skipConfirmtext = null!;
    Text _OKButtonText = null!;
    Text _CancelButtonText = null!;

    public void OnCloseButton()
    {
        Sound.Click();
        _uiObjectsTransform.SetActive(false);
        // A tick would otherwise bring the interface back, because AdvanceStep shows a hidden
        // interface before it runs any command.
        SetAutoModeOnOff(false);
    }

    /// <summary>Entries are set apart by one empty line.</summary>
    public void AddTextLog(string? message) => _textLogObject.Value += message + (message is [.., '\n'] ? "\n" : "\n\n");

    public void ClearTextLog()
    {
        _textLogObject.Value = "";
        ShowLog(false);
    }

    public void OnLogButton()
    {
        Sound.Click();
        ShowLog(!_textLogScrollViewObject.IsActive);
        SetAutoModeOnOff(false);
    }

    public void OnSkipButton()
    {
        Sound.Click();
        // A story without a synopsis gets the plain popup. With no story cached neither window
        // opens, but automatic mode still stops.
        if (ApiCommonDto.userStoryInfo is { overview: null or "" })
            CommonLoading.Instance.SystemPopup("確認", SkipQuestion, OnSkipOKButton, OnSkipCancelButton);
        else if (ApiCommonDto.userStoryInfo != null)
            InitSkipDialog();
        SetAutoModeOnOff(false);
    }

    public void InitSkipDialog()
    {
        _storyPopTitletext.Value = Synopsis;
        _storySummarytext.Value = ApiCommonDto.userStoryInfo.overview;
        _skipConfirmtext.Value = SkipQuestion;
        _OKButtonText.Value = Kit.Ok;
        _CancelButtonText.Value = Kit.Cancel;
        _skipConfirmPopupObject.SetActive(true);
    }

    /// <summary>A voice that is speaking finishes its line.</summary>
    public void OnSkipOKButton()
    {
        // Plays the click and hides the synopsis dialog, which is already hidden when the plain
        // popup asked.
        OnSkipCancelButton();
        Leave();
    }

    public void OnSkipCancelButton()
    {
        Sound.Click();
        _skipConfirmPopupObject.SetActive(false);
    }

    void ShowLog(bool isShown)
    {
        _textLogScrollViewObject.SetActive(isShown);
        _logOnButton.SetActive(isShown);
        if (!isShown)
            return;
        // Laid out before the scroll position is set, so that the position applies to the text as
        // it now stands.
        _textLogScrollViewObject.LayOut();
        _textLogScrollRect.Normalized = 0;
    }
}
