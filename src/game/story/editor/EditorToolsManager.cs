namespace Brevane.Game;

/// <summary>
/// The story editor: it loads, converts, saves and test-plays the scripts of its working folder, and opens the dialog that adds
/// a command of each kind. It stands outside the game's scenes.
/// </summary>
public sealed partial class EditorToolsManager : SingletonTarkelFast<EditorToolsManager>
{
    public const string SCENE_STORY_EDITOR = "SCENE_STORY_EDITOR";

    // Enough rows to fill the list twice over, so that a fast scroll never shows a gap.
    const int PooledRows = 30;

    Node _editorTapDisablePanelObject = null!;
    Node _scriptEditControlButtonObjects = null!;
    Node _scriptPanelScrollView = null!;
    Node _scriptTestEndButton = null!;
    Node _storyObjectDisablePanel = null!;
    Node _commandChooser = null!;
    Node _previewLayer = null!;
    InputField _loadFilePath = null!;
    InputField _saveFilePath = null!;
    InputField _voiceTestIDRedistInput = null!;

    /// <summary>Where the dialogs' previews stand: over the editing backdrop, under the dialogs.</summary>
    public Node PreviewLayer => _previewLayer;

    static ScriptPanelManager List => ScriptPanelManager.Instance;

    static StoryViewManager Player => StoryViewManager.Instance;

    public static void EditorSoundPlayAllStop()
    {
        foreach (var playType in Enum.GetValues<CriSoundManager.PlayType>())
            CriSoundManager.Existing?.Stop(playType);
    }

    public void LoadBinaryFileButton() => Load(_loadFilePath.Value, EditorFolder.LoadScript);

    public void OnLoadCSVFileButton() => Load(_loadFilePath.Value, EditorFolder.LoadDataCSV);

    public void OnAllCSVFileToConVertBINFile()
    {
        List<ScriptBaseData> lastRead = [];
        EditorFolder.ConvertAll(lastRead);
        Replace(lastRead);
    }

    public void OnCSVLoadAndCreateTemplateFile() => EditorFolder.CSVLoadAndCreateTemplateFile(_loadFilePath.Value);

    public void SaveFileButton() => SaveFile(_saveFilePath.Value);

    public bool SaveFile(string filename) => EditorFolder.Save(filename, List.GetScriptDataList());

    /// <summary>Plays what was just saved. When it cannot be saved, the editor stays as it is.</summary>
    public void TestPlayStartButton()
    {
        if (List.GetScriptDataList().Count == 0 || !SaveFile(EditorFolder.TestPlayFile))
            return;
        EditObjectSetActive(false);
        ShowOnly(_scriptTestEndButton);
        ApiCommonDto._storyToSceneName = null;
        Player.EditSceneLocalLoadBinaryFilePlayStart(EditorFolder.TestPlayFile);
    }

    public void TestPlayEndButton()
    {
        EditObjectSetActive(true);
        ShowOnly(_storyObjectDisablePanel, _editorTapDisablePanelObject);
        Player.ClearScriptList();
        Player.ClearTextLog();
        Player.CloseBranchMessageWindow(null);
        Player.FirstStepFadeOutPanelReset();
        EditorSoundPlayAllStop();
    }

    public void EditObjectSetActive(bool flag)
    {
        _scriptEditControlButtonObjects.SetActive(flag);
        _scriptPanelScrollView.SetActive(flag);
        if (!flag)
            return;
        Player.ClearTextLog();
        Player.SetAutoModeOnOff(false);
        Player._uiObjectsTransform.SetActive(true);
    }

    public void PlayVoiceRedist()
    {
        if (CriSoundManager.Existing?.RegisterCueSheet(SoundConstants.CUESHEET_UNIT_STORY + _voiceTestIDRedistInput.Value) == true)
            Log.Info("ボイス登録しました" + _voiceTestIDRedistInput.Value);
    }

    public void OpenCommandChooser() => _commandChooser.SetActive(true);

    /// <summary>The dialog for a new command, from the chooser's button of its kind.</summary>
    public void AddCommand(ScriptDataManager.SCRIPT_ID kind)
    {
        _commandChooser.SetActive(false);
        BaseConfig.Add(kind);
    }

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Register(SoundConstants.CUESHEET_BGM_STORY);
        ApiCommonDto._storyToSceneName = null;
        EditorSamples.Provide();
        var rows = Node.Below<ScriptOnUpdateItem>().Single();
        rows.List.SetInstantiate(PooledRows);
        List.Redraw = rows.Rebuild;
        List.ResetList();
    }

    /// <summary>A file that is not there leaves the list as it was; one that is damaged leaves what was read before the damage, drawn.</summary>
    void Load(string name, Func<string, List<ScriptBaseData>, bool> read)
    {
        if (EditorFolder.PathOf(name) is not { } path || !File.Exists(path))
            return;
        List<ScriptBaseData> records = [];
        read(name, records);
        Replace(records);
    }

    static void Replace(List<ScriptBaseData> records)
    {
        List.GetScriptDataList().Clear();
        records.ForEach(record => List.AddScriptDataList(record, false));
        List.ResetList();
    }

    void ShowOnly(params Node[] shown)
    {
        foreach (var node in new[] { _scriptTestEndButton, _storyObjectDisablePanel, _editorTapDisablePanelObject })
            node.SetActive(shown.Contains(node));
    }
}
