/*
 * Sets the view's Normalized from presses and drags on the track, then reads it back in each late
 * update to size and place the handle.
 */
namespace Brevane.Engine;

/// <summary>The track of a scroll view's bar. It fades out while the content fits.</summary>
public sealed class ScrollBar(ScrollView view, Node handle) : Component, IPressHandler, IDragHandler
{
    const float ShortestHandle = 56;

    float TrackLength => Node.Size[(int)view.Axis];

    /// <summary>
    /// A track of 400 with a view of 300 and a range of 900 gives 400 * 300 / 1200 = 100. A track
    /// under 56 caps the handle at its own length.
    /// </summary>
    float HandleLength => Math.Min(TrackLength, Math.Max(ShortestHandle, TrackLength * view.ViewLength / (view.ViewLength + view.Range)));

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var fromMiddle = (Node.ToLocal(pointer.Position) - Node.ToLocal(Node.WorldCenter))[(int)view.Axis];
        if (TrackLength > HandleLength)
            view.Normalized = Math.Clamp(0.5f + fromMiddle / (TrackLength - HandleLength), 0, 1);
    }

    public void OnRelease(Pointer pointer) { }

    public void OnBeginDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer) { }

    protected override void OnLateUpdate()
    {
        var group = Node.GetOrAdd<Group>();
        group.CatchesTaps = view.Range > 1;
        group.Alpha = group.CatchesTaps ? 1 : 0;
        var (size, position) = (handle.Size, Vector2.Zero);
        size[(int)view.Axis] = HandleLength;
        // Elastic overshoot takes Normalized outside 0 to 1, so the clamp keeps the handle on the
        // track.
        position[(int)view.Axis] = (Math.Clamp(view.Normalized, 0, 1) - 0.5f) * (TrackLength - HandleLength);
        (handle.Size, handle.Position) = (size, position);
    }
}
