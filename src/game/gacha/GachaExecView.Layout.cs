namespace Brevane.Game;

public sealed partial class GachaExecView
{
    public const string Draw = "召喚する";
    public const string ToShop = "ショップへ";

    public static Node Build()
    {
        var view = new GachaExecView();
        return Window("召喚確認", 1120, 640, view.OnClickClose,
            Row(36,
                    CommonIconView.Build(150).As(out view._ItemImage),
                    Column(12, Label("", Theme.Strong).As(out view._ItemCountText), Label("", Theme.Strong).As(out view._UseCountText)).Aligned(Anchor.Left))
                .Top(8),
            Well(Body("", Theme.Lead).Aligned(Anchor.Center).Stretch(28, 16, 28, 16).As(out view._AttentionText)).Sized(960, 170).Top(196),
            ButtonRow(
                Secondary(Kit.Cancel, view.OnClickClose),
                Primary(ToShop, view.OnClickToShop, Icons.Shop).Hidden().As(out view._RightShopButton),
                Primary(Draw, view.OnClickOk).Hidden().As(out view._RightOkButton)).Bottom(8)).With(view);
    }
}
