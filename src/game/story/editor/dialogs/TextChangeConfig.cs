/*
 * Declares the editor dialog for the command that changes the message, speed and font size of an
 * existing text. Fields gives each control a getter and a setter on the record, and a callback
 * that stores the control here.
 */
namespace Brevane.Game;

public sealed class TextChangeConfig : Config<TextChangeData>
{
    InputField _objectNameInput = null!;
    InputField _messageInput = null!;
    InputField _speed = null!;
    InputField _fontSize = null!;
    Toggle _addLog = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_CHANGE;

    /// <summary>
    /// The log flag is an integer on the record: the switch is on only for 1, and its setter stores
    /// 1 or 0, so a held 2 shows as off and would be stored back as 0.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields =>
    [
        Text("対象", r => r._changeObjectName, (r, v) => r._changeObjectName = v, i => _objectNameInput = i),
        Message("メッセージ", r => r._message, (r, v) => r._message = v, i => _messageInput = i),
        Whole("速さ", r => r._speed, (r, v) => r._speed = v, i => _speed = i),
        Whole("文字サイズ", r => r._fontSize, (r, v) => r._fontSize = v, i => _fontSize = i),
        Switch("ログに残す", r => r._addLog == 1, (r, v) => r._addLog = v ? 1 : 0, i => _addLog = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "TextChangeConfigPanel")]
    static Node Build() => Form(new TextChangeConfig());
}
