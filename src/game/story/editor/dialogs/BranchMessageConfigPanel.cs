/*
 * Turns one choice into inputs and back. Show loads the inputs from a choice, Read makes a new
 * choice from them, and the label switch decides both whether the label row is visible and whether
 * Read uses it.
 */
namespace Brevane.Game;

/// <summary>The editor of one choice: its line, and the label that choosing it sets or adds to.</summary>
public sealed class BranchMessageConfigPanel : Component
{
    public const string ChoiceText = "選択肢の文";
    public const string ChangeLabel = "ラベルを変える";

    InputField _messageInput = null!;
    InputField _labelNameInput = null!;
    InputField _labelValueInput = null!;
    Toggle _isAddOrSet = null!;
    Toggle _isSetLabelChange = null!;
    Node _labelObjects = null!;

    public void ChangeLabelSetOnOff() => _labelObjects.SetActive(_isSetLabelChange.IsOn);

    public void Show(BranchMessagePanelData choice)
    {
        // The input shows line breaks as bars: a message of two lines, A and B, appears as A|B,
        // and Read splits it again. A bar typed by the writer therefore becomes a line break.
        _messageInput.Value = choice._message.Replace('\n', '|');
        var isSet = choice._isSetLabel == 1;
        (_labelNameInput.Value, _labelValueInput.Value) = isSet ? (choice._labelName, $"{choice._labelValue}") : ("", "");
        _isAddOrSet.IsOn = isSet && choice._addOrSet == 1;
        _isSetLabelChange.IsOn = isSet;
        // Called directly so that the row's visibility matches the loaded choice without relying
        // on the switch's callback.
        ChangeLabelSetOnOff();
    }

    /// <summary>Null when the value is neither empty nor a whole number. A choice that changes no label carries a placeholder name.</summary>
    public BranchMessagePanelData? Read()
    {
        var message = _messageInput.Value.Replace('|', '\n');
        // What stands in the name and value inputs is ignored while the switch is off, so it can't
        // block OK.
        if (!_isSetLabelChange.IsOn)
            return new() { _message = message, _labelName = "dummy" };
        // Stays 0 for an empty input; 12 gives 12, while abc returns null and makes the dialog's
        // Fill fail.
        var value = 0;
        if (_labelValueInput.Value != "" && !ConfigField.TryWhole(_labelValueInput.Value, out value))
            return null;
        return new()
        {
            _message = message,
            _isSetLabel = 1,
            _labelName = _labelNameInput.Value,
            _labelValue = value,
            _addOrSet = _isAddOrSet.IsOn ? 1 : 0,
        };
    }

    public static Node Build()
    {
        var panel = new BranchMessageConfigPanel();
        return Well(Column(12,
                Field(ChoiceText, 80).Sized(760, Theme.SmallControlHeight).As(out panel._messageInput),
                Check(ChangeLabel, _ => panel.ChangeLabelSetOnOff()).As(out panel._isSetLabelChange),
                Row(12,
                    Field(BaseConfig.LabelNameField, 32).Sized(260, Theme.SmallControlHeight).As(out panel._labelNameInput),
                    Field(BaseConfig.ValueField, 12).Sized(140, Theme.SmallControlHeight).As(out panel._labelValueInput),
                    Check("代入（オフで加算）", null).Sized(330, Theme.SmallControlHeight).As(out panel._isAddOrSet)).Hidden().As(out panel._labelObjects))
            .Padded(20, 16).Top(16)).Named("Choice").Sized(800, 290).With(panel);
    }
}
