namespace Brevane.Engine;

/// <summary>A recipe for a node. Each instance is built anew, so it is wired to its own parts.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds an instance as the last child of <paramref name="parent"/>; without one it stays detached.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Builds an instance and gives the component of its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Get<T>();
}
