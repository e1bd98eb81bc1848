/*
 * Passes a click on a side-menu tab to the QuestEventView singleton as its index, the number of
 * its QuestTabType. The view then redraws the page and marks the chosen tab through Active.
 */
namespace Brevane.Game;

/// <summary>A tab of the side menu.</summary>
public sealed class QuestEventListButton : Component
{
    public int index;
    Node _BaseBg = null!;
    Node _CurrentImage = null!;

    public bool IsCurrent => _CurrentImage.IsActive;

    public void Active(bool value) => new SideTab(Node, _BaseBg, _CurrentImage).Mark(value);

    public void OnClickButton() => QuestEventView.Instance.OnClickSideMenu(index);

    internal static Node Build(QuestTabType tab, string caption, Sprite icon)
    {
        var look = SideTab.Build(caption, icon);
        var button = new QuestEventListButton { index = (int)tab, _BaseBg = look.Face, _CurrentImage = look.Current };
        return look.Node.Tappable(button.OnClickButton).With(button);
    }
}
