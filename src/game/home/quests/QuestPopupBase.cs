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

    /// <summary>Lays a popup out: its overlay, then its body in the middle, above everything of the scene.</summary>
    protected static Node Popup(QuestPopupBase popup, Node content) => Layer(popup.GetType().Name,
            Shade().Tappable(null, showsTouch: false).Named("Overlay").FadesIn().As(out popup._Overlay).Hidden(),
            content.PopsIn().As(out popup._Content).Hidden())
        .Overlaid().With(popup);
}
