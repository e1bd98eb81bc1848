/*
 * Builds the tutorial's overlay: a shade that takes taps, the explaining bubble, and a hidden draw
 * button with a pulsing marker behind it. The shade and the button both call OnNextComment, which
 * tells the two steps apart by whether the bubble is still active.
 */
namespace Brevane.Game;

public sealed partial class GachaTutorialView
{
    public const string Draw = "召喚する";
    public const string FirstDraw = "はじめての召喚";

    public static Node Build()
    {
        var view = new GachaTutorialView();
        // The mask comes first so that it lies behind the bubble and the button.
        return Layer("GachaTutorialView",
            Solid(Theme.Shade).Named("Mask").Stretch(-200).Tappable(view.OnNextComment, showsTouch: false).As(out view._Mask),
            // Taps on the bubble reach the mask behind it.
            Box(
                    Display(FirstDraw, Theme.CardTitle).Top(28),
                    Body("CORE を使って、仲間を召喚しましょう。\n今回はプレゼントされた CORE で\n一度だけ召喚ができます！", Theme.Lead).Aligned(Anchor.Center).Top(100),
                    Label("タップで次へ", Theme.Note).Colored(Theme.Muted).Bottom(24).Blinks())
                .Named("CommentFrame").On(Skins.Panel).Sized(980, 400).At(0, 60).As(out view._CommentFrame),
            Art(Skins.Selection).Named("AtButton").Sized(400, 190).At(335, -395).Pulses().Hidden().As(out view._AtButton),
            Box(Primary(Draw, view.OnNextComment).Sized(380, 150)).Named("NormalButton").At(335, -395).Hidden().As(out view._NormalButton))
            .With(view);
    }
}
