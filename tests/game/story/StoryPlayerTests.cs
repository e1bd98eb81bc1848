/*
 * Plays short scripts through StoryViewManager and checks how it advances, branches, draws and
 * leaves. The constructor enters the story scene and builds the player there, so every test starts
 * from a blank one reached through its static Instance. Play encodes the records and starts them,
 * Tap advances by one touch, and Ran asks which marks have set their label. A click flag of 1
 * makes a command wait after it has run; with 0 the player goes straight on.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>The player on a blank story scene, fed scripts made here. Marks are label sets that show which commands ran.</summary>
public sealed class StoryPlayerTests : TransportTest
{
    public StoryPlayerTests()
    {
        Enter(SCENE_STORY);
        NextSceneManager.Instance.Node.AddChild(StoryViewManager.Build());
        Step();
    }

    static StoryViewManager Player => StoryViewManager.Instance;

    [Fact]
    public void Each_advance_runs_up_to_the_next_command_that_waits_and_the_end_leaves_once()
    {
        ApiCommonDto._storyToSceneName = SCENE_HOME;
        // Advancing before any script has been started must not count as reaching the end, even
        // with a scene to go to.
        Player.AdvanceStep();
        Step();
        Assert.Empty(Sent);

        Play(Mark("a"), Mark("b", click: 0), Mark("c"));
        // The first mark has run and waits, so b is still ahead. One tap then runs b, which does
        // not wait, and c, which does.
        Assert.Equal([true, false, false], Ran("a", "b", "c"));
        Tap();
        Assert.Equal([true, true, true], Ran("a", "b", "c"));
        Assert.Empty(Loads);
        Tap();
        // Two more ways out are tried while the story is already leaving; there must still be one
        // load and one home request.
        Player.CallbackErrorCancel();
        Player.OnSkipOKButton();
        StepUntil(() => Loads.Count > 0);
        Assert.Equal([SCENE_HOME], Loads);
        Assert.Single(Sent, name => name == ApiConstants.API_USER_HOME);
    }

    [Fact]
    public void A_story_without_commands_leaves_at_once_unless_it_has_nowhere_to_go()
    {
        // No next scene has been chosen yet, so the empty script stays where it is.
        Play();
        Step(3);
        Assert.Empty(Sent);

        ApiCommonDto._storyToSceneName = SCENE_HOME;
        Play();
        StepUntil(() => Loads.Count > 0);
        Assert.Equal([SCENE_HOME], Loads);
    }

    [Theory]
    [InlineData(null, LabelComparisonData.Equal, 0, false, true)]
    [InlineData(1, LabelComparisonData.Greater, 1, false, true)]
    [InlineData(2, LabelComparisonData.Greater, 1, true, true)]
    [InlineData(1, LabelComparisonData.Equal, 1, true, true)]
    [InlineData(0, LabelComparisonData.Less, 1, true, true)]
    [InlineData(1, 0, 1, false, false)]
    [InlineData(1, 4, 1, false, false)]
    public void A_comparison_runs_or_skips_its_block_and_a_bad_operator_ends_the_story(
        int? value, int comparison, int against, bool runsBlock, bool goesOn)
    {
        // Null leaves the label unset, which is not the same as 0: the first case compares it as
        // equal to 0 and the block is still skipped.
        List<ScriptBaseData> script = value is { } set ? [Mark("L", value: set, click: 0)] : [];
        Play([.. script, Compare("L", comparison, against), Mark("in", click: 0), End("L"), Mark("after", click: 0), Mark("last")]);
        // Operators 0 and 4 are unknown and stop the script at the comparison, so the marks after
        // the block do not run either.
        Assert.Equal([runsBlock, goesOn, goesOn], Ran("in", "after", "last"));
    }

    [Fact]
    public void A_jump_goes_to_the_next_end_of_its_label_and_never_back()
    {
        // Label A is never set, so both comparisons fail and jump. Jumping back to an earlier end
        // would meet the same comparison again and never finish.
        Play(End("A"), Compare("A", LabelComparisonData.Equal, 1), Mark("first", click: 0), End("A"), Mark("between", click: 0),
            Compare("A", LabelComparisonData.Equal, 1), Mark("second", click: 0), End("A", click: 1), Mark("after"));
        // The last end has a click flag of 1 and is obeyed when reached by a jump, so "after"
        // needs a tap.
        Assert.Equal([false, true, false, false], Ran("first", "between", "second", "after"));
        Tap();
        Assert.True(Player.IsContainLabelName("after"));
    }

    [Fact]
    public void A_missing_end_ends_the_story_after_one_more_advance_when_the_last_command_waits()
    {
        ApiCommonDto._storyToSceneName = SCENE_HOME;
        // The failed comparison finds no end to jump to and passes over both marks. The last mark
        // waits, so the player stays until the tap below.
        Play(Compare("nowhere", LabelComparisonData.Equal, 0), Mark("skipped", click: 0), Mark("last"));
        Assert.Equal([false, false], Ran("skipped", "last"));
        Step(3);
        Assert.Empty(Loads);
        Tap();
        StepUntil(() => Loads.Count > 0);
    }

    [Fact]
    public void Labels_start_with_the_edition_and_add_up()
    {
        Play(
            Mark("x", value: 3, click: 0),
            new LabelSetData { _labelName = "x", _labelValue = -5, _setOrAdd = 2, _clickFlag = 0 },
            new LabelSetData { _labelName = "y", _labelValue = 4, _clickFlag = 0 },
            new LabelSetData { _labelName = "", _labelValue = 4, _setOrAdd = 1 });
        // A _setOrAdd of 1 sets and 2 adds, so x goes from 3 to 3 - 5 = -2. With neither given, y
        // still takes its value 4, and a label without a name is not stored.
        Assert.Equal((1, -2, 4), (Player.GetLabelValue("Adult"), Player.GetLabelValue("x"), Player.GetLabelValue("y")));
        Assert.False(Player.IsContainLabelName(""));

        HttpManager.appId = "100000";
        Play();
        // Starting a script sets the labels up again, so the changed id takes effect here.
        Assert.Equal(0, Player.GetLabelValue("Adult"));
    }

    [Fact]
    public void A_timed_wait_holds_off_taps_and_then_goes_on_by_itself()
    {
        Play(new ForceWaitData { _waitTime = 2.5f }, Mark("after"));
        // The tap must neither end the wait nor shorten it; 2 seconds pass without effect and 2.6
        // exceed the 2.5 asked for.
        Tap();
        StepSeconds(2);
        Assert.False(Player.IsContainLabelName("after"));
        StepSeconds(0.6f);
        Assert.True(Player.IsContainLabelName("after"));
    }

    [Fact]
    public void A_choice_holds_the_story_until_it_is_made_and_an_empty_one_does_not()
    {
        var choice = new BranchMessagePanelData { _message = "[username]と行く", _isSetLabel = 1, _labelName = "go", _labelValue = 2, _addOrSet = 1 };
        Play(new BranchMessageData { _branchList = [choice, new() { _message = "やめる" }] }, Mark("after"));
        Tap();
        StepSeconds(5);
        Assert.False(Player.IsContainLabelName("after"));
        Assert.Contains("と行く", Texts);
        // Making the choice sets its label and goes on by itself, with no further tap.
        Player.CloseBranchMessageWindow(choice);
        Assert.Equal((2, true), (Player.GetLabelValue("go"), Player.IsContainLabelName("after")));

        Play(new BranchMessageData(), Mark("after"));
        Tap();
        Assert.True(Player.IsContainLabelName("after"));
    }

    [Fact]
    public void A_box_types_its_text_and_shows_the_arrow_as_the_last_character_lands()
    {
        // At one character per frame the first box shows one after a single step and all three
        // after two more, together with the arrow.
        Play(Text("Line", "あいう", speed: Time.FrameRate), Text("Other", "一二三四五六七八九十", speed: 20));
        var line = Find("Line").Get<Text>();
        Step();
        Assert.Equal(("あ", false), (line.Value, Player._nextTapArrowObject.IsShown));
        Step(2);
        Assert.Equal(("あいう", true), (line.Value, Player._nextTapArrowObject.IsShown));

        Tap();
        StepSeconds(0.25f);
        // A quarter of a second at 20 characters per second gives 5; the frame stepped by Tap adds
        // less than one more.
        Assert.Equal("一二三四五", Find("Other").Get<Text>().Value);
    }

    [Fact]
    public void A_name_stands_in_for_the_player_and_a_change_retypes_the_box()
    {
        Play(Text("Line", "[username]と[username]", speed: 1000), new TextChangeData
        {
            _changeObjectName = "Line",
            _message = "やあ[username]",
            _speed = 1000,
            _fontSize = 40,
            _addLog = 1,
        });
        // The speed of 1000 lands the whole text within two frames, so only the final text is
        // compared.
        Step(2);
        Assert.Equal("主人公と主人公", Find("Line").Get<Text>().Value);
        Tap();
        Step(2);
        Assert.Equal(("やあ", 40f), (Find("Line").Get<Text>().Value, Find("Line").Get<Text>().FontSize));
    }

    [Theory]
    [InlineData(new[] { "一行" }, "一行\n\n")]
    [InlineData(new[] { "一行\n" }, "一行\n\n")]
    [InlineData(new[] { "", "二" }, "\n\n二\n\n")]
    public void The_log_sets_its_entries_apart_by_one_empty_line(string[] messages, string log)
    {
        foreach (var message in messages)
            Player.AddTextLog(message);
        Player.OnLogButton();
        // Each entry ends in two line feeds, and one it already brings is not doubled. An empty
        // entry still adds its two, as the third case shows. The filter leaves out the heading of
        // the log.
        Assert.Equal(log, Node("Log").Below<Text>().Single(text => text.Value != "会話ログ").Value);
    }

    [Fact]
    public void Commands_find_the_first_object_of_a_name_and_what_lasts_one_command_goes_with_the_next()
    {
        Play(Picture("chara_a"), Picture("chara_a", x: 100), Picture("chara_b", selfDelete: 1, click: 1), Mark("next"));
        // Two objects share this name; the one found stands at 0, not at 100, so it is the one
        // made first.
        Assert.Equal(0, Player.SeachNameObject("chara_a")!.Position.X);
        Assert.Equal(["chara_a", "chara_a", "chara_b"], Player.SearchNameContainsObjectList("chara").Select(node => node.Name));
        Tap();
        // Its self-delete flag removed it when the next command ran.
        Assert.Null(Player.SeachNameObject("chara_b"));
        Assert.Empty(Player.SearchNameContainsObjectList("nobody"));

        // The scale change names an object that has just been deleted and must pass without an
        // exception.
        Play(Picture("bg"), new DeleteOrderData { _deleteObjectName = "bg" }, new ChangeScaleData { _changeObjectName = "bg", _scalex = 2 });
        Assert.Null(Player.SeachNameObject("bg"));
    }

    [Fact]
    public void A_picture_is_never_taken_from_outside_the_download_root()
    {
        const string Outside = "../../escape";
        var path = EnvironmentManager.AppLocalPath(FileType.Background, "pic", FileConstants.EXTENTION_PNG, Outside);
        Assert.False(ContentStore.IsInside(path));
        Directory.CreateDirectory(Path.GetDirectoryName(Brevane.Game.File.StoredPath(path))!);
        // A valid picture is put at the outside path, so a missing texture shows that the path was
        // refused and not that the file was absent.
        Brevane.Game.File.WriteAllBytes(path, ContentFile.Encode(Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Red))));

        Play(new ImageData { _objectName = "bg", _fileName = "pic", _fileTypeID = "60", _subFolder = Outside, _size = 1 });
        Step(5);
        Assert.Null(Find("bg").Get<RawImage>().Texture);
        Assert.DoesNotContain(Server.Targets, target => target.Contains("/contents/"));
    }

    [Fact]
    public void A_move_to_the_spot_it_stands_on_only_changes_the_drawing_order()
    {
        // Stay keeps a coordinate as it is, so x remains 5 while the depth change lifts the object
        // above the one drawn later.
        var move = new PositionMoveData
        {
            _changeObjectName = "under",
            _movex = PositionMoveData.Stay,
            _movey = PositionMoveData.Stay,
            _depth = 1,
            _depthChange = true,
            _duration = 0.1f,
        };
        Play(Picture("under", x: 5), Picture("over"), move);
        StepSeconds(0.3f);
        var under = Find("under");
        Assert.Equal((5f, 1, 1f), (under.Position.X, under.SiblingIndex, under.Get<ScriptBaseControl>().Z));
    }

    [Fact]
    public void A_group_tint_reaches_the_names_that_hold_its_text_and_spares_the_one_excepted()
    {
        Play(Picture("chara_a"), Picture("chara_b"), Picture("bg"),
            new GroupChangeColorData { _changeSearchName = "chara", _changeSearchExceptName = "chara_b", _changeColor = "#ff000080" });
        Step(2);
        // The last two digits of the colour are its alpha: 80 in hex is 128, hence 128 / 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), Find("chara_a").Get<RawImage>().Color);
        Assert.Equal((Color.White, Color.White), (Find("chara_b").Get<RawImage>().Color, Find("bg").Get<RawImage>().Color));
    }

    /// <summary>
    /// The records pass through the codec, so the player sees only what the binary format keeps,
    /// and starting again replaces the running script.
    /// </summary>
    void Play(params ScriptBaseData[] records) => Player.StorySceneStartLoadBinary(ScriptCodec.Write(records));

    /// <summary>
    /// The extra frame lets whatever the touch started take effect before the test looks.
    /// </summary>
    void Tap()
    {
        Player.TapOneStep();
        Step();
    }

    /// <summary>
    /// Asks whether a label exists, not for its value, so a mark with the value 0 counts as run
    /// too.
    /// </summary>
    bool[] Ran(params string[] marks) => [.. marks.Select(Player.IsContainLabelName)];

    string Texts => string.Concat(Game.Stage.Below<Text>().Select(text => text.Value));

    /// <summary>
    /// Searches the whole stage and throws when the name is missing, while Find asks the player for
    /// objects made by its script and may give null.
    /// </summary>
    Node Node(string name) => Game.Stage.Tree().First(node => node.Name == name);

    static Node Find(string name) => Player.SeachNameObject(name)!;

    /// <summary>
    /// Sets its label when it runs, which leaves a trace that can be asked for later; by default it
    /// also waits for a tap.
    /// </summary>
    static LabelSetData Mark(string name, int value = 1, int click = 1) => new() { _labelName = name, _labelValue = value, _setOrAdd = 1, _clickFlag = click };

    static LabelComparisonData Compare(string label, int comparison, int value) =>
        new() { _labelName = label, _labelComparison = comparison, _labelValue = value, _clickFlag = 0 };

    static LabelEndData End(string label, int click = 0) => new() { _labelName = label, _clickFlag = click };

    static TextData Text(string name, string message, int speed) => new()
    {
        _objectName = name,
        _message = message,
        _speed = speed,
        _sizex = 900,
        _sizey = 200,
        _fontsize = 40,
        _alpha = 1,
    };

    /// <summary>
    /// Has no file name, so the object exists without any picture to load.
    /// </summary>
    static ImageData Picture(string name, int x = 0, int selfDelete = 0, int click = 0) =>
        new() { _objectName = name, _x = x, _size = 0.1f, _clickFlag = click, _selfDelete = selfDelete };
}
