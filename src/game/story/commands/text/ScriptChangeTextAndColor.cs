/*
 * Recolours the named box, then restarts its typing; a colour that does not parse still lets the
 * message change.
 */
namespace Brevane.Game;

public sealed class ScriptChangeTextAndColor : ScriptBaseControl
{
    public void Init(TextAndColorChangeData data)
    {
        var box = Target<ScriptText>(data._changeObjectName);
        box?.ChangeTextColor(data._colorChange);
        box?.ResetText(data._message, data._speed, data._fontSize, data._addLog);
        RemoveCarrier();
    }
}
