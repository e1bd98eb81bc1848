/*
 * Passes the time on unchanged, zero and negative included, then removes its carrier.
 */
namespace Brevane.Game;

public sealed class ScriptForceWait : ScriptBaseControl
{
    public void Init(ForceWaitData data)
    {
        Player.SetForceWait(data._waitTime);
        RemoveCarrier();
    }
}
