/*
 * Declares the editor dialog for the command that changes a text object's message and colour
 * together, with its speed, font size and log switch. Fields binds each value of the record by
 * reference to one control, and Build passes a new instance to Form. The control members stay null
 * until the callbacks in Fields assign them.
 */
namespace Brevane.Game;

public sealed class TextAndColorChangeConfig : Config<TextAndColorChangeData>
{
    InputField _objectNameInput = null!;
    InputField _messageInput = null!;
    InputField _colorChangeInput = null!;
    InputField _speed = null!;
    InputField _fontSize = null!;
    Toggle _addLog = null!;

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.TEXT_AND_COLOR_CHANGE;

    protected override IEnumerable<ConfigField> Fields =>
    [
        Text(BaseConfig.TargetField, r => ref r._changeObjectName, i => _objectNameInput = i),
        Message(BaseConfig.MessageField, r => ref r._message, i => _messageInput = i),
        Text("色", r => ref r._colorChange, i => _colorChangeInput = i),
        Whole("速さ", r => ref r._speed, i => _speed = i),
        Whole(BaseConfig.FontSizeField, r => ref r._fontSize, i => _fontSize = i),
        Switch("ログに残す", r => ref r._addLog, i => _addLog = i),
    ];

    [Resource(DataPrefabConstants.ConfigFolder + "TextAndColorChangeConfigPanel")]
    static Node Build() => Form(new TextAndColorChangeConfig());
}
