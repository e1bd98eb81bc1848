namespace Brevane.Game;

public sealed partial class GachaAttentionView
{
    public static Node Build()
    {
        var view = new GachaAttentionView();
        return Window("ガチャ詳細", 1200, 760, view.Close,
            Scroller(ListColumn(Body("", Theme.Body).Aligned(Anchor.TopLeft).As(out view._GachaText))).Stretch()).With(view);
    }
}
