namespace Brevane.Game;

/// <summary>One row of the command list. It edits the head of the command that it shows, and writes it back every frame.</summary>
public sealed partial class ScriptDataPanel : Component
{
    Text _number = null!;
    Text _IDText = null!;
    Image _backgroundPanel = null!;
    InputField _objectName = null!;
    Text _description = null!;
    Toggle _clickwait = null!;
    Toggle _autoDelete = null!;
    InputField _moveIndexInputField = null!;
    ScriptBaseData? _scriptData;

    const int LongestDescription = 36;

    int Index => int.Parse(_number.Value);

    static ScriptPanelManager List => ScriptPanelManager.Instance;

    /// <summary>Both toggles are shown first, so that a row that showed another kind keeps none of its hidden ones.</summary>
    public void Init(int index, ScriptBaseData script_data)
    {
        (_number.Value, _scriptData) = ($"{index}", script_data);
        _objectName.Value = script_data._objectName;
        _clickwait.SetSilently(script_data._clickFlag == 1);
        _autoDelete.SetSilently(script_data._selfDelete == 1);
        _clickwait.Node.SetActive(true);
        _autoDelete.Node.SetActive(true);
        script_data.SetDescriptionScriptPanel(Node);
    }

    public void Paint(RowLook look)
    {
        _backgroundPanel.Color = Color.TryParse(look.Colour, out var colour) ? colour : Color.White;
        (_IDText.Value, _description.Value) = (look.Caption, Shortened(look.Description.ReplaceLineEndings(" ")));
        Apply(_clickwait, look.ClickWait);
        Apply(_autoDelete, look.SelfDelete);
    }

    /// <summary>The start of a long description, as much as the row holds; the edit dialog shows all of it.</summary>
    public static string Shortened(string description)
    {
        if (description.Length <= LongestDescription)
            return description;
        var cut = char.IsHighSurrogate(description[LongestDescription - 2]) ? LongestDescription - 2 : LongestDescription - 1;
        return description[..cut] + "…";
    }

    public void EditButton() => _scriptData?.Edit(Index);

    public void DuplicateButton() => _scriptData?.Duplicate(Index);

    public void DeleteButton() => List.DeleteScriptDataList(Index);

    public void MoveIndexButton()
    {
        if (int.TryParse(_moveIndexInputField.Value, out var place))
            List.MoveIndexData(Index, place);
    }

    public void UpButton() => List.UpMoveData(Index);

    public void DownButton() => List.DownMoveData(Index);

    protected override void OnUpdate()
    {
        if (_scriptData is not { } record)
            return;
        record._objectName = _objectName.Value;
        record._clickFlag = _clickwait.IsOn ? 1 : 0;
        record._selfDelete = _autoDelete.IsOn ? 1 : 0;
    }

    static void Apply(Toggle toggle, RowToggle rule)
    {
        if (rule is RowToggle.HiddenOn or RowToggle.HiddenOff)
            toggle.SetSilently(rule == RowToggle.HiddenOn);
        if (rule != RowToggle.Unchanged)
            toggle.Node.SetActive(rule == RowToggle.Shown);
    }
}
