/*
 * Keeps the help page it was given by Init, shows its title, and on a tap hands title and text to
 * HelpView.
 */
namespace Brevane.Game;

/// <summary>One page's title in its group; a tap shows the page.</summary>
public sealed partial class HelpSubPanel : Component
{
    Text _titleText = null!;
    /// <summary>
    /// Null until Init, which must therefore run before the row can be tapped.
    /// </summary>
    UserHelpDto.HelpDetail _detailInfo = null!;

    public void Init(UserHelpDto.HelpDetail help_detail)
    {
        _detailInfo = help_detail;
        _titleText.Value = help_detail.title;
    }

    public void OnTapOpenDescription()
    {
        // A refused click leaves the shown page as it is and stays silent.
        if (!ClickManager.Instance.isClickEvent())
            return;
        HelpView.Instance.SetDetailText(_detailInfo.title, _detailInfo.detail_text);
        Sound.Click();
    }
}
