namespace Brevane.Game;

public sealed partial class EditorToolsManager
{
    const float FieldWidth = 380;

    [Scene(SCENE_STORY_EDITOR)]
    static Node Build()
    {
        var editor = new EditorToolsManager();
        var list = new ScriptPanelManager();
        return BareScreen(
                StoryViewManager.Build(),
                Backdrop(Scenery.Workshop).Named("EditingBackdrop").As(out editor._storyObjectDisablePanel),
                Layer("TapGuard").Blocking().As(out editor._editorTapDisablePanelObject),
                Layer("Previews").As(out editor._previewLayer),
                editor.Controls().As(out editor._scriptEditControlButtonObjects),
                CommandList(list).As(out editor._scriptPanelScrollView),
                Primary("テスト終了", editor.TestPlayEndButton).Small(240).Named("TestPlayEnd").TopLeft(32, 28).Hidden().As(out editor._scriptTestEndButton),
                editor.CommandChooser().Hidden().As(out editor._commandChooser),
                Box(Label().Verbatim().Stretch(32, 0, 32, 0).As(out editor._status))
                    .Named("EditorStatus").On(Skins.Band).Sized(1400, 84).Bottom(48).Hidden().As(out editor._statusBand))
            .With(editor, list);
    }

    Node Controls() => Panel(
            Row(Theme.Unit,
                Field("読み込むファイル名", 64).Sized(FieldWidth, Theme.SmallControlHeight).As(out _loadFilePath),
                Secondary("BIN読込", LoadBinaryFileButton).Small(180),
                Secondary("CSV読込", OnLoadCSVFileButton).Small(180),
                Secondary("テンプレ作成", OnCSVLoadAndCreateTemplateFile).Small(220),
                Secondary("全CSV変換", OnAllCSVFileToConVertBINFile).Small(200),
                Field("保存するファイル名", 64).Sized(FieldWidth, Theme.SmallControlHeight).As(out _saveFilePath),
                Primary("保存", SaveFileButton).Small(150)).Top(20),
            Row(Theme.Unit,
                Primary("コマンド追加", OpenCommandChooser, Icons.Plus).Small(300),
                Field("ボイスのストーリーID", 16).Sized(FieldWidth, Theme.SmallControlHeight).As(out _voiceTestIDRedistInput),
                Secondary("ボイス登録", PlayVoiceRedist).Small(200),
                Secondary("音を止める", EditorSoundPlayAllStop).Small(200),
                Spring(),
                Primary("テスト再生", TestPlayStartButton, Icons.Play).Small(260)).Wide(1800).Top(108))
        .Named("EditorControls").Sized(1880, 196).Top(12);

    static Node CommandList(ScriptPanelManager list)
    {
        var empty = EmptyNote("コマンドがありません。ファイルを読み込むか、「コマンド追加」で作ってください\n"
            + $"見本：{EditorSamples.Source}（CSV読込）、{EditorSamples.Scenario}（テンプレ作成）").Named("NoCommands");
        list.Redrawn += count => empty.SetActive(count == 0);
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
        return Window("コマンド追加", 1760, 680, () => _commandChooser.SetActive(false), Grid(4, new(400, Theme.SmallControlHeight), 24, buttons).Top(20));
    }
}
