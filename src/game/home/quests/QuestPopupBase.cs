namespace Brevane.Game;

/// <summary>A popup of the quest scene: a body over a full-screen overlay that can be tapped.</summary>
public abstract class QuestPopupBase : Component
{
    protected Node _Overlay = null!;
    protected Node _Content = null!;

    protected Button OverlayButton => _Overlay.Get<Button>();

    public void ShowPopup(bool isShow)
    {
        _Overlay.SetActive(isShow);
        _Content.SetActive(isShow);
        Node.SetActive(true);
    }

    /// <summary>Destroys the rows that a popup made, and forgets them.</summary>
    protected static void DestroyRows(List<Node> rows)
    {
        foreach (var row in rows)
            row.Destroy();
        rows.Clear();
    }

    /// <summary>A tab of a popup, drawn by two faces of which the popup shows one.</summary>
    protected static Node TabSwitch(string caption, float width, Action onClick, out Node on, out Node off)
    {
        Node Face(Sprite skin, Color color) => Layer("Face", Label(caption, Theme.TabText).Colored(color)).On(skin);
        return Box(
                Face(Skins.ChosenTab, Palette.Navy).As(out on).Hidden(),
                Face(Skins.Tab, Theme.Ivory).As(out off))
            .Named(caption).Sized(width, Theme.SmallControlHeight).Tappable(onClick);
    }

    /// <summary>Lays a popup out: its overlay, then its body in the middle, above everything of the scene.</summary>
    protected static Node Popup(QuestPopupBase popup, Node content) => Layer(popup.GetType().Name,
            Shade().Tappable(null, showsTouch: false).Named("Overlay").FadesIn().As(out popup._Overlay).Hidden(),
            content.PopsInAsOne().As(out popup._Content).Hidden())
        .Overlaid().With(popup);
}
