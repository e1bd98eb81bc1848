/*
 * Edits a command that compares a label with a whole number.
 */
namespace Brevane.Game;

public sealed class LabelComparisonConfig : Config<LabelComparisonData>
{
    InputField _labelName = null!;
    InputField _labelComparison = null!;
    InputField _labelValue = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_COMPARISON;

    /// <summary>
    /// The comparison is typed as a code that the caption explains: 1 for greater, 2 for equal, 3
    /// for less. Code and value both go through TryWhole, so "1.5" or an empty input makes TryRead
    /// return null.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.LabelNameField, r => ref r._labelName, i => _labelName = i),
        Whole("比較 1:> 2:= 3:<", r => ref r._labelComparison, i => _labelComparison = i),
        Whole(BaseConfig.ValueField, r => ref r._labelValue, i => _labelValue = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "LabelComparisonConfigPanel")]
    static Node Build() => Form(new LabelComparisonConfig());
}
