/*
 * Edits a command that scales a named object. The fields pair each input with a member of
 * ChangeScaleData, and Form lays them out as the template that ConfigPanel names for this kind.
 */
namespace Brevane.Game;

public sealed class ChangeScaleConfig : Config<ChangeScaleData>
{
    InputField _changeObjectNameInput = null!;
    InputField _delayInput = null!;
    InputField _durationInput = null!;
    InputField _scalexInput = null!;
    InputField _scaleyInput = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_SCALE;

    /// <summary>
    /// Delay, seconds and both factors go through TryReal, so "1.5" reads as 1.5 in the invariant
    /// culture, while "1,5" or an empty input makes TryRead return null.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _changeObjectNameInput = i),
        Real("待ち秒", r => ref r._delay, i => _delayInput = i),
        Real(BaseConfig.SecondsField, r => ref r._duration, i => _durationInput = i),
        Real("横の倍率", r => ref r._scalex, i => _scalexInput = i),
        Real("縦の倍率", r => ref r._scaley, i => _scaleyInput = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeScaleConfigPanel")]
    static Node Build() => Form(new ChangeScaleConfig());
}
