namespace Brevane.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a kind; it is a fault when there is none.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>The components of a kind here and below, in tree order.</summary>
    public IEnumerable<T> Below<T>(bool includeHidden = false) => Tree(includeHidden).SelectMany(node => node.GetAll<T>());

    /// <summary>The nearest component of a kind here or above.</summary>
    public T? Above<T>() where T : class => TryGet<T>() ?? Parent?.Above<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = false)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Length - 1; i >= 0; i--)
            {
                if (includeHidden || node.children[i].IsActive)
                    open.Push(node.children[i]);
            }
        }
    }

    /// <summary>A child by name, or a deeper one by a path such as "Frame/Text", hidden or not.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.FirstOrDefault(child => child.Name == step));

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
