namespace Brevane.Engine;

/// <summary>The state of the pointers in this frame, for code that polls.</summary>
public static class Input
{
    /// <summary>The mouse, or the first finger.</summary>
    public static Pointer Primary => State.Primary;

    public static Vector2 Position => Primary.Position;

    /// <summary>The pointers that are down, or went up in this frame.</summary>
    public static IReadOnlyList<Pointer> Touches => State.Touches;

    /// <summary>The notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>The control that took the latest press; null after a press that met none.</summary>
    public static Node? Selected
    {
        get => State.Selected is { IsAlive: true } selected ? selected : null;
        set => State.Selected = value;
    }

    static Pointers State => Runtime.Get<Pointers>();

    public static bool IsDown(MouseButton button = MouseButton.Left) => State.Button(button).IsDown;

    public static bool WentDown(MouseButton button = MouseButton.Left) => State.Button(button).WentDown;

    public static bool WentUp(MouseButton button = MouseButton.Left) => State.Button(button).WentUp;

    /// <summary>The topmost object that catches taps at a point of the canvas. Nothing is hit in the bars around it.</summary>
    public static Node? HitTest(Vector2 point)
    {
        if (!Runtime.Current.Stage.Contains(point, margin: 1))
            return null;
        // Kept from one test to the next, for a pointer that moves is tested every frame. Each thread has a game of its own.
        var layers = hitLayers ??= [];
        foreach (var root in Runtime.Current.Stage.ChildArray)
        {
            if (!root.IsActive)
                continue;
            layers.Add(root);
            for (var i = layers.Count - 1; i < layers.Count; i++)
                CollectOverlays(layers[i], layers);
        }
        Node? hit = null;
        for (var i = layers.Count - 1; i >= 0 && hit == null; i--)
            hit = HitTest(layers[i], point);
        layers.Clear();
        return hit;
    }

    [ThreadStatic]
    static List<Node>? hitLayers;

    /// <summary>The nearest object, from this one upwards, with a running handler of a kind.</summary>
    public static Node? HandlerOf<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.ComponentArray)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }

    static void CollectOverlays(Node node, List<Node> found)
    {
        if (node.TryGet<Group>() is { Enabled: true, CatchesTaps: false })
            return;
        foreach (var child in node.ChildArray)
        {
            if (child is { IsActive: true, IsOverlay: true })
                found.Add(child);
            else if (child.IsActive)
                CollectOverlays(child, found);
        }
    }

    static Node? HitTest(Node node, Vector2 point)
    {
        var catches = false;
        foreach (var component in node.ComponentArray)
        {
            if (component is Group { Enabled: true, CatchesTaps: false } || component is Mask { Enabled: true } && !node.Contains(point))
                return null;
            catches |= component is Graphic { Enabled: true, CatchesTaps: true } graphic && graphic.Catches(point);
        }

        var children = node.ChildArray;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is { IsActive: true, IsOverlay: false } && HitTest(children[i], point) is { } hit)
                return hit;
        }
        return catches ? node : null;
    }
}
