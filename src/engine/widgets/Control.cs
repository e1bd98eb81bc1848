namespace Brevane.Engine;

/// <summary>
/// Something to tap, which brightens under the mouse and dips under a press. A control that is not interactable is dimmed
/// and swallows its taps; one that is disabled looks as usual and leaves them to the objects above it.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    static readonly Color HoverTint = new(1.14f, 1.14f, 1.14f);
    static readonly Color PressTint = new(0.82f, 0.82f, 0.86f);
    static readonly Color DimTint = new(0.46f, 0.48f, 0.56f);

    bool hovered;
    bool pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Whether hover and press show. Off for large or unseen tap areas.</summary>
    public bool ShowsTouch { get; set; } = true;

    /// <summary>Whether the control is dimmed while it is not interactable.</summary>
    public bool Dims { get; set; } = true;

    /// <summary>Whether a tap would be answered: the control runs, and it and all groups above it are interactable.</summary>
    public bool Answers
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.TryGet<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    protected virtual float PressedScale => 0.96f;

    public virtual void OnPress(Pointer pointer) => Touch(hovered, true);

    public virtual void OnRelease(Pointer pointer) => Touch(hovered, false);

    public void OnHover(bool inside) => Touch(inside, pressed);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => Touch(false, false);

    void Touch(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        ShowState();
    }

    void ShowState()
    {
        if (Node == null || !ShowsTouch && !Dims)
            return;
        var touchable = ShowsTouch && Interactable;
        Node.DrawnScale = touchable && pressed ? PressedScale : 1;
        Node.Tint = (touchable, pressed, hovered) switch
        {
            (true, true, _) => PressTint,
            (true, _, true) => HoverTint,
            _ => !Interactable && Dims ? DimTint : Color.White,
        };
    }
}
