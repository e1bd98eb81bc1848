/*
 * Passes the new text to the named box, if found, then removes its carrier.
 */
namespace Brevane.Game;

public sealed class ScriptChangeText : ScriptBaseControl
{
    public void Init(TextChangeData data)
    {
        Target<ScriptText>(data._changeObjectName)?.ResetText(data._message, data._speed, data._fontSize, data._addLog);
        RemoveCarrier();
    }
}
