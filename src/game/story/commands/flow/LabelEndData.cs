namespace Brevane.Game;

/// <summary>Ends the block that a comparison of the same label opened.</summary>
public sealed partial class LabelEndData : ScriptBaseData
{
    public string _labelName = "";

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_END;

    protected override int? RowClickFlag => 0;

    public override void MainControlScript() => NewCarrier<ScriptLabelEnd>().Init(this);

    protected override void Body(ScriptFields fields) => fields.Utf16(ref _labelName);
}
