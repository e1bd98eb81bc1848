/*
 * Describes the colour change form as a table of fields, each joining a label, a field of the
 * record and the member that receives its input. The base class shows, parses and writes them, so
 * a new value needs an entry here and a member for its input.
 */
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

    /// <summary>
    /// The order here is the order of the rows in the form.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _changeObjectNameInput = i),
        Real("待ち秒", r => ref r._delay, i => _delayInput = i),
        Real(BaseConfig.SecondsField, r => ref r._duration, i => _durationInput = i),
        Switch("始めの色を指定", r => ref r._nowOrFrom, i => _nowOrFrom = i),
        Real("始めの赤", r => ref r._red, i => _redInput = i),
        Real("始めの緑", r => ref r._green, i => _greenInput = i),
        Real("始めの青", r => ref r._blue, i => _blueInput = i),
        Real("始めの不透明度", r => ref r._alpha, i => _alphaInput = i),
        Real("赤", r => ref r._redTo, i => _redInputTo = i),
        Real("緑", r => ref r._greenTo, i => _greenInputTo = i),
        Real("青", r => ref r._blueTo, i => _blueInputTo = i),
        Real("不透明度", r => ref r._alphaTo, i => _alphaInputTo = i),
    ];

    /// <summary>
    /// OnUpdate shows the four starting colour rows only while the switch is on. They remain in
    /// Fields, so Fill still parses and writes them when hidden.
    /// </summary>
    protected override (Toggle Switch, InputField[] Inputs)? Dependents => (_nowOrFrom, [_redInput, _greenInput, _blueInput, _alphaInput]);

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeColorConfigPanel")]
    static Node Build() => Form(new ChangeColorConfig());
}
