namespace Brevane.Game;

public sealed class ChangeColorConfig : Config<ChangeColorData>
{
    InputField _changeObjectNameInput = null!;
    InputField _delayInput = null!;
    InputField _durationInput = null!;
    InputField _redInput = null!;
    InputField _greenInput = null!;
    InputField _blueInput = null!;
    InputField _alphaInput = null!;
    InputField _redInputTo = null!;
    InputField _greenInputTo = null!;
    InputField _blueInputTo = null!;
    InputField _alphaInputTo = null!;
    Toggle _nowOrFrom = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_COLOR;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _changeObjectNameInput = i),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v, i => _delayInput = i),
        Real("秒数", r => r._duration, (r, v) => r._duration = v, i => _durationInput = i),
        Switch("始めの色を指定", r => r._nowOrFrom, (r, v) => r._nowOrFrom = v, i => _nowOrFrom = i),
        Real("始めの赤", r => r._red, (r, v) => r._red = v, i => _redInput = i),
        Real("始めの緑", r => r._green, (r, v) => r._green = v, i => _greenInput = i),
        Real("始めの青", r => r._blue, (r, v) => r._blue = v, i => _blueInput = i),
        Real("始めの不透明度", r => r._alpha, (r, v) => r._alpha = v, i => _alphaInput = i),
        Real("赤", r => r._redTo, (r, v) => r._redTo = v, i => _redInputTo = i),
        Real("緑", r => r._greenTo, (r, v) => r._greenTo = v, i => _greenInputTo = i),
        Real("青", r => r._blueTo, (r, v) => r._blueTo = v, i => _blueInputTo = i),
        Real("不透明度", r => r._alphaTo, (r, v) => r._alphaTo = v, i => _alphaInputTo = i),
    ];

    protected override (Toggle Switch, InputField[] Inputs)? Dependents => (_nowOrFrom, [_redInput, _greenInput, _blueInput, _alphaInput]);

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeColorConfigPanel")]
    static Node Build() => Form(new ChangeColorConfig());
}
