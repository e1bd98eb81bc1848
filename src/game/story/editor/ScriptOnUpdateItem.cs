namespace Brevane.Game;

/// <summary>Binds the rows of the command list to the commands.</summary>
public sealed class ScriptOnUpdateItem : ListAdapter<ScriptBaseData, ScriptDataPanel>
{
    protected override void Fill(ScriptDataPanel panel, ScriptBaseData item, int index) => panel.Init(index, item);
}
