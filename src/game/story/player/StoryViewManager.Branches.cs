namespace Brevane.Game;

public sealed partial class StoryViewManager
{
    /// <summary>The label that every story starts with: 1 in the adult edition, else 0.</summary>
    public const string ADULT_LABEL_NAME = "Adult";

    const float ChoiceScale = 2;

    readonly Dictionary<string, int> _labelControls = [];
    readonly List<Node> _branchPanelInstanceList = [];
    Node _branchMessagePanelObject = null!;
    Node _branchMessagePanelContents = null!;

    public void ClearInitLabels()
    {
        _labelControls.Clear();
        _labelControls[ADULT_LABEL_NAME] = EnvironmentManager.IsAdult() ? 1 : 0;
    }

    public void SetLabelValue(string labelname, int labelvalue)
    {
        if (!string.IsNullOrEmpty(labelname))
            _labelControls[labelname] = labelvalue;
    }

    public void AddLabelValue(string labelname, int labelvalue) => SetLabelValue(labelname, GetLabelValue(labelname) + labelvalue);

    /// <param name="setOrAdd">1 sets; anything else adds.</param>
    public void ChangeLabel(string labelname, int labelvalue, int setOrAdd)
    {
        if (setOrAdd == 1)
            SetLabelValue(labelname, labelvalue);
        else
            AddLabelValue(labelname, labelvalue);
    }

    public int GetLabelValue(string labelname) => _labelControls.GetValueOrDefault(labelname);

    public bool IsContainLabelName(string labelname) => _labelControls.ContainsKey(labelname);

    /// <summary>Jumps to the label's next end. A jump never goes backwards, so every story ends.</summary>
    public void SeachNameEndLabel(string label_name)
    {
        var end = _scriptControlDataList.FindIndex(_scriptIndex + 1, record => (record as LabelEndData)?._labelName == label_name);
        if (end >= 0)
        {
            _scriptIndex = end;
            return;
        }
        Log.Warn(label_name + "  ラベルの末端が見つかりませんでした スクリプト間違ってませんか?");
        ForceEndScript();
    }

    /// <summary>The last record is not run, but its click flag decides whether one more advance is awaited.</summary>
    public void ForceEndScript() => _scriptIndex = _scriptControlDataList.Count - 1;

    public void OpenBranchMessageWindow(BranchMessageData data)
    {
        _branchPanelInstanceList.ForEach(panel => panel.Destroy());
        _branchPanelInstanceList.Clear();
        foreach (var choice in data._branchList)
        {
            var panel = Resources.Load<Template>(StoryBranchMessagePanel.ResourcePath)!.Instantiate(_branchMessagePanelContents);
            panel.Scaled(ChoiceScale).Get<StoryBranchMessagePanel>().Init(choice);
            _branchPanelInstanceList.Add(panel);
        }
        _branchMessagePanelObject.SetActive(true);
        if (_branchPanelInstanceList.Count > 0)
            SetForceWait(HoldUntilReleased);
    }

    /// <param name="data">What was chosen; null closes the window and changes no label.</param>
    public void CloseBranchMessageWindow(BranchMessagePanelData? data)
    {
        _branchMessagePanelObject.SetActive(false);
        if (data is { _isSetLabel: 1 })
            ChangeLabel(data._labelName, data._labelValue, data._addOrSet);
        SetForceWait(Release);
        if (_autoOnButton.IsActive)
            SetAutoModeOnOff(true);
        AdvanceStep();
    }
}
