namespace Brevane.Game;

/// <summary>Gives a scroll view the game's feel, and turns a short drag that began on a control into a tap on it.</summary>
public sealed class ScrollViewHelper : Component, IDragHandler
{
    public const float MAX_DISTANCE = 30;

    const float Elasticity = 0.2f;
    const float DecelerationRate = 0.135f;
    const float ScrollSensitivity = 2;
    const float UnitsPerNotch = 55;
    const float HeaderItemDelay = 0.001f;

    /// <summary>Whether a view with a bar returns to its top whenever it is shown.</summary>
    public bool _isAutoScrollTop = true;

    Vector2 startPos;
    Node? target;
    (float Elasticity, float Deceleration, float Sensitivity) feel = (Elasticity, DecelerationRate, ScrollSensitivity * UnitsPerNotch);

    ScrollView View => Node.Get<ScrollView>();

    bool HasVerticalBar => View.Axis == Axis.Vertical && Node.Children.Any(child => child.TryGet<ScrollBar>() is not null);

    /// <summary>Scrolls a child of the content to the top, in a later frame. The child's pivot is what comes to the top.</summary>
    public void SetHeaderItem(Node item) => After(HeaderItemDelay, () =>
    {
        Node.LayOut();
        var depth = Math.Abs(item.LocalPosition.Y);
        var range = Math.Abs(View.Content.Height - Node.Height);
        View.Normalized = range == 0 ? 1 : 1 - Math.Min(1, depth / range);
    });

    /// <summary>Gives the view a feel of its own in place of the game's, from now and from its start on; sensitivity is in units a notch.</summary>
    public void Tune(float elasticity, float deceleration, float sensitivity)
    {
        feel = (elasticity, deceleration, sensitivity);
        (View.Elasticity, View.Deceleration, View.Sensitivity) = feel;
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) => (startPos, target) = (pointer.PressPosition, Input.Selected);

    void IDragHandler.OnDrag(Pointer pointer) { }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        if (target is not { IsAlive: true } || Vector2.Distance(pointer.Position, startPos) >= MAX_DISTANCE)
            return;
        if (target.TryGet<Toggle>() is not { } toggle)
        {
            target.TryGet<Button>()?.Click();
        }
        else if (toggle.Answers)
        {
            toggle.Click();
            target.TryGet<ToggleHelper>()?.OnClickEvent();
        }
    }

    protected override void OnStart()
    {
        var view = View;
        (view.Elasticity, view.Deceleration, view.Sensitivity) = feel;
        view.Inertia = true;
        (view.Content.Parent!.AnchorMin, view.Content.Parent.AnchorMax) = (Vector2.Zero, Vector2.One);
    }

    protected override void OnEnable()
    {
        if (_isAutoScrollTop && HasVerticalBar && Scenes.Active != SceneName.SCENE_STORY)
            View.ScrollToStart();
    }
}
