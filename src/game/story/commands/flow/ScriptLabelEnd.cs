namespace Brevane.Game;

/// <summary>A label's end is only a place to jump to.</summary>
public sealed class ScriptLabelEnd : ScriptBaseControl
{
    public void Init(LabelEndData data) => RemoveCarrier();
}
