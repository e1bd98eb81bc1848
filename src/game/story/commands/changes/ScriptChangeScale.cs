/*
 * Starts a scale tween from the named object's present scale; an unknown name changes nothing, and
 * the carrier goes either way.
 */
namespace Brevane.Game;

public sealed class ScriptChangeScale : ScriptBaseControl
{
    public void Init(ChangeScaleData data)
    {
        if (Player.SeachNameObject(data._changeObjectName) is { } target)
            Animate<ScaleTween, Vector2>(target, target.Scale, new(data._scalex, data._scaley), data._delay, data._duration);
        RemoveCarrier();
    }
}
