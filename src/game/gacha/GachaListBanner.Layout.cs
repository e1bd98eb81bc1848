namespace Brevane.Game;

public sealed partial class GachaListBanner
{
    public static Node Build()
    {
        var row = new GachaListBanner();
        return Box(
                Photo(560, 184).Named("BannerImage").As(out row._BannerImage),
                Solid(Theme.Shade).Named("BannerMask").Sized(560, 184).As(out row._BannerMask),
                Box(Label("", Theme.Note).Edged().As(out row._BannerLimitText)).Named("Schedule").On(Skins.Band).Sized(520, 40).Bottom(6),
                Photo(56, 56).Named("MoneyIcon").TopLeft(10, 10).As(out row._MoneyIcon),
                Tag("NEW", Theme.Bad).TopRight(10, 10).Hidden().As(out row._NewLabel))
            .Named("GachaListBanner").On(Skins.Card).Sized(576, 200).Tappable(row.OnClick).Hidden().With(row);
    }
}
