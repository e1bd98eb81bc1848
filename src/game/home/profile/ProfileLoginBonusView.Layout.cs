/*
 * Builds the friend bonus panel and hands the view the labels and nodes that it fills. The panel
 * starts hidden, but the view sits on the outer box, which stays active, so its OnStart can run
 * and reveal the panel.
 */
namespace Brevane.Game;

public sealed partial class ProfileLoginBonusView
{
    public const string FriendBonus = "フレンドボーナス";

    internal static Node Build()
    {
        var view = new ProfileLoginBonusView();
        // Hidden until FriendBonusInit finds a next reward; the template has to load, or the build
        // fails here.
        var next = Resources.Load<Template>(LoginBonusFriendItem.TemplatePath)!.Instantiate().Sized(132).Hidden();
        var panel = Panel(
                Row(12, Symbol(Icons.Friends, 40).Colored(Theme.Brass), Label(FriendBonus, Theme.Body).Colored(Theme.Brass)).TopLeft(28, 22),
                Column(8,
                        Row(12, Caption("フレンドをサポートした回数"), Label("", Theme.PanelFigure).Named("SupportCount").As(out view._supportNumberText)),
                        Body("", Theme.FinePrint).Wide(380).As(out view._countForGetRewardSupportText))
                    .Aligned(Anchor.TopLeft).TopLeft(28, 80),
                Caption("次の報酬").TopRight(52, 16),
                next.Right(28, -14).As(out view._nextFriendBonusItemObject))
            .Named("FriendBonus").Sized(620, 232).Hidden().As(out view._friendBonusPanel);
        // The view starts while its panel is still hidden.
        return Box(panel).Sized(620, 232).With(view);
    }
}
