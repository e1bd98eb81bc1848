/*
 * Edits a command that waits for some seconds; the time must parse as a finite real, so "0.5"
 * reads and an empty input does not.
 */
namespace Brevane.Game;

public sealed class ForceWaitConfig : Config<ForceWaitData>
{
    InputField _waitTime = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.FORCE_WAIT;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Real(BaseConfig.SecondsField, r => ref r._waitTime, i => _waitTime = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ForceWaitConfigPanel")]
    static Node Build() => Form(new ForceWaitConfig());
}
