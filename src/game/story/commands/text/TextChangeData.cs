namespace Brevane.Game;

/// <summary>Gives a text box a new message.</summary>
public sealed partial class TextChangeData : ScriptBaseData
{
    public string _changeObjectName = "";
    public string _message = "";

    /// <summary>Characters a second.</summary>
    public int _speed;

    public int _fontSize;

    /// <summary>1: the message also goes to the log.</summary>
    public int _addLog;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_CHANGE;

    public override void MainControlScript() => NewCarrier<ScriptChangeText>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Utf8(ref _message, CellRule.Message);
        fields.Int(ref _speed);
        fields.Int(ref _fontSize);
        fields.Int(ref _addLog);
    }
}
