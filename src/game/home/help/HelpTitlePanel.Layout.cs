namespace Brevane.Game;

public sealed partial class HelpTitlePanel
{
    const float HeaderHeight = 88;

    static readonly Sprite UpArrow = Icons.Up;
    static readonly Sprite DownArrow = Icons.Down;

    /// <summary>A group: its header, which opens and closes it, the page rows when open, and a bar with an arrow at the foot.</summary>
    public static Node Build()
    {
        var panel = new HelpTitlePanel { _SubItem = new Template(HelpSubPanel.Build), _bottomUpArrowPrefab = UpArrow, _bottomDownArrowPrefab = DownArrow };
        var header = Box(
                Symbol(Icons.Help, 44).Colored(Theme.Brass).Left(24),
                Label("", Theme.Strong).Aligned(Anchor.Left).Sized(440, 52).Left(84).As(out panel._titleText))
            .Named("GroupHeader").High(HeaderHeight)
            .Switchable(Art(Skins.Card).Stretch(), Art(Skins.ChosenCard).Stretch(), panel.OnTitleItemOnTap)
            .Set<Toggle>(toggle => panel._topBar = toggle)
            .Tappable(panel.OnClickSE, showsTouch: false);
        var foot = Symbol(DownArrow, 36).Colored(Theme.Brass).Named("GroupFoot").High(40).Set<Image>(image => panel._bottomBar = image);
        // Pivoted at its top edge, so that opening the group brings its header to the top of the list.
        return Column(6, header, foot).Named("HelpGroup").Stretching().Do(group => group.Pivot = Anchor.Top).With(panel);
    }
}
