/*
 * Looks below the named object, since a skeleton hangs under its carrier, and enables the player
 * before switching its loop.
 */
namespace Brevane.Game;

public sealed class ScriptSpineAnimationChange : ScriptBaseControl
{
    public void Init(SpineChangeAnimationData data)
    {
        if (Player.SeachNameObject(data._changeObjectName)?.Below<SkeletonPlayer>().FirstOrDefault() is { } skeleton)
        {
            skeleton.Enabled = true;
            skeleton.Play(data._changeAnimationName, loop: true);
        }
        RemoveCarrier();
    }
}
