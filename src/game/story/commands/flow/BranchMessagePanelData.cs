namespace Brevane.Game;

/// <summary>One line of a choice.</summary>
public sealed class BranchMessagePanelData
{
    /// <summary>A choice's bytes in a file when both of its texts are empty.</summary>
    public const int LeastSize = 20;

    public string _message = "";
    public string _labelName = "";
    public int _labelValue;

    /// <summary>1 sets the label; anything else adds to it.</summary>
    public int _addOrSet;

    /// <summary>1: choosing this line changes the label.</summary>
    public int _isSetLabel;

    internal BranchMessagePanelData MemberwiseCopy() => (BranchMessagePanelData)MemberwiseClone();

    internal void Transfer(ScriptFields fields)
    {
        fields.Utf16(ref _message, CellRule.Message);
        fields.Int(ref _isSetLabel);
        if (fields.IsRow && _isSetLabel != 1)
        {
            fields.SkipCells(3);
            return;
        }
        fields.Utf16(ref _labelName);
        fields.Int(ref _labelValue);
        var written = _addOrSet == 1 ? 1 : 0;
        fields.Int(ref fields.IsWriting ? ref written : ref _addOrSet);
    }
}
