namespace Brevane.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> inside its parent, by drag and wheel, on unscaled time. The content is anchored to
/// the top left (or stretched across), so that its position is zero at the start.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    const float RestingSpeed = 8;

    Vector2 dragStart;
    float offsetAtDragStart;
    float lastOffset;

    public Node Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Whether the content can be pulled past its ends and springs back, or stops at them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly the seconds that springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a flung list keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Units to a notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 110;

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="Normalized"/> at the end of each frame in which the content moved.</summary>
    public Signal<float> Scrolled { get; } = new();

    /// <summary>How far the content has scrolled from its start.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y : -Content.X;
        set => Content.Position = Axis == Axis.Vertical ? new(Content.X, value) : new(-value, Content.Y);
    }

    public float ViewLength => Content.Parent!.Size[(int)Axis];

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max(0, Content.Size[(int)Axis] - ViewLength);

    /// <summary>Vertically 1 is the top; horizontally 0 is the left. Content that fits is at its start.</summary>
    public float Normalized
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Node.LayOut();
            Offset = FromStart(value) * Range;
            Velocity = 0;
        }
    }

    float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void ScrollToStart() => Offset = Velocity = 0;

    /// <summary>Scrolls just far enough to show an object inside the content.</summary>
    public void Reveal(Node item)
    {
        var middle = Along(Content.Parent!.ToLocal(item.WorldCenter) - Content.Parent.ToLocal(Content.Parent.WorldCenter));
        var slack = Math.Max(0, (ViewLength - item.Size[(int)Axis]) / 2);
        Offset = Math.Clamp(Offset - middle + Math.Clamp(middle, -slack, slack), 0, Range);
        Velocity = 0;
    }

    public void OnPress(Pointer pointer) => Velocity = 0;

    public void OnRelease(Pointer pointer) { }

    public void OnBeginDrag(Pointer pointer)
    {
        IsDragging = true;
        dragStart = Node.ToLocal(pointer.Position - pointer.Delta);
        offsetAtDragStart = Offset;
        Velocity = 0;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;
        Offset = offsetAtDragStart + Along(Node.ToLocal(pointer.Position) - dragStart);
        var past = Overshoot;
        var give = Elastic ? ViewLength * (1 - 1 / (Math.Abs(past) * 0.55f / ViewLength + 1)) : 0;
        Offset += Math.Sign(past) * give - past;
    }

    public void OnEndDrag(Pointer pointer) => IsDragging = false;

    public void OnWheel(Vector2 notches)
    {
        Offset = Math.Clamp(Offset + (notches.X - notches.Y) * Sensitivity, 0, Range);
        Velocity = 0;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var step = Time.UnscaledDelta;
        if (IsDragging)
            Velocity = Inertia && step > 0 ? float.Lerp(Velocity, (Offset - lastOffset) / step, Math.Min(1, step * 15)) : 0;
        else
            Coast(step);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise(Normalized);
    }

    void Coast(float step)
    {
        // Content that was filled in this frame has not been measured yet.
        if (Overshoot != 0)
            Content.LayOut();
        var past = Overshoot;
        Velocity *= past == 0 ? MathF.Pow(Deceleration, step) : MathF.Exp(-30 * step);
        if (Math.Abs(Velocity) < RestingSpeed || past != 0 && !Elastic)
            Velocity = 0;
        Offset += Velocity * step;
        past = Overshoot;
        Offset -= Elastic && Math.Abs(past) > 0.5f ? past * (1 - MathF.Exp(-1.5f * step / Elasticity)) : past;
    }

    float Along(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    float FromStart(float share) => Axis == Axis.Vertical ? 1 - share : share;
}
