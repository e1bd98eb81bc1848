namespace Brevane.Game;

public sealed partial class GachaButton
{
    public static Node Build(bool isCount)
    {
        var button = new GachaButton();
        var priceBand = DrawButtonArt.PriceBand;
        return Box(
                Photo(DrawButtonArt.Width, DrawButtonArt.Height).Named("Face").As(out button._GachaButton),
                Row(10, Photo(44, 44).Named("CostIcon").As(out button._CostIcon), Label("", Theme.Body).Edged().As(out button._CostCount))
                    .Named("Cost").Bottom(8),
                Label("無料", Theme.Strong).Colored(Theme.Good).Edged().Named("CostFree").Bottom(10).Hidden().As(out button._CostFree))
            .Named(isCount ? "CountButton" : "NormalButton").Sized(DrawButtonArt.Width, DrawButtonArt.Height)
            .Tappable(button.OnClick).With(button).Do(node => node.Children[1].High(priceBand - 12));
    }
}
