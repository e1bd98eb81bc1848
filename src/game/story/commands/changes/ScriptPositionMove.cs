/*
 * Moves the named object by a tween that starts at its present place.
 */
namespace Brevane.Game;

public sealed class ScriptPositionMove : ScriptBaseControl
{
    public void Init(PositionMoveData data)
    {
        if (Target<ScriptBaseControl>(data._changeObjectName) is { } target)
        {
            var start = target.Node.LocalPosition;
            // Both coordinates must be 9999 to stay; a single 9999 is taken as a real coordinate.
            if (data is { _movex: PositionMoveData.Stay, _movey: PositionMoveData.Stay })
                (data._movex, data._movey) = (start.X, start.Y);
            // The drawing order changes at once, without waiting for the tween's delay.
            if (data._depthChange)
                target.Node.SiblingIndex = data._depth;
            var end = new Vector3(data._movex, data._movey, data._depthChange ? data._depth : 0);
            Animate<ScriptMoveTween, Vector3>(target.Node, new(start, target.Z), end, data._delay, data._duration);
        }
        RemoveCarrier();
    }
}
