/*
 * Edits the command that ends a label's block; the label's name is its only input and is stored as
 * typed, without a check here.
 */
namespace Brevane.Game;

public sealed class LabelEndConfig : Config<LabelEndData>
{
    InputField _labelName = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_END;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.LabelNameField, r => ref r._labelName, i => _labelName = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "LabelEndConfigPanel")]
    static Node Build() => Form(new LabelEndConfig());
}
