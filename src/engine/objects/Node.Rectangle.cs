namespace Brevane.Engine;

// Space is y up. Anchors and pivot run from (0, 0) at the bottom left to (1, 1) at the top right.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>How much larger the node is than the box between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Resize(ref field, value); } = new(100);

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Degrees about the vertical axis, as a card turns.</summary>
    public float Turn { get; set => Move(ref field, value); }

    /// <summary>Multiplies the colours of everything here and below.</summary>
    public Color Tint { get; set => Move(ref field, value); } = Color.White;

    /// <summary>This node's share of the room that is left over in a row or a column; 0 keeps its own length.</summary>
    public float Grow { get; set => Resize(ref field, value); }

    /// <summary>Whether the parent's row, column or grid leaves this node where it is.</summary>
    public bool IgnoresLayout { get; set => Resize(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The middle of the box on the canvas.</summary>
    public Vector2 WorldCenter => ToWorld((new Vector2(0.5f) - Pivot) * Size);

    /// <summary>The box in drawing space: the origin at the pivot, y down.</summary>
    public SKRect Bounds
    {
        get
        {
            var size = Size;
            return SKRect.Create(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// A scale about the middle that is only drawn, such as a button's dip under the finger. Layout and taps ignore it. The
    /// drawing grows and shrinks in steps of half a pixel.
    /// </summary>
    public float DrawnScale
    {
        get;
        set => field = Redrawn(value, drawnAcross is not { } across || HalfPixels.Scale(value, across) != HalfPixels.Scale(field, across));
    } = 1;

    /// <summary>An offset that is only drawn. The drawing follows it in steps of half a pixel, so a slow drift changes what is drawn in only some frames.</summary>
    public Vector2 DrawnOffset
    {
        get;
        set => field = Redrawn(value, drawnParent is not { } parent || HalfPixels.Offset(value, parent) != HalfPixels.Offset(field, parent));
    }

    /// <summary>An opacity that multiplies that of any group.</summary>
    public float DrawnAlpha
    {
        get;
        set
        {
            if (!field.Equals(value))
                AlphaChanges++;
            Move(ref field, value);
        }
    } = 1;

    /// <summary>
    /// Whether, while it is drawn scaled, the node and all below it are drawn at rest into one picture, which is drawn at
    /// that scale, as a window that pops in: each of its pieces sampled anew at each step of the scale cost more than the
    /// frame's budget. The pieces are drawn again as themselves once the scale is one.
    /// </summary>
    public bool ScalesAsOne { get; set => Move(ref field, value); }

    /// <summary>The changes counted in <see cref="Changes"/> that were changes of <see cref="DrawnAlpha"/>.</summary>
    internal long AlphaChanges { get; private set; }

    /// <summary>Whether the node is drawn and tapped above everything else under its root, outside any mask, as a dialog is.</summary>
    public bool IsOverlay { get; set => Move(ref field, value); }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Turn == 0 ? Scale.X : Scale.X * MathF.Cos(float.DegreesToRadians(Turn)), Scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Vector2 AnchorSpan => Parent == null || AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint => Parent == null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A point of the canvas as seen from the pivot; the pivot itself when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Whether a point of the canvas lies in the box, widened by <paramref name="margin"/>.</summary>
    public bool Contains(Vector2 world, float margin = 0) => Contains(world, SKRect.Inflate(Bounds, margin, margin));

    /// <summary>Whether a point of the canvas lies in a box of the node's own, drawn y down from the pivot as its box is.</summary>
    public bool Contains(Vector2 world, SKRect box)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
            return false;
        var point = Vector2.Transform(world, inverse);
        return box.Contains(point.X, -point.Y);
    }

    /// <summary>Arranges rows, columns, grids and fitted texts here and below now, instead of at the end of the frame.</summary>
    public void LayOut()
    {
        foreach (var child in children)
        {
            if (child.IsActive)
                child.LayOut();
        }
        foreach (var component in components)
        {
            if (component.Enabled && component is ILayout layout)
                layout.Arrange();
        }
    }

    /// <summary>Asks for the frame to be drawn again.</summary>
    public void Invalidate()
    {
        Changes++;
        Touch();
        if (IsShown)
            Runtime.Current.NeedsDrawing = true;
    }

    /// <summary>Counts the changes that may show, so that a graphic drawn twice at one count and place looks the same.</summary>
    internal long Changes { get; private set; }

    /// <summary>Whether the anchors or the parent's row or column decide this length, so that the node must not fit itself.</summary>
    internal bool IsSizedFromAbove(Axis axis) =>
        AnchorMin[(int)axis] != AnchorMax[(int)axis]
        || !IgnoresLayout && Parent?.TryGet<StackLayout>() is { Enabled: true } stack && (stack.Axis == axis ? Grow > 0 : stack.Stretches);

    internal void InvalidateLayout()
    {
        Changes++;
        Touch();
        if (IsShown)
            Runtime.Current.NeedsDrawing = Runtime.Current.NeedsLayout = true;
    }

    void Move<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
            Invalidate();
        stored = value;
    }

    // How the node was last drawn: through its parent's pixels, so many pixels across. The drawn offset and scale move
    // what is drawn in half pixels of those, and where a graphic lands and how large is part of how it is drawn, so they
    // count no change and ask for a frame only when they cross a step. Where the parent has moved since, it asks itself.
    Matrix3x2? drawnParent;
    float? drawnAcross;

    internal void WasDrawn(in Matrix3x2 parentToPixels, float across) => (drawnParent, drawnAcross) = (parentToPixels, across);

    T Redrawn<T>(T value, bool crossesStep)
    {
        if (crossesStep)
            Touch();
        if (crossesStep && IsShown)
            Runtime.Current.NeedsDrawing = true;
        return value;
    }

    /// <summary>
    /// Whether something that decides the drawing here or below may have changed since a window's frame last went through
    /// the node. Touching a node touches every node above it up to one that is touched already; a frame that does not
    /// draw a node leaves those below it as they are, and takes in nothing above them again in the frame after.
    /// </summary>
    internal bool IsTouched { get; private set; } = true;

    /// <summary>How a window's frame went through the node and all below it, which the renderer keeps.</summary>
    internal Renderer.Walk? Walked { get; set; }

    /// <summary>The picture of the node and all below it at rest, while the renderer draws them as one.</summary>
    internal Renderer.Flat? Flat { get; set; }

    internal void Untouch() => IsTouched = false;

    void Touch()
    {
        for (var node = this; node is { IsTouched: false }; node = node.Parent)
            node.IsTouched = true;
    }

    void Resize<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
            InvalidateLayout();
        stored = value;
    }
}
