/*
 * Passes the label's name, value and mode to the player, which keeps the labels.
 */
namespace Brevane.Game;

public sealed class ScriptLabelSet : ScriptBaseControl
{
    public void Init(LabelSetData data)
    {
        Player.ChangeLabel(data._labelName, data._labelValue, data._setOrAdd);
        RemoveCarrier();
    }
}
