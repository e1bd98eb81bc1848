namespace Brevane.Game;

public sealed class ChangeScaleConfig : Config<ChangeScaleData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_SCALE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v),
        Real("秒数", r => r._duration, (r, v) => r._duration = v),
        Real("横の倍率", r => r._scalex, (r, v) => r._scalex = v),
        Real("縦の倍率", r => r._scaley, (r, v) => r._scaley = v),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeScaleConfigPanel")]
    static Node Build() => Form(new ChangeScaleConfig());
}
