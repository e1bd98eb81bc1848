namespace Brevane.Engine;

/// <summary>Lets the pointer move an object.</summary>
public sealed class Draggable : Component, IDragHandler
{
    Vector2 grip;

    /// <summary>The object that is moved; this one unless set.</summary>
    public Node Target { get => field ?? Node; set; }

    public Signal Moved { get; } = new();

    public void OnBeginDrag(Pointer pointer) => grip = Target.WorldPosition - pointer.PressPosition;

    public void OnDrag(Pointer pointer)
    {
        Target.WorldPosition = pointer.Position + grip;
        Moved.Raise();
    }

    public void OnEndDrag(Pointer pointer) { }
}
