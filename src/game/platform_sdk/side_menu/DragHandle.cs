namespace Brevane.Game.PlatformSdk;

/// <summary>Passes on the drags that begin on its node or below it.</summary>
sealed class DragHandle(Action<Pointer> dragged, Action ended) : Component, IDragHandler
{
    public void OnBeginDrag(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer) => dragged(pointer);

    public void OnEndDrag(Pointer pointer) => ended();
}
