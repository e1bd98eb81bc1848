/*
 * Shows one choice of a branch and reports it when tapped. Build creates the panel and its label,
 * Init must then supply the choice, and a tap runs OnSelectPanel, which closes the window with
 * that choice.
 */
namespace Brevane.Game;

/// <summary>One line of the choice window. The window shows it at twice this size.</summary>
public sealed class StoryBranchMessagePanel : Component
{
    public const string ResourcePath = "Prefab/Story/BranchMessagePanel";

    Text _message = null!;
    BranchMessagePanelData? _branchData;

    public void Init(BranchMessagePanelData data)
    {
        _branchData = data;
        // The player's name is put into the label only; the data handed back on a tap keeps its
        // own message.
        _message.Value = StoryViewManager.WithPlayerName(data._message);
    }

    public void OnSelectPanel()
    {
        Sound.Click();
        StoryViewManager.Instance.CloseBranchMessageWindow(_branchData);
    }

    [Resource(ResourcePath)]
    static Node Build()
    {
        // Made first, since the layout fills its label and ties the tap to its method.
        var panel = new StoryBranchMessagePanel();
        var line = Label("", Theme.BranchChoice).Set<Text>(text => text.SmallestSize = 12).Stretch(44, 4, 44, 4).As(out panel._message);
        return Box(line).Named("Choice").On(StorySkins.Choice).Sized(560, 56).Tappable(panel.OnSelectPanel).With(panel);
    }
}
