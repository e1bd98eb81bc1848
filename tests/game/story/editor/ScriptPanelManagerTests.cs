namespace Brevane.Tests;

public sealed class ScriptPanelManagerTests : EngineTest
{
    readonly ScriptPanelManager list;
    readonly List<int> redrawn = [];

    public ScriptPanelManagerTests()
    {
        list = Game.Stage.AddChild(new Node("List").Show()).Add<ScriptPanelManager>();
        list.Redraw = redrawn.Add;
        foreach (var name in new[] { "R1", "R2", "R3" })
            list.AddScriptDataList(new LabelEndData { _labelName = name }, refresh: false);
    }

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
        Assert.Equal([3, 3, 2, 3], redrawn);
    }

    string Order => string.Join(' ', list.GetScriptDataList().Cast<LabelEndData>().Select(record => record._labelName));
}
