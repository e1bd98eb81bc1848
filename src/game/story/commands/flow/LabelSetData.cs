namespace Brevane.Game;

/// <summary>Sets a label or adds to it.</summary>
public sealed partial class LabelSetData : ScriptBaseData
{
    public string _labelName = "";
    public int _labelValue;

    /// <summary>1 sets; anything else adds.</summary>
    public int _setOrAdd;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_SET;

    public override void MainControlScript() => NewCarrier<ScriptLabelSet>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _labelName);
        fields.Int(ref _labelValue);
        fields.Int(ref _setOrAdd);
    }
}
