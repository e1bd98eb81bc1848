namespace Brevane.Game;

public sealed partial class GachaFirstUnitView
{
    public static Node Build()
    {
        var view = new GachaFirstUnitView();
        return Layer("GachaFirstUnitView",
                Art(GachaArt.ResultBackdrop).Stretch(),
                Photo(1000, 1000).Named("UnitImage").At(-380, -40).As(out view._UnitImage).SlidesIn(-80),
                Panel(
                        Display("", Theme.Title).Named("UnitName").TopLeft(48, 32).As(out view._UnitName),
                        Divider(900).Top(104),
                        Body("", Theme.Speech).Named("UnitComment").Aligned(Anchor.TopLeft).Sized(900, 230).TopLeft(48, 130).As(out view._UnitComment),
                        Symbol(Icons.Down, 44).BottomRight(36, 24).Bobs(0, -10, 0.9f).Hidden().As(out view._NextTap))
                    .Named("CommentWindow").Sized(1000, 420).At(420, -250).SlidesIn(0, 24),
                Tag("NEW", Theme.Bad).At(420, -10).Scaled(1.4f))
            .Overlaid().Tappable(view.OnClick, showsTouch: false).With(view);
    }
}
