/*
 * Checks the editor's list of commands: moving, swapping, deleting, inserting and copying them,
 * and the caption and line each kind shows. The constructor fills a new list with R1, R2 and R3
 * for each test and records what Redrawn reports. Most tests change the list and then compare its
 * order or its records; the last asks RowLook alone.
 */
namespace Brevane.Tests;

public sealed class ScriptPanelManagerTests : EngineTest
{
    readonly ScriptPanelManager list;
    readonly List<int> redrawn = [];

    public ScriptPanelManagerTests()
    {
        list = Game.Stage.AddChild(new Node("List").Show()).Add<ScriptPanelManager>();
        list.Redrawn += redrawn.Add;
        // Added without a refresh, so that redrawn is still empty when a test begins.
        foreach (var name in new[] { "R1", "R2", "R3" })
            list.AddScriptDataList(new LabelEndData { _labelName = name }, refresh: false);
    }

    /// <summary>
    /// The place is counted after the command is taken out: without R1 the list is R2 R3, and place
    /// 2 is its end. Two commands leave places 0 to 2, so 3 and -1 change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "R2 R3 R1")]
    [InlineData(2, 0, "R3 R1 R2")]
    [InlineData(1, 3, "R1 R2 R3")]
    [InlineData(1, -1, "R1 R2 R3")]
    public void A_command_moves_to_a_place_counted_without_it(int index, int place, string order)
    {
        list.MoveIndexData(index, place);
        Assert.Equal(order, Order);
    }

    [Fact]
    public void Commands_swap_with_their_neighbours_but_not_past_the_ends_and_each_change_redraws()
    {
        list.UpMoveData(0);
        list.DownMoveData(2);
        Assert.Empty(redrawn);
        list.DownMoveData(0);
        list.UpMoveData(2);
        Assert.Equal("R2 R3 R1", Order);
        list.DeleteScriptDataList(1);
        list.InsertScriptDataList(0, new LabelEndData { _labelName = "R0" });
        Assert.Equal("R0 R2 R1", Order);
        // Each redraw reports how many commands there are after the change: two swaps leave 3, the
        // deletion 2 and the insertion 3. The two refused moves at the ends report nothing.
        Assert.Equal([3, 3, 2, 3], redrawn);
    }

    [Fact]
    public void A_copy_takes_the_place_of_what_it_copies_with_lists_of_its_own()
    {
        var branch = new BranchMessageData { _objectName = "分岐", _branchList = [new() { _message = "はい" }] };
        var swaying = new PGUIVertexAnimationImageData { _vertexWeightList = [new() { _index = 1, _weight = 1 }, new() { _index = 2, _weight = 0 }] };
        var movie = new USMData { _x = 10.7f, _loop = 2 };
        list.AddScriptDataList(branch, refresh: false);
        list.AddScriptDataList(swaying, refresh: false);
        list.AddScriptDataList(movie, refresh: false);

        // The copy goes in at the given index and pushes its source down by one. The branch
        // therefore moves from 3 to 4, the swaying picture is at 5, and after its own copy the
        // movie is at 7.
        branch.Duplicate(3);
        var copy = (BranchMessageData)list.GetScriptDataList()[3];
        copy._branchList[0]._message = "いいえ";
        // Changing the copy's choice must not reach the source, so the entries are copied too, not
        // just the list. The copy's name length is worked out from its name, 分岐, which has two
        // characters.
        Assert.Equal(("はい", 2, branch), (branch._branchList[0]._message, copy._namelength, list.GetScriptDataList()[4]));

        swaying.Duplicate(5);
        // An entry with weight 0 is left out of the copy, while the source keeps both.
        Assert.Equal([1], ((PGUIVertexAnimationImageData)list.GetScriptDataList()[5])._vertexWeightList.Select(entry => entry._index));
        Assert.Equal(2, swaying._vertexWeightList.Count);
        movie.Duplicate(7);
        var movieCopy = (USMData)list.GetScriptDataList()[7];
        // A copied movie has whole coordinates, 10.7 becoming 10, and a loop value of 2 comes out
        // as 0.
        Assert.Equal((10f, 0), (movieCopy._x, movieCopy._loop));
    }

    [Theory]
    [InlineData(4, "オブジェクト移動", "chara x= 9999 y= 9999")]
    [InlineData(5, "オブジェクト拡縮", "chara scalex= 1.5 scaley= 0")]
    [InlineData(9, "Spine画像", "1110010   1110010")]
    [InlineData(12, "サウンド再生", "6 CS-BGM-Story -2")]
    [InlineData(16, "会話選択", "はい いいえ ")]
    public void Each_kind_has_its_caption_and_its_line_in_the_list(int kind, string caption, string description)
    {
        ScriptBaseData record = kind switch
        {
            4 => new PositionMoveData { _changeObjectName = "chara", _movex = 9999, _movey = 9999 },
            5 => new ChangeScaleData { _changeObjectName = "chara", _scalex = 1.5f },
            9 => new SpineData { _subfolderID = "1110010", _imageID = "1110010" },
            12 => new SoundPlayData { _TypeID = 6, _cueSheetName = "CS-BGM-Story", _cueID = -2 },
            _ => new BranchMessageData { _branchList = [new() { _message = "はい" }, new() { _message = "いいえ" }] },
        };
        var look = RowLook.Of(record);
        Assert.Equal((caption, description), (look.Caption, look.Description));
        // Captions must differ between kinds, since repeats count once. A new kind with its own
        // caption makes 21, and this number must then change too.
        Assert.Equal(20, Enum.GetValues<ScriptDataManager.SCRIPT_ID>().Select(id => RowLook.Of(ScriptDataManager.GetClone((int)id)).Caption).Distinct().Count());
    }

    /// <summary>
    /// The cast throws on any other kind of record, so this serves only lists made up of label
    /// ends.
    /// </summary>
    string Order => string.Join(' ', list.GetScriptDataList().Cast<LabelEndData>().Select(record => record._labelName));
}
