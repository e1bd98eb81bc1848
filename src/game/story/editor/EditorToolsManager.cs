namespace Brevane.Game;

/// <summary>
/// The story editor: it loads, converts, saves and test-plays the scripts of its working folder, and opens the dialog that adds
/// a command of each kind. It stands outside the game's scenes.
/// </summary>
public sealed partial class EditorToolsManager : SingletonTarkelFast<EditorToolsManager>
{
    public const string SCENE_STORY_EDITOR = "SCENE_STORY_EDITOR";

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

    /// <summary>Hands over the bytes of a script that was read.</summary>
    public delegate void LoadBinaryFinishCallBack(byte[] loaded_data);

    /// <summary>Hands over the lines of a source that was read, each cut into its cells.</summary>
    public delegate void LoadCSVFinishCallBack(List<string[]> loaded_data);

    public void LoadBinaryFileButton() => LoadDataBinary(_loadFilePath.Value, LoadScriptFileCallBack);

    /// <summary>A name that leads to no file of the folder calls nothing, so the list stays as it was.</summary>
    public static void LoadDataBinary(string filename, LoadBinaryFinishCallBack callbackfunction)
    {
        if (EditorFolder.ReadAll(filename) is { } bytes)
            callbackfunction(bytes);
    }

    /// <summary>The list becomes the script's commands; a damaged one leaves those before the damage, drawn.</summary>
    public void LoadScriptFileCallBack(byte[] loaded_data) => Replace(ScriptCodec.Read(loaded_data), "ファイルを読み込みました");

    public void OnLoadCSVFileButton() => LoadDataCSV(_loadFilePath.Value, LoadScriptCSVFileCallBack);

    public static void LoadDataCSV(string filename, LoadCSVFinishCallBack callbackfunction)
    {
        if (EditorFolder.ReadRows(filename) is { } rows)
            callbackfunction(rows);
    }

    /// <summary>The list becomes the rows' commands, empty lines passed over; a bad row ends it, and what came before is drawn.</summary>
    public void LoadScriptCSVFileCallBack(List<string[]> loaded_data) => Replace(ScriptCodec.ReadRows(loaded_data), "csvファイルを読み込みました");

    public void OnAllCSVFileToConVertBINFile()
    {
        List<ScriptBaseData> lastRead = [];
        EditorFolder.ConvertAll(lastRead);
        Replace(lastRead, "csvファイルを読み込みました");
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

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Register(SoundConstants.CUESHEET_BGM_STORY);
        ApiCommonDto._storyToSceneName = null;
        EditorSamples.Provide();
        List.ResetList();
    }

    static void Replace(IEnumerable<ScriptBaseData> records, string readMessage)
    {
        List<ScriptBaseData> read = [];
        EditorFolder.Collect(records, read, readMessage);
        List.ClearAllScriptDataList();
        read.ForEach(record => List.AddScriptDataList(record, false));
        List.ResetList();
    }

    void ShowOnly(params Node[] shown)
    {
        foreach (var node in new[] { _scriptTestEndButton, _storyObjectDisablePanel, _editorTapDisablePanelObject })
            node.SetActive(shown.Contains(node));
    }
}
