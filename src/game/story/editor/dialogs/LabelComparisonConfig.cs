namespace Brevane.Game;

public sealed class LabelComparisonConfig : Config<LabelComparisonData>
{
    InputField _labelName = null!;
    InputField _labelComparison = null!;
    InputField _labelValue = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_COMPARISON;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ラベル名", r => r._labelName, (r, v) => r._labelName = v, i => _labelName = i),
        Whole("比較 1:> 2:= 3:<", r => r._labelComparison, (r, v) => r._labelComparison = v, i => _labelComparison = i),
        Whole("値", r => r._labelValue, (r, v) => r._labelValue = v, i => _labelValue = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "LabelComparisonConfigPanel")]
    static Node Build() => Form(new LabelComparisonConfig());
}
