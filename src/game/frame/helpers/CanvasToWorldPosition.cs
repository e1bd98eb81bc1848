namespace Brevane.Game;

/// <summary>Puts its object, usually an effect, over an element of the interface.</summary>
public sealed class CanvasToWorldPosition : Component
{
    /// <summary>The space in which the object's local position is measured; its parent unless set.</summary>
    public Node? _Canvas;

    public Node? _TargetObject;
    public bool onStart;
    public bool onEnable;

    public void SetTarget(Node obj) => _TargetObject = obj;

    public void SetWorldPosition()
    {
        if (_TargetObject is { IsAlive: true } target && (_Canvas ?? Node.Parent) is { } space)
            Node.LocalPosition = space.ToLocal(target.WorldPosition);
    }

    protected override void OnStart()
    {
        if (onStart)
            SetWorldPosition();
    }

    protected override void OnEnable()
    {
        if (onEnable)
            SetWorldPosition();
    }
}
