namespace Brevane.Game;

public sealed class TextAndColorChangeConfig : Config<TextAndColorChangeData>
{
    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_AND_COLOR_CHANGE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v),
        Message("メッセージ", r => r._message, (r, v) => r._message = v),
        Text("色", r => r._colorChange, (r, v) => r._colorChange = v),
        Whole("速さ", r => r._speed, (r, v) => r._speed = v),
        Whole("文字サイズ", r => r._fontSize, (r, v) => r._fontSize = v),
        Switch("ログに残す", r => r._addLog == 1, (r, v) => r._addLog = v ? 1 : 0),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "TextAndColorChangeConfigPanel")]
    static Node Build() => Form(new TextAndColorChangeConfig());
}
