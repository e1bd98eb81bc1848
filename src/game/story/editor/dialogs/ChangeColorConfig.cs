namespace Brevane.Game;

public sealed class ChangeColorConfig : Config<ChangeColorData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.CHANGE_COLOR;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v),
        Real("待ち秒", r => r._delay, (r, v) => r._delay = v),
        Real("秒数", r => r._duration, (r, v) => r._duration = v),
        Switch("始めの色を指定", r => r._nowOrFrom, (r, v) => r._nowOrFrom = v),
        Real("始めの赤", r => r._red, (r, v) => r._red = v),
        Real("始めの緑", r => r._green, (r, v) => r._green = v),
        Real("始めの青", r => r._blue, (r, v) => r._blue = v),
        Real("始めの不透明度", r => r._alpha, (r, v) => r._alpha = v),
        Real("赤", r => r._redTo, (r, v) => r._redTo = v),
        Real("緑", r => r._greenTo, (r, v) => r._greenTo = v),
        Real("青", r => r._blueTo, (r, v) => r._blueTo = v),
        Real("不透明度", r => r._alphaTo, (r, v) => r._alphaTo = v),
    ];

    protected override (int Switch, int[] Inputs)? Dependents => (3, [4, 5, 6, 7]);

    [Resource(DataPrefabConstants.ConfigFolder + "ChangeColorConfigPanel")]
    static Node Build() => Form(new ChangeColorConfig());
}
