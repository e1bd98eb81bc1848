namespace Brevane.Engine;

/// <summary>
/// The words that layouts are written in. Each returns its node. The edge words (<see cref="TopLeft"/> and the like)
/// measure inwards from that edge of the parent to the same edge of the node.
/// </summary>
public static class Placing
{
    /// <summary>Puts the pivot at an offset from the anchor, y up.</summary>
    public static Node At(this Node node, float x, float y) => node.Do(n => n.Position = new(x, y));

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Gives a width, which a text or a row then keeps instead of fitting its contents.</summary>
    public static Node Wide(this Node node, float width)
    {
        node.TryGet<IFitting>()?.FitsWidth = false;
        node.SizeDelta = node.SizeDelta with { X = width };
        return node;
    }

    public static Node High(this Node node, float height)
    {
        node.TryGet<IFitting>()?.FitsHeight = false;
        node.SizeDelta = node.SizeDelta with { Y = height };
        return node;
    }

    public static Node TopLeft(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.TopLeft, x, -y);

    public static Node Top(this Node node, float y = 0, float x = 0) => node.Pin(Anchor.Top, x, -y);

    public static Node TopRight(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.TopRight, -x, -y);

    public static Node Left(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.Left, x, y);

    public static Node Right(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.Right, -x, y);

    public static Node BottomLeft(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.BottomLeft, x, y);

    public static Node Bottom(this Node node, float y = 0, float x = 0) => node.Pin(Anchor.Bottom, x, y);

    public static Node BottomRight(this Node node, float x = 0, float y = 0) => node.Pin(Anchor.BottomRight, -x, y);

    /// <summary>Sets anchor and pivot to one point, and the offset between them.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        return node.At(x, y);
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    public static Node Stretch(this Node node, float left, float top, float right, float bottom)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.Pivot = Anchor.Center;
        return node.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Fills the parent's width, less margins, and leaves the vertical placing as it is. Say it after an edge word.</summary>
    public static Node Across(this Node node, float left = 0, float? right = null)
    {
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.Pivot = node.Pivot with { X = 0.5f };
        return node.Wide(-left - (right ?? left)).At((left - (right ?? left)) / 2, node.Y);
    }

    /// <summary>Fills the parent's height, less margins, and leaves the horizontal placing as it is. Say it after an edge word.</summary>
    public static Node Down(this Node node, float top = 0, float? bottom = null)
    {
        node.AnchorMin = node.AnchorMin with { Y = 0 };
        node.AnchorMax = node.AnchorMax with { Y = 1 };
        node.Pivot = node.Pivot with { Y = 0.5f };
        return node.High(-top - (bottom ?? top)).At(node.X, ((bottom ?? top) - top) / 2);
    }

    public static Node Scaled(this Node node, float scale) => node.Do(n => n.Scale = new(scale));

    public static Node Mirrored(this Node node) => node.Do(n => n.Scale *= new Vector2(-1, 1));

    public static Node Rotated(this Node node, float degrees) => node.Do(n => n.Rotation = degrees);

    /// <inheritdoc cref="Node.Grow"/>
    public static Node Growing(this Node node, float share = 1) => node.Do(n => n.Grow = share);

    /// <inheritdoc cref="Node.IsOverlay"/>
    public static Node Overlaid(this Node node) => node.Do(n => n.IsOverlay = true);

    public static Node Named(this Node node, string name) => node.Do(n => n.Name = name);

    /// <summary>Starts hidden. Its components are still created with the tree around it, so that singletons register.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        node.IsCreatedWhileHidden = true;
        return node;
    }

    /// <summary>Adds children; nulls are skipped.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Hands the node to a field of the behaviour.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Hands the first component of the field's kind, on the node or else below it, to a field of the behaviour.</summary>
    public static Node As<T>(this Node node, out T field) where T : Component?
    {
        field = node.Below<T>(includeHidden: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first component of a kind, on the node or else below it.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : Component
    {
        node.As(out T component);
        adjust(component);
        return node;
    }

    public static Node Do(this Node node, Action<Node> adjust)
    {
        adjust(node);
        return node;
    }
}
