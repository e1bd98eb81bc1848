namespace Brevane.Game;

public sealed class TextConfig : Config<TextData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_NORMAL;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Message("メッセージ", r => r._message, (r, v) => r._message = v),
        Whole("X", r => r._x, (r, v) => r._x = v),
        Whole("Y", r => r._y, (r, v) => r._y = v),
        Whole("幅", r => r._sizex, (r, v) => r._sizex = v),
        Whole("高さ", r => r._sizey, (r, v) => r._sizey = v),
        Whole("文字サイズ", r => r._fontsize, (r, v) => r._fontsize = v),
        Whole("速さ", r => r._speed, (r, v) => r._speed = v),
        Real("赤", r => r._red, (r, v) => r._red = v),
        Real("緑", r => r._green, (r, v) => r._green = v),
        Real("青", r => r._blue, (r, v) => r._blue = v),
        Real("不透明度", r => r._alpha, (r, v) => r._alpha = v),
        Whole("奥行き", r => r._depth, (r, v) => r._depth = v),
        Switch("ログに残す", r => r._addLog == 1, (r, v) => r._addLog = v ? 1 : 0),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "TextConfigPanel")]
    static Node Build() => Form(new TextConfig());
}
