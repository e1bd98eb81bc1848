/*
 * Watches the pointer each frame and turns a quick, mostly horizontal flick into a shown or hidden
 * menu. BeginTouch arms isFlick when a press starts in a valid place, FlickOff disarms it after
 * flickTime, and a release that is still armed goes to EndFlick, which sets isShowMenu and passes
 * it to the animator.
 */
namespace Brevane.Game.PlatformSdk;

/// <summary>Opens and closes a menu, the node "Container", by a quick flick from one edge of the screen.</summary>
public sealed class TouchScript : Component
{
    const float EdgeWidth = 40;

    public ContainerAnimator? animator;

    /// <summary>From the bottom left corner of the screen.</summary>
    public Vector2 touchStartPoint;

    public Vector2 touchEndPoint;
    public bool isFlick;
    public bool isShowMenu;
    public float flickTime = 0.3f;
    public FlickPosition flickPosition = FlickPosition.Left;

    /// <summary>
    /// Shifts the origin from the centre to the corner: on a canvas 1000 wide, X = -480 becomes 20,
    /// inside the 40-unit left edge.
    /// </summary>
    static Vector2 TouchPoint => Input.Position + Canvas.Size / 2;

    public bool isFlickEnable() => Scenes.Find("MenuButton") == null;

    public bool isFlickField() =>
        flickPosition == FlickPosition.Left ? touchStartPoint.X <= EdgeWidth : touchStartPoint.X >= Canvas.Width - EdgeWidth;

    public void FlickOff() => isFlick = false;

    public void setFlickPosition(FlickPosition pos) => flickPosition = pos;

    protected override void OnUpdate()
    {
        if (Input.WentDown())
        {
            if (!isFlickEnable())
                return;
            BeginTouch();
        }

        if (Input.WentUp() && isFlick)
            EndFlick();
    }

    void BeginTouch()
    {
        touchStartPoint = TouchPoint;
        // An opening flick must start at the edge; with the menu shown, it may start anywhere.
        if (!isFlickField() && !isShowMenu)
            return;
        isFlick = true;
        After(flickTime, FlickOff);
    }

    void EndFlick()
    {
        animator ??= Scenes.Find("Container")?.TryGet<ContainerAnimator>();
        touchEndPoint = TouchPoint;
        var movement = touchEndPoint - touchStartPoint;
        // Equality counts as no flick, so a tap without movement (0 against 0) changes nothing.
        if (Math.Abs(movement.Y) >= Math.Abs(movement.X))
            return;
        isShowMenu = flickPosition == FlickPosition.Left ? movement.X > 0 : movement.X < 0;
        animator?.isCenter = isShowMenu;
    }
}
