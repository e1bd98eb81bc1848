/*
 * Builds the full-screen unit presentation: shade, halo, picture, stars and texts, with a flash as
 * the last layer. The nodes go straight into the fields that InitPresentGet fills, and a tap
 * anywhere calls OnClose.
 */
namespace Brevane.Game;

public sealed partial class PresentUnitEffect
{
    internal static Node Build()
    {
        var effect = new PresentUnitEffect();
        // Fades from opaque white to clear in 0.6 seconds. It is built disabled, and
        // InitPresentGet restarts it for each presentation.
        effect._Flash = new ColorTween { From = Color.White, To = Color.White.WithAlpha(0), Duration = 0.6f, Unscaled = true, Enabled = false };
        // The row holds four stars, so a rarity above 4 lights no more than those.
        return Layer("UnitEffect",
                Solid(Palette.Ink.Faded(0.9f)).Named("Shade").Sized(Canvas.Width * 3, Canvas.Height * 3),
                Art(Skins.Halo).Sized(1100).Colored(Palette.Gold.Faded(0.7f)).Spins(24),
                Photo(900, 900).At(-240, -40).As(out effect._UnitImage).Bobs(0, 10, 4),
                Column(Theme.Unit,
                        Row(6, Enumerable.Range(0, 4).Select(_ => Symbol(Icons.Star, 56).Colored(Palette.Gold))).As(out effect._Stars),
                        Display("", 64).As(out effect._Name),
                        Row(0, Body("", Theme.PlainText).Wide(620).As(out effect._Comment)).Padded(48, 28).On(Skins.Band))
                    .Right(120),
                Label("タップで閉じる", Theme.SmallText).Edged().Bottom(40).Blinks(),
                Solid(Color.Clear).Named("Flash").Stretch().With(effect._Flash))
            .Tappable(effect.OnClose, showsTouch: false).Overlaid().With(effect);
    }
}
