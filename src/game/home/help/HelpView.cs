namespace Brevane.Game;

/// <summary>The help pages: groups that open into their page titles on the left, and the page chosen on the right.</summary>
public sealed partial class HelpView : SingletonTarkelFast<HelpView>
{
    public const string Footer = "ゲームに関するヘルプが確認できます";

    ScrollView _helpItemScrollView = null!;
    Node _helpContents = null!;
    Template _helpMainItem = null!;
    ScrollView _scrollView = null!;
    Text _helpTitleDetail = null!;
    Text _helpDetailText = null!;
    Text _footerDescriptionPanel = null!;

    public ScrollView HelpItemScrollView => _helpItemScrollView;

    public void Init()
    {
        _footerDescriptionPanel.Value = Footer;
        if (ApiCommonDto.userHelpInfo?.help_group_list is not { } groups)
            return;
        var panels = groups.Select(group =>
        {
            var panel = _helpMainItem.Instantiate(_helpContents).Get<HelpTitlePanel>();
            panel.Init(group);
            return panel;
        }).ToList();
        if (panels.Count == 0)
            return;
        panels[0].SetToggle(true);
        // A first group without pages has nothing to show yet.
        if (groups[0].help_list is [var first, ..])
            SetDetailText(first.title, first.detail_text);
    }

    public void SetDetailText(string title, string detail)
    {
        _helpTitleDetail.Value = title;
        _helpDetailText.Value = detail;
        _scrollView.ScrollToStart();
    }
}
