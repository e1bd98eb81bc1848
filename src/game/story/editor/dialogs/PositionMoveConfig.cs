namespace Brevane.Game;

public sealed class PositionMoveConfig : Config<PositionMoveData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.POSITION_MOVE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v),
        Real("秒数", r => r._duration, (r, v) => r._duration = v),
        Real("X", r => r._movex, (r, v) => r._movex = v),
        Real("Y", r => r._movey, (r, v) => r._movey = v),
        Switch("奥行きを変える", r => r._depthChange, (r, v) => r._depthChange = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
    ];

    protected override (int Switch, int[] Inputs)? Dependents => (5, [6]);

    [Resource(DataPrefabConstants.ConfigFolder + "PositionMoveConfigPanel")]
    static Node Build() => Form(new PositionMoveConfig());
}
