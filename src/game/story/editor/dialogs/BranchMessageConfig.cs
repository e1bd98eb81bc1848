/*
 * Edits a command made of a list of choices, with one child editor for each choice in place of
 * fixed fields. SetData fills the count and the editors from a record, the arrange button rebuilds
 * the editors from the typed count, and Fill reads them back into a new list. These steps share
 * _nowEjectList, which holds the editors in choice order.
 */
namespace Brevane.Game;

public sealed class BranchMessageConfig : Config<BranchMessageData>
{
    public const string ChoiceCount = "選択肢の数";
    public const string Arrange = "並べる";

    InputField _messageNumberInput = null!;
    readonly Template _branchMessageInputPanelPrefab = new(BranchMessageConfigPanel.Build);
    Node _branchMessageListContents = null!;
    readonly List<Node> _nowEjectList = [];

    public override ScriptDataManager.SCRIPT_ID Kind => ScriptDataManager.SCRIPT_ID.BRANCH_MESSAGE;

    /// <summary>
    /// Empty because the choices vary in number; ShowRecord and Fill are overridden to do the work
    /// that fields do elsewhere.
    /// </summary>
    protected override IEnumerable<ConfigField> Fields => [];

    /// <summary>As many fresh choice editors as the count says. A count that is no whole number leaves none.</summary>
    public void ResetList()
    {
        // Removal comes before the count is parsed, so whatever was typed in the old editors is
        // gone even when the count is unreadable.
        RemoveEditors();
        if (ConfigField.TryWhole(_messageNumberInput.Value, out var count))
            AddEditors(Math.Max(count, 0));
    }

    public void SetData(BranchMessageData data)
    {
        _messageNumberInput.Value = $"{data._branchList.Count}";
        RemoveEditors();
        foreach (var (editor, choice) in AddEditors(data._branchList.Count).Zip(data._branchList))
            editor.Show(choice);
    }

    public override void OKButton()
    {
        // With no editors, OK does nothing and the dialog stays open, so a command without choices
        // can't be added.
        if (_nowEjectList.Count > 0)
            base.OKButton();
    }

    public override void EditOKButton()
    {
        if (_nowEjectList.Count > 0)
            base.EditOKButton();
    }

    public override bool Fill(ScriptBaseData record)
    {
        // Every editor is read before the record is touched, so one unreadable value leaves the
        // old choices whole.
        var choices = _nowEjectList.Select(editor => editor.Get<BranchMessageConfigPanel>().Read()).ToList();
        if (choices.Contains(null))
            return false;
        ((BranchMessageData)record)._branchList = [.. choices.OfType<BranchMessagePanelData>()];
        record._id = (int)Kind;
        return true;
    }

    protected override void ShowRecord(ScriptBaseData record) => SetData((BranchMessageData)record);

    List<BranchMessageConfigPanel> AddEditors(int count)
    {
        // ToList creates the nodes once; left lazy, the query would add another set each time it
        // is enumerated below.
        var editors = Enumerable.Range(0, count).Select(_ => _branchMessageListContents.AddChild(_branchMessageInputPanelPrefab.Instantiate())).ToList();
        _nowEjectList.AddRange(editors);
        return [.. editors.Select(editor => editor.Get<BranchMessageConfigPanel>())];
    }

    void RemoveEditors()
    {
        _nowEjectList.ForEach(editor => editor.Destroy());
        _nowEjectList.Clear();
    }

    [Resource(DataPrefabConstants.ConfigFolder + "BranchMessageConfigPanel")]
    static Node Build()
    {
        var dialog = new BranchMessageConfig();
        return Layout(dialog,
            Row(Theme.Unit,
                Field(ChoiceCount, 2).Sized(240, Theme.SmallControlHeight).As(out dialog._messageNumberInput),
                Secondary(Arrange, dialog.ResetList).Small(200)),
            Column(12).Stretching().As(out dialog._branchMessageListContents));
    }
}
