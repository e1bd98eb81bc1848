/*
 * Hands the choice to the player's window, then removes its carrier.
 */
namespace Brevane.Game;

public sealed class ScriptBranchMessage : ScriptBaseControl
{
    public void Init(BranchMessageData data)
    {
        Player.OpenBranchMessageWindow(data);
        RemoveCarrier();
    }
}
