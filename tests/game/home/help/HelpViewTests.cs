/*
 * Checks the help view alone, on hand-made groups instead of a server's reply. The groups go into
 * ApiCommonDto before the view is built, shown and initialised, since Init fills the panels and
 * the detail from them.
 */
namespace Brevane.Tests;

public sealed class HelpViewTests : EngineTest
{
    /// <summary>
    /// Called with no titles it makes a group with an empty page list, which is the case of a first
    /// group without pages.
    /// </summary>
    static UserHelpDto.HelpGroupInfo Group(string name, params string[] titles) => new()
    {
        help_group_name = name,
        help_list = [.. titles.Select(title => new UserHelpDto.HelpDetail { title = title, detail_text = title + "の説明" })],
    };

    static Text Shown(string name) => Scenes.Find(name)!.Get<Text>();

    [Fact]
    public void Only_the_first_group_opens_and_a_first_group_without_pages_leaves_the_detail_empty()
    {
        ApiCommonDto.userHelpInfo = new() { help_group_list = [Group("はじめに"), Group("バトル", "属性"), Group("強化", "覚醒")] };
        HelpView.Build().Show();
        Step();
        HelpView.Instance.Init();
        Step(3);
        var panels = Game.Stage.Below<HelpTitlePanel>().ToList();
        Assert.Equal([true, false, false], panels.Select(panel => panel.Node.Below<Toggle>().Single().IsOn));
        Assert.Equal(("", ""), (Shown("DetailTitle").Value, Shown("DetailText").Value));

        // Opening a second time must reuse the page made the first time, or the single page of
        // this group would be listed twice.
        panels[1].SetToggle(true);
        panels[1].SetToggle(false);
        panels[1].SetToggle(true);
        Assert.Single(panels[1].SubItemList);
        Assert.Equal(3, panels[1].Node.Children.Count);
    }

    [Fact]
    public void The_first_page_of_the_first_group_is_shown_at_the_start()
    {
        ApiCommonDto.userHelpInfo = new() { help_group_list = [Group("バトル", "属性", "オート")] };
        HelpView.Build().Show();
        Step();
        HelpView.Instance.Init();
        // Checked without a step after Init, so the first page has to be filled in by Init itself.
        Assert.Equal(("属性", "属性の説明"), (Shown("DetailTitle").Value, Shown("DetailText").Value));
    }
}
