/*
 * Edits a command that switches a named skeleton object to another animation. Both inputs are
 * texts stored as typed, so neither the object nor the animation is looked up when the fields are
 * read.
 */
namespace Brevane.Game;

public sealed class SpineChangeAnimationConfig : Config<SpineChangeAnimationData>
{
    InputField _changeObjectName = null!;
    InputField _changeAnimationName = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.SPINE_CHANGE_ANIMATION;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _changeObjectName = i),
        Text(BaseConfig.AnimationField, r => ref r._changeAnimationName, i => _changeAnimationName = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "SpineAnimationChangeConfigPanel")]
    static Node Build() => Form(new SpineChangeAnimationConfig());
}
