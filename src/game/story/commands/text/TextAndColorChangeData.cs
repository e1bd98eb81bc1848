namespace Brevane.Game;

/// <summary>Gives a text box a new colour and a new message.</summary>
public sealed partial class TextAndColorChangeData : ScriptBaseData
{
    public string _changeObjectName = "";

    /// <summary>An HTML colour such as "#ffffe4".</summary>
    public string _colorChange = "";

    public string _message = "";

    /// <summary>Characters a second.</summary>
    public int _speed;

    public int _fontSize;

    /// <summary>1: the message also goes to the log.</summary>
    public int _addLog;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_AND_COLOR_CHANGE;

    public override void MainControlScript() => NewCarrier<ScriptChangeTextAndColor>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _changeObjectName);
        fields.Utf8(ref _message, CellRule.Message);
        fields.Utf8(ref _colorChange);
        fields.Int(ref _speed);
        fields.Int(ref _fontSize);
        fields.Int(ref _addLog);
    }
}
