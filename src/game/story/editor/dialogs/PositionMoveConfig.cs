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
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _changeObjectNameInput = i),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v, i => _delayInput = i),
        Real("秒数", r => r._duration, (r, v) => r._duration = v, i => _durationInput = i),
        Real("X", r => r._movex, (r, v) => r._movex = v, i => _movexInput = i),
        Real("Y", r => r._movey, (r, v) => r._movey = v, i => _moveyInput = i),
        Switch("奥行きを変える", r => r._depthChange, (r, v) => r._depthChange = v, i => _depthChange = i),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v, i => _depthInput = i),
    ];

    protected override (Toggle Switch, InputField[] Inputs)? Dependents => (_depthChange, [_depthInput]);

    [Resource(DataPrefabConstants.ConfigFolder + "PositionMoveConfigPanel")]
    static Node Build() => Form(new PositionMoveConfig());
}
