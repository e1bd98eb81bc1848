namespace Brevane.Game;

public abstract partial class ScriptBaseData
{
    /// <summary>Opens the kind's dialog on this record, which its OK then changes in place at that row.</summary>
    public void Edit(int listindex) => BaseConfig.Open(this, listindex);

    /// <summary>Puts a copy at that row, so that this record moves one row down.</summary>
    public void Duplicate(int copy_index)
    {
        var copy = Copy();
        copy._namelength = copy._objectName.Length;
        ScriptPanelManager.Instance.InsertScriptDataList(copy_index, copy);
    }

    /// <summary>Takes the body from the dialog on that object. False, with nothing changed, when an input does not parse.</summary>
    public bool ConfigDataToObjectData(Node go) => go.Get<BaseConfig>().Fill(this);

    public void SetDescriptionScriptPanel(Node script_panel) => script_panel.Get<ScriptDataPanel>().Paint(RowLook.Of(this));

    /// <summary>A record with the same values. A kind that holds lists gives the copy lists of its own.</summary>
    protected virtual ScriptBaseData Copy() => (ScriptBaseData)MemberwiseClone();
}
