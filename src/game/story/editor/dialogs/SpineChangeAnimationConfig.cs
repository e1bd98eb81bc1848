namespace Brevane.Game;

public sealed class SpineChangeAnimationConfig : Config<SpineChangeAnimationData>
{
    InputField _changeObjectName = null!;
    InputField _changeAnimationName = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_CHANGE_ANIMATION;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _changeObjectName = i),
        Text("アニメーション", r => r._changeAnimationName, (r, v) => r._changeAnimationName = v, i => _changeAnimationName = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "SpineAnimationChangeConfigPanel")]
    static Node Build() => Form(new SpineChangeAnimationConfig());
}
