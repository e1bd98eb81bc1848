namespace Brevane.Game;

public sealed class LabelEndConfig : Config<LabelEndData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.LABEL_END;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("ラベル名", r => r._labelName, (r, v) => r._labelName = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "LabelEndConfigPanel")]
    static Node Build() => Form(new LabelEndConfig());
}
