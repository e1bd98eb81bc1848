/*
 * Builds the pause screen's nodes and ties them to a new BattleMenuView. The out arguments fill
 * _StatusGroup, _StatusDesc and _QuestName, which Init and SetStatusInfo later write to, so the
 * tree has to be built before either runs. The retire and resume actions come from the caller.
 */
namespace Brevane.Game;

public sealed partial class BattleMenuView
{
    public const string Retire = "リタイア";

    /// <summary>The status screen: the quest's name, the list of actors on the left and the chosen one's details.</summary>
    public static Node Build(Node settings, Action onRetire, Action onResume)
    {
        // Made before the nodes because the out arguments below store into its fields; With
        // attaches it to the finished layer.
        var view = new BattleMenuView();
        var list = Scroller(Column(6).Named("Content").Stretching().Aligned(Anchor.Top).Padded(6, 6).As(out view._StatusGroup));
        var details = Scroller(Column(0, Body("", Theme.Reading).Wide(1000).Aligned(Anchor.TopLeft).As(out view._StatusDesc)).Named("Content").Aligned(Anchor.TopLeft).Padded(24, 16));
        return Layer("BattleMenuView",
            Solid(Theme.Shade).Stretch(),
            Box(Display("PAUSE", Theme.Banner)).Named("MenuTitle").On(Skins.TitleRibbon).Sized(760, 112).TopLeft(0, 36),
            Label("", Theme.Body).Edged().TopLeft(56, 162).As(out view._QuestName),
            Panel(list.Stretch(20, 20, 8, 20)).Named("ActorList").Sized(620, 700).BottomLeft(48, 110),
            Panel(details.Stretch(20, 20, 8, 20)).Named("StatusDesc").Sized(1130, 700).BottomRight(48, 110),
            Row(48, settings, ButtonRow(Danger(Retire, onRetire).Small(240), Primary("バトルへ戻る", onResume).Small(300))).Bottom(18))
            .With(view).Blocking();
    }
}
