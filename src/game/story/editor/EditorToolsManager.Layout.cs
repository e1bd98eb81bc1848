/*
 * Builds the editor's screen and wires it to its two managers. Build creates the managers first,
 * because the As calls store nodes and fields in them while the tree is put together, and With
 * attaches both at the end. Controls and CommandChooser fill fields of the editor, CommandList
 * those of the list manager. The story player lies at the bottom: a test play hides the backdrop,
 * tap guard, controls and list above it, and ending the play shows them again.
 */
namespace Brevane.Game;

public sealed partial class EditorToolsManager
{
    public const string AddCommandButton = "コマンド追加";
    public const string LoadFileName = "読み込むファイル名";
    public const string SaveFileName = "保存するファイル名";
    public const string MakeTemplate = "テンプレ作成";
    public const string LoadCsv = "CSV読込";
    public const string LoadBinary = "BIN読込";
    public const string ConvertAllCsv = "全CSV変換";
    public const string Save = "保存";
    public const string TestPlay = "テスト再生";
    public const string EndTestPlay = "テスト終了";
    const float FieldWidth = 380;

    [Scene(SCENE_STORY_EDITOR)]
    static Node Build()
    {
        var editor = new EditorToolsManager();
        var list = new ScriptPanelManager();
        // Later children lie over earlier ones, so the order counts: the previews must come after
        // the backdrop and before the dialogs, and the status band comes last to stay readable
        // over the open chooser.
        return BareScreen(
                StoryViewManager.Build(),
                Backdrop(Scenery.Workshop).Named("EditingBackdrop").As(out editor._storyObjectDisablePanel),
                Layer("TapGuard").Blocking().As(out editor._editorTapDisablePanelObject),
                Layer("Previews").As(out editor._previewLayer),
                editor.Controls().As(out editor._scriptEditControlButtonObjects),
                CommandList(list).As(out editor._scriptPanelScrollView),
                Primary(EndTestPlay, editor.TestPlayEndButton).Small(240).Named("TestPlayEnd").TopLeft(32, 28).Hidden().As(out editor._scriptTestEndButton),
                editor.CommandChooser().Hidden().As(out editor._commandChooser),
                Box(Label().Verbatim().Stretch(32, 0, 32, 0).As(out editor._status))
                    .Named("EditorStatus").On(Skins.Band).Sized(1400, 84).Bottom(48).Hidden().As(out editor._statusBand))
            .With(editor, list);
    }

    /// <summary>
    /// The first row's controls take 380+180+180+220+200+380+150 = 1690 of the panel's 1880, before
    /// the six gaps between them.
    /// </summary>
    Node Controls() => Panel(
            Row(Theme.Unit,
                Field(LoadFileName, 64).Sized(FieldWidth, Theme.SmallControlHeight).As(out _loadFilePath),
                Secondary(LoadBinary, LoadBinaryFileButton).Small(180),
                Secondary(LoadCsv, OnLoadCSVFileButton).Small(180),
                Secondary(MakeTemplate, OnCSVLoadAndCreateTemplateFile).Small(220),
                Secondary(ConvertAllCsv, OnAllCSVFileToConVertBINFile).Small(200),
                Field(SaveFileName, 64).Sized(FieldWidth, Theme.SmallControlHeight).As(out _saveFilePath),
                Primary(Save, SaveFileButton).Small(150)).Top(20),
            Row(Theme.Unit,
                Primary(AddCommandButton, OpenCommandChooser, Icons.Plus).Small(300),
                Field("ボイスのストーリーID", 16).Sized(FieldWidth, Theme.SmallControlHeight).As(out _voiceTestIDRedistInput),
                Secondary("ボイス登録", PlayVoiceRedist).Small(200),
                Secondary("音を止める", EditorSoundPlayAllStop).Small(200),
                Spring(),
                Primary(TestPlay, TestPlayStartButton, Icons.Play).Small(260)).Wide(1800).Top(108))
        .Named("EditorControls").Sized(1880, 196).Top(12);

    static Node CommandList(ScriptPanelManager list)
    {
        var empty = EmptyNote("コマンドがありません。ファイルを読み込むか、「コマンド追加」で作ってください\n"
            + $"見本：{EditorSamples.Source}（CSV読込）、{EditorSamples.Scenario}（テンプレ作成）").Named("NoCommands");
        list.Redrawn += count => empty.SetActive(count == 0);
        // GetScriptDataList is called once, here; later loads empty and refill the manager's list
        // instead of giving Items another one.
        return Panel(
                empty,
                Scroller(new Node("Content").With(new InfiniteScrollScriptPanel(new Template(ScriptDataPanel.Build)), new ScriptOnUpdateItem { Items = list.GetScriptDataList() })
                        .As(out list._scriptPanelInfiniteScroll))
                    .As(out list._scrollViewObject).Stretch(12, 12, 12, 12))
            .Named("CommandList").Sized(1880, 840).Bottom(12);
    }

    Node CommandChooser()
    {
        var buttons = AddButtons.Select(button => Secondary(DataPrefabConstants.Caption(button.Kind), button.Add).Sized(400, Theme.SmallControlHeight));
        // The close action reads _commandChooser at the click, not now: As in Build sets the field
        // only after this method has returned. Four columns of 400 with three gaps of 24 take 1672
        // of the 1760.
        return Window(AddCommandButton, 1760, 680, () => _commandChooser.SetActive(false), Grid(4, new(400, Theme.SmallControlHeight), 24, buttons).Top(20));
    }
}
