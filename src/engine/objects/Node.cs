namespace Brevane.Engine;

/// <summary>
/// A named object in the tree. A node is built detached, where nothing runs, and comes to life when it gets a parent
/// that is shown. Sibling order is drawing order.
/// </summary>
public sealed partial class Node(string name = "")
{
    // Both arrays are replaced, never changed, so a walk over them is safe whatever its callbacks do.
    Node[] children = [];
    Component[] components = [];
    bool isStage;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under active parents only, and on the stage.</summary>
    public bool IsShown { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <see cref="Destroy"/> has been called.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsKept { get; private set; }

    /// <summary>Among the roots, a higher layer is drawn above a lower one. A scene lies in layer 0.</summary>
    public int Layer { get; private set; }

    public string Path => Parent is { isStage: false } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The place among the siblings; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent == null ? 0 : Array.IndexOf(Parent.children, this);
        set => Parent?.Place(this, value);
    }

    internal Node[] ChildArray => children;
    internal Component[] ComponentArray => components;

    // A page that a layout hides still has its components created with the rest, so that its singletons register.
    internal bool IsCreatedWhileHidden { get; set; }

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        Refresh();
    }

    /// <summary>Moves the node to the end of another's children. It keeps its anchored position unless told to stay in place.</summary>
    public void SetParent(Node? parent, bool stayInPlace = false)
    {
        var world = stayInPlace ? WorldPosition : default;
        Leave();
        Parent = parent;
        parent?.Place(this, parent.isStage ? parent.children.Count(root => root.Layer <= Layer) : int.MaxValue);
        if (stayInPlace)
            WorldPosition = world;
        if (parent is { IsShown: true } && IsCreatedWhileHidden && !IsActive)
            CreateComponents();
        Refresh();
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this a root of the active scene.</summary>
    public Node Show(int layer = 0)
    {
        Layer = layer;
        SetParent(Runtime.Current.Stage);
        return this;
    }

    /// <summary>Makes this a root that outlives scene loads.</summary>
    public Node Keep(int layer = 0)
    {
        IsKept = true;
        return Show(layer);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
            Runtime.Current.Lifecycle.Doom(this);
        IsDoomed = true;
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateStage() => new("Stage") { isStage = true, IsShown = true, SizeDelta = Canvas.Size };

    internal void DestroyNow()
    {
        SetActive(false);
        DestroyTree();
        Leave();
        Parent = null;
    }

    internal void DestroyNow(Component component)
    {
        component.Destroy();
        components = Array.FindAll(components, other => other != component);
    }

    void DestroyTree()
    {
        foreach (var component in components)
            component.Destroy();
        foreach (var child in children)
            child.DestroyTree();
        IsDoomed = true;
        IsAlive = false;
    }

    void Leave()
    {
        if (Parent == null)
            return;
        Parent.children = Array.FindAll(Parent.children, sibling => sibling != this);
        Parent.InvalidateLayout();
    }

    void Place(Node child, int index)
    {
        var others = Array.IndexOf(children, child) < 0 ? children : Array.FindAll(children, other => other != child);
        index = Math.Clamp(index, 0, others.Length);
        children = [.. others.AsSpan(0, index), child, .. others.AsSpan(index)];
        InvalidateLayout();
    }

    void Refresh()
    {
        if (IsShown == (IsAlive && IsActive && Parent is { IsShown: true }))
            return;
        Parent?.InvalidateLayout();
        MarkShown();
        if (IsShown)
            CreateComponents();
        SyncComponents();
    }

    void MarkShown()
    {
        IsShown = IsAlive && IsActive && Parent is { IsShown: true };
        foreach (var child in children)
        {
            if (child.IsActive)
                child.MarkShown();
        }
    }

    void CreateComponents()
    {
        IsCreatedWhileHidden = false;
        foreach (var component in components)
            component.Create();
        foreach (var child in children)
        {
            if (child.IsActive || child.IsCreatedWhileHidden)
                child.CreateComponents();
        }
    }

    void SyncComponents()
    {
        foreach (var component in components)
            component.Sync();
        foreach (var child in children)
        {
            if (child.IsActive)
                child.SyncComponents();
        }
    }
}
