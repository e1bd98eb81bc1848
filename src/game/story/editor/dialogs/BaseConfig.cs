namespace Brevane.Game;

/// <summary>
/// The base of every edit dialog: a form of its kind's fields with OK and close. OK adds a new command, or changes the one
/// being edited, and only once every input has parsed.
/// </summary>
public abstract partial class BaseConfig : Component
{
    public Button _OKButton = null!;
    public Node? _ControlObject;
    public ScriptDataManager.SCRIPT_ID _ID;

    /// <summary>-1 for a new command, else its row.</summary>
    public int _editIndex = -1;

    public ScriptBaseData? _nowEditData;

    List<ConfigField> fields = [];

    /// <summary>The fields whose inputs did not parse at the last OK, marked until they do.</summary>
    List<ConfigField> unread = [];

    public abstract ScriptDataManager.SCRIPT_ID Kind { get; }

    /// <summary>The inputs in their order, each with the field of the record that it edits.</summary>
    protected abstract IEnumerable<ConfigField> Fields { get; }

    /// <summary>The dialog for a new command of a kind. Its inputs start from a blank record's values.</summary>
    public static BaseConfig Add(ScriptDataManager.SCRIPT_ID kind)
    {
        var dialog = Instantiate(kind);
        dialog.ShowRecord(ScriptDataManager.GetClone((int)kind));
        foreach (var (input, value) in dialog.NewCommand)
            input.Value = value;
        dialog.Init(-1);
        return dialog;
    }

    /// <summary>The dialog on a command of the list, with its inputs filled from it.</summary>
    public static BaseConfig Open(ScriptBaseData record, int listindex)
    {
        var dialog = Instantiate(record.Kind);
        dialog._nowEditData = record;
        dialog.ShowRecord(record);
        dialog.Init(listindex);
        return dialog;
    }

    public virtual void Init(int editIndex)
    {
        (_ID, _editIndex) = (Kind, editIndex);
        EditOrAddButtonChange();
    }

    /// <summary>OK adds a new command, or writes back the one being edited; an override of either is what runs.</summary>
    public void EditOrAddButtonChange() => _OKButton.Clicked.Replace(_editIndex == -1 ? OKButton : EditOKButton);

    public virtual void OKButton()
    {
        var record = ScriptDataManager.GetClone((int)_ID);
        if (!record.ConfigDataToObjectData(Node))
            return;
        Editor?.EditObjectSetActive(true);
        ScriptPanelManager.Instance.AddScriptDataList(record, true);
        Finish();
    }

    public virtual void EditOKButton()
    {
        if (_nowEditData == null || !_nowEditData.ConfigDataToObjectData(Node))
            return;
        Editor?.EditObjectSetActive(true);
        ScriptPanelManager.Instance.SetScriptDataListIndex(_editIndex, _nowEditData);
        Finish();
    }

    public void Close()
    {
        Editor?.EditObjectSetActive(true);
        Finish();
    }

    /// <summary>Parses every input first, then writes them all, so that a bad one changes nothing.</summary>
    public virtual bool Fill(ScriptBaseData record)
    {
        var commits = fields.Select(field => field.TryRead()).ToList();
        unread = [.. fields.Zip(commits).Where(pair => pair.Second == null).Select(pair => pair.First)];
        fields.ForEach(field => MarkLabel(field, !unread.Contains(field)));
        if (commits.Contains(null))
        {
            Log.Info("入力不備");
            return false;
        }
        record._id = (int)Kind;
        commits.ForEach(commit => commit!(record));
        return true;
    }

    /// <summary>A field whose input does not parse shows its name in red until it does.</summary>
    static void MarkLabel(ConfigField field, bool isRead)
    {
        if (field.Input.Parent?.Children.FirstOrDefault()?.TryGet<Text>() is { } label)
            label.Color = isRead ? Theme.Brass : Theme.Bad;
    }

    protected virtual void ShowRecord(ScriptBaseData record) => fields.ForEach(field => field.Show(record));

    /// <summary>Inputs that a new command starts from in place of a blank record's values, so that its preview shows at once.</summary>
    protected virtual (InputField Input, string Value)[] NewCommand => [];

    /// <summary>Inputs that count only while a switch is on: their rows show only then.</summary>
    protected virtual (Toggle Switch, InputField[] Inputs)? Dependents => null;

    protected override void OnUpdate()
    {
        foreach (var field in unread.Where(field => field.TryRead() != null).ToList())
        {
            MarkLabel(field, true);
            unread.Remove(field);
        }
        if (Dependents is not var (toggle, inputs))
            return;
        foreach (var input in inputs)
            input.Node.Parent?.SetActive(toggle.IsOn);
    }

    protected static EditorToolsManager? Editor => EditorToolsManager.Existing;

    /// <summary>Where a preview goes: behind the dialog.</summary>
    protected Node PreviewRoot => Editor?.PreviewLayer ?? Node.Parent!;

    protected override void OnStart() => Editor?.EditObjectSetActive(false);

    protected override void OnDestroy()
    {
        _ControlObject?.Destroy();
        Editor?.EditObjectSetActive(true);
    }

    void Finish()
    {
        _ControlObject?.Destroy();
        Node.Destroy();
    }

    static BaseConfig Instantiate(ScriptDataManager.SCRIPT_ID kind) =>
        Resources.Load<Template>(DataPrefabConstants.ConfigPanel(kind))!.Instantiate<BaseConfig>(Editor?.Node);
}
