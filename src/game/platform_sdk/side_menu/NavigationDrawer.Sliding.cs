/*
 * Moves the menu between its open position, X = 0, and its closed one, a full width outside its
 * edge. Drag follows the pointer, and EndDrag then chooses SlideIn or SlideOut, which either jump
 * the last few units or run a tween through Slide. Both call StopSliding first, so one animation
 * at most moves the menu. The computed properties fold left and right menus into one set of rules
 * by the sign of Inwards.
 */
using System.Reactive;
using System.Reactive.Disposables;

namespace Brevane.Game.PlatformSdk;

public sealed partial class NavigationDrawer
{
    /// <summary>Units a second, above which a release goes the way of the pointer.</summary>
    const float FlickSpeed = 480;

    /// <summary>
    /// Starts as an empty disposable so that StopSliding can run before any slide has begun.
    /// </summary>
    IDisposable _slideAnimation = Disposable.Empty;
    bool _isSlideAnimating;
    float? dragSpeed;

    /// <summary>The direction in which the menu opens: 1 to the right, -1 to the left.</summary>
    float Inwards => IsSlideInLeftAnimation() ? 1 : -1;

    /// <summary>
    /// For a menu 300 wide, -300 on the left and 300 on the right. A right-hand menu at X = 75 is
    /// 75 from open, so its Openness is 0.75.
    /// </summary>
    float ClosedX => -Inwards * menuList.Width;
    float DistanceFromOpen => -Inwards * menuList.X;
    float Openness => menuList.Width > 0 ? 1 - DistanceFromOpen / menuList.Width : 0;

    public void SlideIn()
    {
        // Disposing the old tween also drops its arrived callback, which could otherwise shut a
        // menu that is now opening.
        StopSliding();
        menuList.SetActive(true);
        glassPane.CatchesTaps = true;
        if (DistanceFromOpen < SlideAnimationPositionThreshold)
            menuList.X = 0;
        else
            Slide(Tween.QuadEaseOut, 0, () => menuList.X = 0);
    }

    public void SlideOut()
    {
        StopSliding();
        if (DistanceFromOpen > menuList.Width - SlideAnimationPositionThreshold)
            InitLayout();
        else
            Slide(Tween.QuadEaseIn, ClosedX, InitLayout);
    }

    void SlideOpenOrShut()
    {
        if (Openness > 0.5f)
            SlideOut();
        else
            SlideIn();
    }

    /// <summary>Puts the menu just outside its edge, with the handle on its inner side.</summary>
    public void InitLayout()
    {
        if (Node.IsActive)
            menuList.SetActive(true);
        var edge = IsSlideInLeftAnimation() ? 0 : 1;
        PinLikeTheMenu(menuList, edge, ClosedX);
        PinLikeTheMenu(draggableRect, 1 - edge, Inwards * SlideAnimationPositionThreshold);
        glassPane.CatchesTaps = false;
    }

    /// <summary>
    /// Replaces only the X parts; the Y parts come from the menu, so the handle keeps its vertical
    /// placement.
    /// </summary>
    void PinLikeTheMenu(Node node, float side, float x)
    {
        node.AnchorMin = menuList.AnchorMin with { X = side };
        node.AnchorMax = menuList.AnchorMax with { X = side };
        node.Pivot = menuList.Pivot with { X = side };
        node.Position = menuList.Position with { X = x };
    }

    void Slide(Func<IObservable<Unit>, Vector2, Vector2, float, IObservable<Vector2>> ease, float toX, Action arrived)
    {
        _isSlideAnimating = true;
        var distance = toX - menuList.X;
        // Keeps the average speed the same for partial slides: half the width takes 0.15 s.
        var duration = Math.Abs(distance / menuList.Width) * AnimationDuration;
        _slideAnimation = ease(FrameTicks.Of(menuList), menuList.Position, new Vector2(distance, 0), duration).Subscribe(
            position => menuList.Position = position,
            () =>
            {
                // The tween ends without its final value, so this callback sets the exact resting
                // place.
                arrived();
                _isSlideAnimating = false;
            });
    }

    void StopSliding()
    {
        _slideAnimation.Dispose();
        _isSlideAnimating = false;
    }

    void Drag(Pointer pointer)
    {
        if (launchType != LaunchType.Swipe || _isSlideAnimating)
            return;
        glassPane.CatchesTaps = true;
        // ClosedX is negative for a left menu and positive for a right one, hence Min and Max to
        // order the bounds.
        menuList.X = Math.Clamp(menuList.X + pointer.Delta.X, Math.Min(ClosedX, 0), Math.Max(ClosedX, 0));

        // A mouse may report several times in a frame, so the speed is that of the whole frame.
        dragSpeed = pointer.FrameDelta.X / Time.UnscaledDelta;
    }

    void EndDrag()
    {
        if (launchType != LaunchType.Swipe)
            return;
        // Positive means opening, whichever edge the menu is on. Without a drag since the last
        // release the speed is 0, and position decides.
        var speed = Inwards * dragSpeed ?? 0;
        dragSpeed = null;
        // A flick at 600 units a second inwards opens a menu that is barely out; at 480 or less,
        // it opens if at least half out.
        if (Math.Abs(speed) > FlickSpeed ? speed > 0 : DistanceFromOpen <= menuList.Width * 0.5f)
            SlideIn();
        else
            SlideOut();
    }
}
