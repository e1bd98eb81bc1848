namespace Brevane.Game;

/// <summary>
/// The story editor: it loads, converts, saves and test-plays the scripts of its working folder, and opens the dialog that adds
/// a command of each kind. It stands outside the game's scenes.
/// </summary>
public sealed partial class EditorToolsManager : SingletonTarkelFast<EditorToolsManager>
{
    public const string SCENE_STORY_EDITOR = "SCENE_STORY_EDITOR";

    /// <summary>How long an outcome stays on the screen, in seconds.</summary>
    const float StatusSeconds = 4;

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
    Node _statusBand = null!;
    Text _status = null!;
    IDisposable? _statusTimer;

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

    public void LoadBinaryFileButton() => LoadTyped(name => LoadDataBinary(name, LoadScriptFileCallBack));

    /// <summary>A name that leads to no file of the folder calls nothing, so the list stays as it was.</summary>
    /// <returns>Whether there was such a file.</returns>
    public static bool LoadDataBinary(string filename, LoadBinaryFinishCallBack callbackfunction) =>
        HandOver(EditorFolder.ReadAll(filename), callbackfunction.Invoke);

    /// <summary>The list becomes the script's commands; a damaged one leaves those before the damage, drawn.</summary>
    public void LoadScriptFileCallBack(byte[] loaded_data) => Replace(ScriptCodec.Read(loaded_data), "ファイルを読み込みました");

    public void OnLoadCSVFileButton() => LoadTyped(name => LoadDataCSV(name, LoadScriptCSVFileCallBack));

    /// <returns>Whether there was such a file.</returns>
    public static bool LoadDataCSV(string filename, LoadCSVFinishCallBack callbackfunction) =>
        HandOver(EditorFolder.ReadRows(filename), callbackfunction.Invoke);

    static bool HandOver<T>(T? read, Action<T> callback)
        where T : class
    {
        if (read == null)
            return false;
        callback(read);
        return true;
    }

    void LoadTyped(Func<string, bool> load)
    {
        if (!load(_loadFilePath.Value))
            ReportMissing(_loadFilePath.Value);
    }

    /// <summary>The list becomes the rows' commands, empty lines passed over; a bad row ends it, and what came before is drawn.</summary>
    public void LoadScriptCSVFileCallBack(List<string[]> loaded_data) => Replace(ScriptCodec.ReadRows(loaded_data), "csvファイルを読み込みました");

    public void OnAllCSVFileToConVertBINFile()
    {
        List<ScriptBaseData> lastRead = [];
        var written = EditorFolder.ConvertAll(lastRead);
        Replace(lastRead, "csvファイルを読み込みました");
        Report($"{written}個のスクリプトを書き出しました", written > 0);
    }

    public void OnCSVLoadAndCreateTemplateFile()
    {
        var name = _loadFilePath.Value;
        if (EditorFolder.CSVLoadAndCreateTemplateFile(name))
            Report($"「{name[..^4] + EditorFolder.SourceExtension}」にテンプレートを作りました");
        else if (EditorFolder.ReadAll(name) == null)
            ReportMissing(name);
        else
            Report($"「{name}」からはテンプレートを作れません", false);
    }

    public void SaveFileButton()
    {
        var name = _saveFilePath.Value;
        if (string.IsNullOrWhiteSpace(name))
            Report("保存するファイル名を入力してください", false);
        else if (SaveFile(name))
            Report($"「{name}」に保存しました");
        else
            Report($"「{name}」には保存できませんでした", false);
    }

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

    void Replace(IEnumerable<ScriptBaseData> records, string readMessage)
    {
        List<ScriptBaseData> read = [];
        var whole = EditorFolder.Collect(records, read, readMessage);
        List.ClearAllScriptDataList();
        read.ForEach(record => List.AddScriptDataList(record, false));
        List.ResetList();
        Report(whole ? $"{read.Count}個のコマンドを読み込みました" : $"読めない行があり、その前の{read.Count}個を読み込みました", whole);
    }

    void ReportMissing(string name) =>
        Report(string.IsNullOrWhiteSpace(name) ? "読み込むファイル名を入力してください" : $"「{name}」が見つかりません", false);

    /// <summary>Says on the screen how the last file action went.</summary>
    void Report(string outcome, bool went = true)
    {
        _status.Value = outcome;
        _status.Color = went ? Theme.Good : Theme.Bad;
        _statusBand.SetActive(true);
        _statusTimer?.Dispose();
        _statusTimer = After(StatusSeconds, () => _statusBand.SetActive(false), unscaled: true);
    }

    void ShowOnly(params Node[] shown)
    {
        foreach (var node in new[] { _scriptTestEndButton, _storyObjectDisablePanel, _editorTapDisablePanelObject })
            node.SetActive(shown.Contains(node));
    }
}
