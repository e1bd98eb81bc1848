/*
 * Works the story editor as a writer would, through its buttons, dialogs, previews and files, and
 * compares the screen with the command list behind it. OpenEditor starts every test; RowOf and
 * RowInView find the row of a command by the number it shows, and Fill and Field reach the inputs
 * of the open dialog. After a change the tests step a few frames before reading, since rows and
 * previews catch up with the data in later frames. Many tests first confirm bad input, to show
 * that the dialog stays open and the list stays as it was. Whole scripts are compared in the form
 * that ScriptCodec writes.
 */
namespace Brevane.Tests;

public sealed class StoryEditorJourney : Journey
{
    /// <summary>
    /// The list behind the rows, asked for again at each use; the index of a command is also the
    /// number that its row shows.
    /// </summary>
    static List<ScriptBaseData> Commands => ScriptPanelManager.Instance.GetScriptDataList();

    // A picture command without a file stands as a white rectangle, for the writer to place.
    protected override bool IsPlainByDesign(Picture picture) => picture.Node.Name == "画像作成";

    [Fact]
    public void A_writer_makes_a_template_loads_it_and_adds_edits_and_moves_commands()
    {
        OpenEditor();
        Assert.True(Sees("コマンドがありません。ファイルを読み込むか、「コマンド追加」で作ってください"));
        Shoot("editor/empty", 0.3f);
        // The template button reads the scenario text named here and writes sample_scenario.csv,
        // which is then loaded as eight commands.
        Fill(EditorToolsManager.LoadFileName, EditorSamples.Scenario);
        Tap(EditorToolsManager.MakeTemplate);
        Fill(EditorToolsManager.LoadFileName, "sample_scenario.csv");
        Tap(EditorToolsManager.LoadCsv);
        Step(2);
        Assert.Equal(8, Commands.Count);
        Assert.True(Sees("今日もいい風だね。"));
        Assert.False(Sees("コマンドがありません。ファイルを読み込むか、「コマンド追加」で作ってください"));
        Shoot("editor/list", 1);

        Tap(EditorToolsManager.AddCommandButton);
        Shoot("editor/chooser", 0.6f);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.LABEL_SET));
        // This label name is refused even with a sound value: OK adds nothing and the dialog stays
        // open for the next attempt.
        Fill(BaseConfig.LabelNameField, StoryViewManager.ADULT_LABEL_NAME);
        Fill(BaseConfig.ValueField, "3");
        Tap(Kit.Ok);
        Assert.Equal(8, Commands.Count);
        // Now the name is good and the value is not a whole number, so each of the two checks is
        // seen to refuse by itself.
        Fill(BaseConfig.ValueField, "3x");
        Fill(BaseConfig.LabelNameField, "mood");
        Tap(Kit.Ok);
        Assert.Equal(8, Commands.Count);
        Fill(BaseConfig.ValueField, "3");
        Shoot("editor/dialog", 0.4f);
        Tap(Kit.Ok);
        // A new command goes to the end, so after eight loaded ones it has the index 8.
        Assert.Equal(("mood", 3), (((LabelSetData)Commands[8])._labelName, ((LabelSetData)Commands[8])._labelValue));

        // Swaps the new command with the one above it, from index 8 to 7.
        Tap("Up", within: RowOf(8));
        Assert.IsType<LabelSetData>(Commands[7]);
        Tap(ScriptDataPanel.Duplicate, within: RowOf(7));
        Assert.Equal(10, Commands.Count);
        // The copy stands right below its source and must be an object of its own, or an edit of
        // one would change both.
        Assert.NotSame(Commands[7], Commands[8]);
        Tap(ScriptDataPanel.Delete, within: RowOf(8));
        Tap(ScriptDataPanel.Edit, within: RowOf(7));
        // A refused edit must leave the command at 3; the dialog is still open, so the value can
        // be put right and confirmed.
        Fill(BaseConfig.ValueField, "5x");
        Tap(Kit.Ok);
        Assert.Equal(3, ((LabelSetData)Commands[7])._labelValue);
        Fill(BaseConfig.ValueField, "5");
        Tap(Kit.Ok);
        Assert.Equal(5, ((LabelSetData)Commands[7])._labelValue);
        // Eight loaded, one added, one duplicated and one deleted make nine.
        Assert.Equal(9, Commands.Count);
        RowInView(8);
        Shoot("editor/edited", 0.5f);

        var branch = Commands[8];
        // Typing a row number and tapping Move sends the command there in one go; here the last of
        // nine goes to the top.
        Type(WaitToTap(ScriptDataPanel.RowNumber, within: RowInView(8)).Get<InputField>(), "0");
        Tap(ScriptDataPanel.Move, within: RowInView(8));
        // Compared by reference, so a move that rebuilt the command would fail.
        Assert.Same(branch, Commands[0]);
    }

    [Fact]
    public void Every_kind_is_added_from_its_own_button_and_edited_back_unchanged()
    {
        OpenEditor();
        // Inputs to fill in before OK, by kind. A kind without an entry is confirmed with whatever
        // its dialog holds on opening.
        var setups = new Dictionary<ScriptDataManager.SCRIPT_ID, Action>
        {
            [ScriptDataManager.SCRIPT_ID.TEXT_NORMAL] = () => Fill(BaseConfig.MessageField, "港に|風が吹く"),
            [ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL] = () =>
            {
                // No file is named, so loading yields the blank white picture, which measures 960
                // by 540 at the size 0.5.
                Fill(BaseConfig.SizeField, "0.5");
                Tap(BaseConfig.LoadPicture);
                Step(2);
                var blank = Game.Stage.Tree().First(node => node.Name == "画像作成").Get<RawImage>();
                Assert.Equal((new Vector2(960, 540), Color.White), (blank.Node.Size, blank.Color));
            },
            [ScriptDataManager.SCRIPT_ID.SPINE_OBJECT] = () => Fill(BaseConfig.FileTypeField, "10"),
            [ScriptDataManager.SCRIPT_ID.USM_OBJECT] = () => Fill(BaseConfig.FileTypeField, "70"),
            [ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER] = () => Fill(SoundPlayConfig.CueSheet, SoundConstants.CUESHEET_BGM_STORY),
            [ScriptDataManager.SCRIPT_ID.BRANCH_MESSAGE] = () =>
            {
                // The count must be typed and arranged first, because the text field of a choice
                // does not exist until then.
                Fill(BranchMessageConfig.ChoiceCount, "1");
                Tap(BranchMessageConfig.Arrange);
                Fill(BranchMessageConfigPanel.ChoiceText, "はい");
            },
            [ScriptDataManager.SCRIPT_ID.PGUI_VERTEX_ANIMATION] = () =>
            {
                foreach (var (field, value) in new[] { (BaseConfig.FileTypeField, "60"), (BaseConfig.FileNameField, StoryContent.Pennant), (BaseConfig.SubFolderField, StoryContent.StoryFolder), (BaseConfig.SizeField, "1") })
                    Fill(field, value);
                Tap(BaseConfig.LoadPicture);
            },
        };
        // Walks the enum itself, so a newly declared kind is tested as well and needs a caption, a
        // dialog and perhaps an entry above.
        foreach (var kind in Enum.GetValues<ScriptDataManager.SCRIPT_ID>())
        {
            Tap(EditorToolsManager.AddCommandButton);
            Tap(DataPrefabConstants.Caption(kind));
            setups.GetValueOrDefault(kind)?.Invoke();
            Tap(Kit.Ok);
            Assert.Equal(kind, Commands[^1].Kind);
        }
        // The bar typed in the message field stands for a line break in the stored text.
        Assert.Equal("港に\n風が吹く", ((TextData)Commands[0])._message);
        // Taken before the dialogs are reopened. Confirming each one untouched must write the same
        // script again, which shows that no dialog loses or rounds a value.
        var written = ScriptCodec.Write(Commands);
        for (var index = 0; index < Commands.Count; index++)
        {
            // The list is longer than its view by now, so each row is scrolled in before its
            // button is tapped.
            Tap(ScriptDataPanel.Edit, within: RowInView(index));
            Tap(Kit.Ok);
        }
        Assert.Equal(written, ScriptCodec.Write(Commands));
    }

    [Fact]
    public void A_saved_script_loads_back_and_test_plays_until_the_writer_returns()
    {
        OpenEditor();
        Fill(EditorToolsManager.LoadFileName, EditorSamples.Source);
        Tap(EditorToolsManager.LoadCsv);
        Step(2);
        // The written form is kept for comparison, so the trip through the file is checked over
        // every command at once.
        var loaded = ScriptCodec.Write(Commands);
        Fill(EditorToolsManager.SaveFileName, "mine.bin");
        Tap(EditorToolsManager.Save);
        Fill(EditorToolsManager.LoadFileName, "mine.bin");
        Tap(EditorToolsManager.LoadBinary);
        Step(2);
        Assert.Equal(loaded, ScriptCodec.Write(Commands));
        Tap(EditorToolsManager.ConvertAllCsv);
        // Converting needs no file name: it writes a .bin for the .csv files of the folder, and
        // sample.bin stands for them here.
        Assert.True(File.Exists(EditorFolder.Root + "sample.bin"));
        Fill(EditorToolsManager.LoadFileName, EditorSamples.Source);
        Tap(EditorToolsManager.LoadCsv);
        Step(2);

        Tap(EditorToolsManager.TestPlay);
        WaitFor("今日もいい風だね");
        StepSeconds(1);
        Shoot("editor/test_play", 0.5f);
        // This tap moves on from the first line to the choice, and the chosen answer leads to the
        // cheer awaited below.
        Tap("TapArea");
        Tap("いっしょに行く");
        WaitFor("やった！");
        StepSeconds(1);
        Tap("TapArea");
        Tap("TapArea");
        // The script has been tapped through to its end, and yet the editor stays the active scene
        // until the writer ends the test play.
        Assert.Equal(EditorToolsManager.SCENE_STORY_EDITOR, Scenes.Active);
        Tap(EditorToolsManager.EndTestPlay);
        Assert.True(CanTap(EditorToolsManager.TestPlay));
        // Ending the test play must clear away the objects that the story put on the stage.
        Assert.Empty(StoryViewManager.Instance.SearchNameContainsObjectList(""));

        // The second run is broken off while the choice is still on screen, so the return is tried
        // from the middle of a script too.
        Tap(EditorToolsManager.TestPlay);
        WaitFor("今日もいい風だね");
        StepSeconds(1);
        Tap("TapArea");
        Assert.True(Sees("いっしょに行く"));
        Tap(EditorToolsManager.EndTestPlay);
    }

    [Fact]
    public void A_writer_paints_where_a_picture_sways_and_test_plays_it_moving()
    {
        OpenEditor();
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.PGUI_VERTEX_ANIMATION));
        foreach (var (field, value) in new[]
        {
            (BaseConfig.FileTypeField, "60"), (BaseConfig.FileNameField, StoryContent.Pennant), (BaseConfig.SubFolderField, StoryContent.StoryFolder), (BaseConfig.SizeField, "1"),
            (PGUIVertexAnimationImageConfig.SwayStrength, "14"), (PGUIVertexAnimationImageConfig.SwaySeconds, "1.4"), (BaseConfig.DepthField, "1"),
        })
            Fill(field, value);
        // The fields are filled in but the picture is not loaded, so there is nothing to paint on
        // and OK must add no command.
        Tap(Kit.Ok);
        Assert.Empty(Commands);
        Tap(BaseConfig.LoadPicture);
        var preview = Scenes.Find<PGUIVertexAnimationImage>()!;
        Assert.Equal("0", Field("X").Value);
        Fill("X", "420");
        Step(2);
        // The preview takes its place from the input, two frames after the typing.
        Assert.Equal(420, preview.Node.LocalPosition.X);
        // The corners are offsets from the centre of the preview, from its upper left to well
        // below the middle.
        Paint(preview, new(-110, 110), new(110, -320));
        // Painted points are tinted, so the colour shows that the strokes reached the mesh before
        // the command is saved.
        Assert.Contains(preview._list_backup, vertex => vertex.Color == new Color(1, 0.5f, 0.5f));
        Shoot("editor/weights", 0.2f);
        Tap(Kit.Ok);
        var swaying = (PGUIVertexAnimationImageData)Commands.Single();
        Assert.True(swaying._vertexWeightList.Count > 40);
        Assert.All(swaying._vertexWeightList, entry => Assert.Equal(1, entry._weight));

        // The name lets the move command added further down find this picture as its target.
        Type(WaitToTap(ScriptDataPanel.ObjectName, within: RowOf(0)).Get<InputField>(), "flag");
        // The mark starts out set, and this tap clears it, as the check for 0 below shows; the
        // script then runs on without waiting for a tap.
        Tap(ScriptDataPanel.WaitsForTap, within: RowOf(0));
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.IMAGE_NORMAL));
        foreach (var (field, value) in new[] { (BaseConfig.FileTypeField, "60"), (BaseConfig.FileNameField, Scenery.Harbor.Id()), (BaseConfig.SubFolderField, StoryContent.StoryFolder), (BaseConfig.SizeField, "1.2") })
            Fill(field, value);
        Tap(Kit.Ok);
        // The backdrop was added last but has to come before the flag, so it moves up to row 0,
        // where its own wait is cleared next.
        Tap("Up", within: RowOf(1));
        Tap(ScriptDataPanel.WaitsForTap, within: RowOf(0));
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.POSITION_MOVE));
        foreach (var (field, value) in new[] { (BaseConfig.TargetField, "flag"), ("X", "-300"), ("Y", "0"), (BaseConfig.SecondsField, "1.2") })
            Fill(field, value);
        Tap(Kit.Ok);
        Step(2);
        Assert.Equal([typeof(ImageData), typeof(PGUIVertexAnimationImageData), typeof(PositionMoveData)], Commands.Select(command => command.GetType()));
        Assert.Equal(("flag", 0), (swaying._objectName, swaying._clickFlag));

        Tap(EditorToolsManager.TestPlay);
        // Stops partway through the move of 1.2 seconds, while the flag is between X 420 and its
        // target at -300.
        StepSeconds(0.8f);
        var played = Scenes.Find<PGUIVertexAnimationImage>()!;
        // Compares two points of the mesh: the first one painted, which must sway, and one outside
        // the strokes, which must hold still.
        var (painted, rod) = (swaying._vertexWeightList[0]._index, PGUIVertexAnimationImage.VertexNumber(15, 0));
        Assert.True(played.Node.Position.X < 200);
        // The preview shows the mesh at rest, so its positions serve as the baseline for the
        // picture in play.
        Assert.NotEqual(preview._list_backup[painted].Position, played._list_backup[painted].Position);
        Assert.Equal(preview._list_backup[rod].Position, played._list_backup[rod].Position);
        Shoot("editor/sway", 0);
        Tap(EditorToolsManager.EndTestPlay);
    }

    /// <summary>Strokes the right button over a rectangle of the preview, row by row, as a writer covers an area.</summary>
    void Paint(PGUIVertexAnimationImage preview, Vector2 from, Vector2 to)
    {
        // The pointer goes to the starting corner before the button is pressed, so no stray stroke
        // is drawn on the way there.
        Pointers.Move(preview.Node.WorldCenter + from);
        Pointers.SetButton(MouseButton.Right, true);
        // Y grows upwards, so the rows run down from the higher corner. From 110 to -320 in steps
        // of 10 makes 44 rows, each of 23 points for the X range from -110 to 110.
        for (var y = from.Y; y >= to.Y; y -= 10)
        {
            for (var x = from.X; x <= to.X; x += 10)
            {
                Pointers.Move(preview.Node.WorldCenter + new Vector2(x, y));
                // Each place gets a frame of its own, or the editor would see just the last move
                // before the frame.
                Step();
            }
        }
        Pointers.SetButton(MouseButton.Right, false);
        // One more frame lets the release be noticed before the next action.
        Step();
    }

    [Fact]
    public void A_text_preview_follows_its_inputs_and_a_drag_types_its_place()
    {
        OpenEditor();
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.TEXT_NORMAL));
        // The lone minus is a number half typed. The preview has to bear it, and stands at Y -390
        // until a whole number is there.
        foreach (var (field, value) in new[] { (BaseConfig.MessageField, "こんにちは|世界"), (BaseConfig.WidthField, "600"), (BaseConfig.HeightField, "200"), (BaseConfig.FontSizeField, "60"), ("X", "300"), ("Y", "-") })
            Fill(field, value);
        var preview = Game.Stage.Tree().First(node => node.Name == "テキスト作成");
        Step(2);
        Assert.Equal(new Vector2(300, -390), preview.Position);
        Fill("Y", "100");
        Step(2);
        Assert.Equal(new Vector2(300, 100), preview.Position);
        // The distances carry fractions on purpose: the inputs must come out as whole numbers,
        // which int.Parse below insists on, and the preview must stand exactly on them.
        Drag(preview.WorldCenter, preview.WorldCenter + new Vector2(40.6f, -20.2f));
        Step(2);
        var (x, y) = (int.Parse(Field("X").Value), int.Parse(Field("Y").Value));
        Assert.True(x > 300 && y < 100);
        Assert.Equal(new Vector2(x, y), preview.Position);

        // An input that the player types in is left alone while the preview is kept in step.
        var typedX = Field("X");
        Tap(typedX);
        Keyboard.Current.Press(Key.SelectAll);
        Step(2);
        // Text still being composed shows in the label but is not yet the value. An update of the
        // field from the preview at this moment would wipe it out.
        Keyboard.Current.Compose("１２", 2);
        Step(2);
        Assert.Equal(("", "１２"), (typedX.Value, typedX.Label.Value));
        // Committing the text turns it into the value, and the preview follows to X 12.
        Keyboard.Current.Type("12");
        Step(2);
        Assert.Equal(("12", new Vector2(12, y)), (typedX.Value, preview.Position));
        // Puts back the X that the drag gave, which the final check expects in the command.
        Fill("X", $"{x}");
        Step(2);

        var message = Field(BaseConfig.MessageField);
        Tap(message);
        // Moves the caret to the end, so that the new text is added after the message instead of
        // inside it.
        Keyboard.Current.Press(Key.End);
        Keyboard.Current.Compose("みなと", 3);
        Step(2);
        // Neither the value nor the preview may take up the text while it is being composed; both
        // wait for the commit.
        Assert.Equal(("こんにちは|世界", "こんにちは\n世界"), (message.Value, preview.Get<Text>().Value));
        Keyboard.Current.Type("の港");
        Step(2);
        Assert.Equal("こんにちは\n世界の港", preview.Get<Text>().Value);
        Shoot("editor/text_preview", 0.3f);
        Tap(Kit.Ok);
        var text = (TextData)Commands.Single();
        Assert.Equal(("こんにちは\n世界の港", x, y), (text._message, text._x, text._y));
    }

    [Fact]
    public void A_skeleton_preview_stands_on_a_handle_that_a_drag_places()
    {
        OpenEditor();
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.SPINE_OBJECT));
        foreach (var (field, value) in new[] { (BaseConfig.FileTypeField, "10"), (BaseConfig.SubFolderField, "1110010"), (SpineConfig.SkeletonField, "1110010"), (BaseConfig.AnimationField, "wait"), ("X", "420"), ("Y", "-200") })
            Fill(field, value);
        Tap(SpineConfig.LoadSkeleton);
        StepSeconds(0.5f);
        // The handle carries the position and the skeleton under it carries the size, so the two
        // are checked on different nodes.
        var handle = Game.Stage.Tree().First(node => node.Name == "spineObject");
        var skeleton = handle.Below<SkeletonPlayer>().Single();
        Assert.Equal(new Vector2(420, -200), handle.Position);
        // As in the text preview, a drag by fractions must leave whole numbers in the inputs and
        // the handle exactly on them.
        Drag(handle.WorldCenter, handle.WorldCenter + new Vector2(60.7f, 30.2f));
        Step(2);
        var (x, y) = (int.Parse(Field("X").Value), int.Parse(Field("Y").Value));
        Assert.True(x > 420 && y > -200);
        Assert.Equal(new Vector2(x, y), handle.Position);
        Fill(BaseConfig.SizeField, "1.3");
        Step(2);
        Assert.Equal(new Vector2(1.3f), skeleton.Node.Scale);
        Shoot("editor/skeleton", 0.3f);
        Tap(Kit.Ok);
        var spine = (SpineData)Commands.Single();
        Assert.Equal(("1110010", "wait", x, y, 1.3f), (spine._imageID, spine._animationName, spine._x, spine._y, spine._size));
    }

    [Fact]
    public void A_choice_and_a_sound_are_added_only_once_their_inputs_are_whole()
    {
        OpenEditor();
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.BRANCH_MESSAGE));
        // No choice has been laid out yet, so this OK is refused, and the dialog remains for the
        // steps that follow.
        Tap(Kit.Ok);
        Fill(BranchMessageConfig.ChoiceCount, "2");
        Tap(BranchMessageConfig.Arrange);
        Fill(BranchMessageConfigPanel.ChoiceText, "右へ");
        Tap(BranchMessageConfigPanel.ChangeLabel);
        Fill(BaseConfig.LabelNameField, "way");
        // One bad label value holds back the whole command, although the text of the first choice
        // is already in place.
        Fill(BaseConfig.ValueField, "1x");
        Tap(Kit.Ok);
        Assert.Empty(Commands);
        Fill(BaseConfig.ValueField, "1");
        // Both choices have a field of this name, and Fill would take the first, so the second is
        // picked by its index.
        Type(WaitToTap(BranchMessageConfigPanel.ChoiceText, index: 1).Get<InputField>(), "左へ|まわり道");
        Shoot("editor/choices", 0.3f);
        Tap(Kit.Ok);
        var choices = ((BranchMessageData)Commands.Single())._branchList;
        Assert.Equal(("右へ", 1, "way", 1), (choices[0]._message, choices[0]._isSetLabel, choices[0]._labelName, choices[0]._labelValue));
        // The second choice was given no label, so its flag stays 0 and its name keeps the
        // placeholder "dummy".
        Assert.Equal(("左へ\nまわり道", 0, "dummy"), (choices[1]._message, choices[1]._isSetLabel, choices[1]._labelName));

        Tap(ScriptDataPanel.Edit, within: RowOf(0));
        // Reopening the command has to lay out its choices again from the data; the dialog is then
        // closed without a change.
        Assert.Equal("2", Field(BranchMessageConfig.ChoiceCount).Value);
        Tap(Kit.Close);
        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.SOUND_PLAY_ORDER));
        // A sound without a cue sheet is refused, so the choice remains the sole command.
        Fill(SoundPlayConfig.CueSheet, "");
        Tap(Kit.Ok);
        Assert.Single(Commands);
        Fill(SoundPlayConfig.CueSheet, SoundConstants.CUESHEET_BGM_STORY);
        Fill(SoundPlayConfig.CueId, $"{SoundConstants.STORY_DOOR}");
        Fill(SoundPlayConfig.PlayType, "2");
        Tap(SoundPlayConfig.Listen);
        Tap(Kit.Ok);
        Assert.Equal(2, Commands.Count);
    }

    [Fact]
    public void A_long_script_scrolls_a_row_at_a_time_through_a_fixed_pool()
    {
        OpenEditor();
        // Writes a hundred short commands straight into the editor's folder; each ends in a label
        // of its own, from L0 to L99.
        File.WriteAllLines(EditorFolder.Root + "long.csv", Enumerable.Range(0, 100).Select(index => $"14,0,0,,L{index}"));
        Fill(EditorToolsManager.LoadFileName, "long.csv");
        Tap(EditorToolsManager.LoadCsv);
        Step(2);
        var view = ScriptPanelManager.Instance._scrollViewObject!;
        Assert.Equal((100, 20f, 0.2f), (Commands.Count, view.Sensitivity, view.Elasticity));
        // The content is as tall as a hundred rows, although far fewer panels exist, so the scroll
        // range fits the whole script.
        Assert.Equal(100 * ScriptDataPanel.Pitch, view.Content.Height);

        TurnWheel(view.Node, -12);
        // The number of panels stays at 30 however far the list is scrolled, so row 30, the
        // thirty-first, can appear only on a panel that served another row before.
        Assert.Equal(30, Game.Stage.Below<ScriptDataPanel>().Count());
        Assert.True(ShowsRow(30) && !ShowsRow(0));
        TurnWheel(view.Node, 12);
        Assert.True(ShowsRow(0) && !ShowsRow(30));
    }

    /// <summary>
    /// Goes by the number in the first text of a row and by whether it is shown, as a pooled panel
    /// may be hidden or may have changed its row.
    /// </summary>
    bool ShowsRow(int index) => Game.Stage.Below<ScriptDataPanel>().Any(row => row.Node.IsShown && row.Node.Below<Text>().First().Value == $"{index}");

    [Fact]
    public void Bad_input_never_half_changes_a_command_or_damages_a_file()
    {
        OpenEditor();
        // Holds a blank line, which is skipped, and a line whose kind is no number, where reading
        // stops: A and B are loaded, while C and the sound line D after it are not.
        File.WriteAllLines(EditorFolder.Root + "bad.csv", ["14,0,0,,A", "", "14,0,0,,B", "x,0,0,,C", "14,0,0,,D"]);
        Fill(EditorToolsManager.LoadFileName, "bad.csv");
        Tap(EditorToolsManager.LoadCsv);
        Step(2);
        Assert.Equal(2, Commands.Count);
        Assert.True(ShowsRow(1) && !ShowsRow(2));
        Fill(EditorToolsManager.SaveFileName, "bad.bin");
        Tap(EditorToolsManager.Save);
        // Kept as the baseline for the end of the test, where a failed save must leave these bytes
        // alone.
        var saved = File.ReadAllBytes(EditorFolder.Root + "bad.bin");
        Assert.Equal(["A", "B"], ScriptCodec.Read(saved).Cast<LabelEndData>().Select(end => end._labelName));

        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.POSITION_MOVE));
        // A lone minus is refused when the command is made, and 12 is then accepted in the same
        // dialog.
        Fill("X", "-");
        Tap(Kit.Ok);
        Assert.Equal(2, Commands.Count);
        Fill("X", "12");
        Tap(Kit.Ok);
        var move = (PositionMoveData)Commands[2];
        Tap(ScriptDataPanel.Edit, within: RowOf(2));
        // The target is good and the seconds are not. The command must keep its old target too, as
        // an edit is applied whole or not at all.
        Fill(BaseConfig.TargetField, "chara");
        Fill(BaseConfig.SecondsField, "1..2");
        Tap(Kit.Ok);
        Assert.Equal(("", 1f, 12f), (move._changeObjectName, move._duration, move._movex));
        // The caption is the first child beside the input, and its colour points the writer to the
        // faulty field.
        Assert.Equal(Theme.Bad, WaitToTap(BaseConfig.SecondsField).Parent!.Children.First().Get<Text>().Color);
        Shoot("editor/bad_input", 0.3f);
        Tap(Kit.Close);
        // Closing after a refused OK drops the typed inputs and leaves the command unchanged.
        Assert.Equal(("", 1f), (move._changeObjectName, move._duration));

        Tap(EditorToolsManager.AddCommandButton);
        Tap(DataPrefabConstants.Caption(ScriptDataManager.SCRIPT_ID.SPINE_OBJECT));
        // The dialog accepts this type as text, so the command joins the list, but it cannot be
        // written to a file.
        Fill(BaseConfig.FileTypeField, "bundle");
        Tap(Kit.Ok);
        Assert.Equal(4, Commands.Count);
        Tap(EditorToolsManager.Save);
        // The save fails over the bad command, and the file from the earlier save must survive
        // byte for byte.
        Assert.Equal(saved, File.ReadAllBytes(EditorFolder.Root + "bad.bin"));
    }

    [Fact]
    public void Each_file_button_says_how_it_went()
    {
        OpenEditor();
        (string Field, string Name, string Button, string Outcome)[] actions =
        [
            (EditorToolsManager.LoadFileName, "missing.bin", EditorToolsManager.LoadBinary, "「missing.bin」が見つかりません"),
            (EditorToolsManager.LoadFileName, "missing.csv", EditorToolsManager.LoadCsv, "「missing.csv」が見つかりません"),
            (EditorToolsManager.LoadFileName, "missing.txt", EditorToolsManager.MakeTemplate, "「missing.txt」が見つかりません"),
            (EditorToolsManager.LoadFileName, EditorSamples.Scenario, EditorToolsManager.MakeTemplate, "「sample_scenario.csv」にテンプレートを作りました"),
            (EditorToolsManager.LoadFileName, "sample_scenario.csv", EditorToolsManager.LoadCsv, "8個のコマンドを読み込みました"),
            (EditorToolsManager.SaveFileName, "", EditorToolsManager.Save, "保存するファイル名を入力してください"),
            (EditorToolsManager.SaveFileName, "../outside.bin", EditorToolsManager.Save, "「../outside.bin」には保存できませんでした"),
            (EditorToolsManager.SaveFileName, "mine.bin", EditorToolsManager.Save, "「mine.bin」に保存しました"),
        ];
        // The order matters: the template made by the fourth entry is the file that the fifth one
        // loads, and its commands are then there to save.
        foreach (var (field, name, button, outcome) in actions)
        {
            Fill(field, name);
            Tap(button);
            Assert.True(Sees(outcome), outcome);
            if (name == "mine.bin")
                Shoot("editor/saved", 0.3f);
        }
        // The message about the outcome goes away by itself, within five seconds.
        StepSeconds(5);
        Assert.False(Sees("「mine.bin」に保存しました"));
    }

    [Fact]
    public void A_script_that_cannot_be_saved_is_not_test_played()
    {
        OpenEditor();
        // Added directly to the list, past the dialog, with a file type that saving cannot write.
        ScriptPanelManager.Instance.AddScriptDataList(new SpineData { _fileTypeID = "bundle" }, true);
        Tap(EditorToolsManager.TestPlay);
        Step(2);
        // The save button still answers and the one that ends a test play does not, so the play
        // never began.
        Assert.True(CanTap(EditorToolsManager.Save) && !CanTap(EditorToolsManager.EndTestPlay));
    }

    /// <summary>
    /// Launches the game and installs the test content before the scene is loaded, so that the
    /// files are in place when the editor starts. It then waits for both the scene and its script
    /// panel, because the tests use the panel at once.
    /// </summary>
    void OpenEditor()
    {
        BeginLaunch();
        TestContent.Install(Server, StreamingAssetsHelper.GetDownloadPath());
        Scenes.Load(EditorToolsManager.SCENE_STORY_EDITOR);
        StepUntil(() => Scenes.Active == EditorToolsManager.SCENE_STORY_EDITOR && ScriptPanelManager.Existing != null);
        Step(3);
    }

    /// <summary>
    /// Finds the panel that now shows the given number, since panels are reused and their order on
    /// the stage says nothing about the row. The node returned is good only until the list scrolls
    /// or changes, so callers ask again each time.
    /// </summary>
    Node RowOf(int index)
    {
        Node? found = null;
        // Lets a change made by the last tap reach the rows; otherwise the old row of that number
        // might be found.
        Step(2);
        StepUntil(() => (found = Game.Stage.Below<ScriptDataPanel>().Select(row => row.Node)
            .FirstOrDefault(row => row.IsShown && row.Below<Text>().First().Value == $"{index}")) != null, 5);
        return found!;
    }

    /// <summary>A row of the list, scrolled into the view so that its buttons can be tapped.</summary>
    Node RowInView(int index)
    {
        // The row must already have a panel, as RowOf sees none for a command far outside the
        // pool; such a row has to be scrolled near first.
        var row = RowOf(index);
        ScriptPanelManager.Instance._scrollViewObject!.Reveal(row);
        Step(2);
        return row;
    }

    /// <summary>
    /// Replaces what the field held: after "3x", filling in "3" leaves 3.
    /// </summary>
    void Fill(string field, string text) => Type(Field(field), text);

    /// <summary>
    /// Waits until the input can be tapped, so a field of a dialog that is still opening is not
    /// missed.
    /// </summary>
    InputField Field(string name) => WaitToTap(name).Get<InputField>();
}
