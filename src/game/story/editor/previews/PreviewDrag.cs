namespace Brevane.Game;

/// <summary>Lets a dialog's preview be dragged about; the dialog then writes where it went into its inputs.</summary>
public sealed class PreviewDrag : Component, IDragHandler
{
    public void OnBeginDrag(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer) => Node.Position += pointer.FrameDelta;

    public void OnEndDrag(Pointer pointer)
    {
    }

    /// <summary>A preview object that catches the pointer.</summary>
    public static Node Make(string name) => new Node(name).Show().With(new TapArea(), new PreviewDrag());
}
