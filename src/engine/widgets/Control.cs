namespace Brevane.Engine;

/// <summary>
/// Something to tap, which brightens under the mouse and dips under a press. A control that is not interactable is dimmed
/// and swallows its taps; one that is disabled looks as usual and leaves them to the objects above it.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    /// <summary>The tint of a control under the mouse.</summary>
    public static readonly Color HoverTint = new(1.14f, 1.14f, 1.14f);
    static readonly Color PressTint = new(0.82f, 0.82f, 0.86f);
    /// <summary>The tint of a control that is dimmed while it cannot be pressed.</summary>
    public static readonly Color DimTint = new(0.46f, 0.48f, 0.56f);

    // Inside something that a drag moves, as a row of a list, a press may be the start of a drag: the control dips only
    // once the pointer has held on it this long, and a drag begun sooner leaves it as it was. A row that dipped under the
    // finger that began a drag was drawn shrunk and darkened, each picture of it sampled through a filter, in the frame
    // the drag began and again in the one after.
    const float DragDelay = 0.1f;

    bool hovered;
    bool pressed;
    IDisposable? pressing;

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

    public virtual void OnPress(Pointer pointer)
    {
        if (pointer.Dragged is { } dragged && dragged != Node && ShowsTouch)
        {
            EndDelay();
            pressing = After(DragDelay, ShowPress, unscaled: true);
        }
        else
        {
            Touch(hovered, true);
        }
    }

    public virtual void OnRelease(Pointer pointer)
    {
        EndDelay();
        Touch(hovered, false);
    }

    public void OnHover(bool inside) => Touch(inside, pressed);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        EndDelay();
        Touch(false, false);
    }

    void EndDelay()
    {
        pressing?.Dispose();
        pressing = null;
    }

    void ShowPress()
    {
        pressing = null;
        Touch(hovered, true);
    }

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
