/*
 * Edits a command that moves a named object over some seconds, after a delay, and can change its
 * depth too. X and Y are reals here, while depth is a whole number.
 */
namespace Brevane.Game;

public sealed class PositionMoveConfig : Config<PositionMoveData>
{
    InputField _changeObjectNameInput = null!;
    InputField _delayInput = null!;
    InputField _durationInput = null!;
    InputField _movexInput = null!;
    InputField _moveyInput = null!;
    InputField _depthInput = null!;
    Toggle _depthChange = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.POSITION_MOVE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _changeObjectNameInput = i),
        Real("待ち秒", r => ref r._delay, i => _delayInput = i),
        Real(BaseConfig.SecondsField, r => ref r._duration, i => _durationInput = i),
        Real("X", r => ref r._movex, i => _movexInput = i),
        Real("Y", r => ref r._movey, i => _moveyInput = i),
        Switch("奥行きを変える", r => ref r._depthChange, i => _depthChange = i),
        Whole(BaseConfig.DepthField, r => ref r._depth, i => _depthInput = i),
    ];

    /// <summary>
    /// Names the depth input as the one that hangs on the switch. Both members are null until the
    /// fields have been built and bound, so this must not be read before then.
    /// </summary>
    protected override (Toggle Switch, InputField[] Inputs)? Dependents => (_depthChange, [_depthInput]);

    [Resource(DataPrefabConstants.ConfigFolder + "PositionMoveConfigPanel")]
    static Node Build() => Form(new PositionMoveConfig());
}
