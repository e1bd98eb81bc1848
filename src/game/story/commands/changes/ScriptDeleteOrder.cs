/*
 * Has the player remove the named object, then removes its own carrier.
 */
namespace Brevane.Game;

public sealed class ScriptDeleteOrder : ScriptBaseControl
{
    public void Init(DeleteOrderData data)
    {
        Player.SeachNameObjectAndDelete(data._deleteObjectName);
        RemoveCarrier();
    }
}
