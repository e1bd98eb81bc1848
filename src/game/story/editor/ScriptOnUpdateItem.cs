namespace Brevane.Game;

/// <summary>Binds the rows of the command list to the commands.</summary>
public sealed class ScriptOnUpdateItem : RowAdapter
{
    protected override bool HasItem(int index) => index < ScriptPanelManager.Instance.GetScriptDataList().Count;

    protected override void Fill(int index, Node row) => row.Get<ScriptDataPanel>().Init(index, ScriptPanelManager.Instance.GetScriptDataList()[index]);
}
