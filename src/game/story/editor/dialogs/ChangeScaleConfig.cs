namespace Brevane.Game;

public sealed class ChangeScaleConfig : Config<ChangeScaleData>
{
    InputField _changeObjectNameInput = null!;
    InputField _delayInput = null!;
    InputField _durationInput = null!;
    InputField _scalexInput = null!;
    InputField _scaleyInput = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_SCALE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _changeObjectNameInput = i),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v, i => _delayInput = i),
        Real("秒数", r => r._duration, (r, v) => r._duration = v, i => _durationInput = i),
        Real("横の倍率", r => r._scalex, (r, v) => r._scalex = v, i => _scalexInput = i),
        Real("縦の倍率", r => r._scaley, (r, v) => r._scaley = v, i => _scaleyInput = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeScaleConfigPanel")]
    static Node Build() => Form(new ChangeScaleConfig());
}
