namespace Brevane.Game;

/// <summary>Skips to the end of a block unless a label passes a test.</summary>
public sealed partial class LabelComparisonData : ScriptBaseData
{
    public const int Greater = 1;
    public const int Equal = 2;
    public const int Less = 3;

    public string _labelName = "";

    /// <summary>One of the three operators, with the label on its left.</summary>
    public int _labelComparison;

    public int _labelValue;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_COMPARISON;

    public override void MainControlScript() => NewCarrier<ScriptLabelComparison>().Init(this);

    protected override void Body(ScriptFields fields)
    {
        fields.Utf16(ref _labelName);
        fields.Int(ref _labelComparison);
        fields.Int(ref _labelValue);
    }
}
