namespace Brevane.Game;

public sealed class LabelComparisonConfig : Config<LabelComparisonData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_COMPARISON;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ラベル名", r => r._labelName, (r, v) => r._labelName = v),
        Whole("比較 1:> 2:= 3:<", r => r._labelComparison, (r, v) => r._labelComparison = v),
        Whole("値", r => r._labelValue, (r, v) => r._labelValue = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "LabelComparisonConfigPanel")]
    static Node Build() => Form(new LabelComparisonConfig());
}
