namespace Brevane.Tests;

public sealed class ScriptDataPanelTests : EngineTest
{
    readonly ScriptDataPanel row;

    public ScriptDataPanelTests()
    {
        row = Game.Stage.AddChild(ScriptDataPanel.Build().Show()).Get<ScriptDataPanel>();
        Step();
    }

    Node ClickWait => Toggles[0].Node;

    Node SelfDelete => Toggles[1].Node;

    List<Toggle> Toggles => [.. row.Node.Tree(includeHidden: true).Select(node => node.TryGet<Toggle>()).OfType<Toggle>()];

    [Fact]
    public void A_row_shows_the_toggles_that_its_kind_needs_whatever_it_showed_before()
    {
        row.Init(0, new LabelEndData { _clickFlag = 1 });
        Assert.False(ClickWait.IsActive || SelfDelete.IsActive);
        row.Init(1, new TextData { _selfDelete = 1 });
        Assert.True(ClickWait.IsActive && SelfDelete.IsActive);
        Assert.True(Toggles[1].IsOn);
    }

    [Fact]
    public void A_hidden_toggle_fixes_its_flag_and_the_row_writes_the_head_back()
    {
        var wait = new ForceWaitData { _clickFlag = 0, _selfDelete = 1 };
        row.Init(0, wait);
        Step();
        Assert.Equal((1, 0), (wait._clickFlag, wait._selfDelete));

        var text = new TextData();
        row.Init(1, text);
        Toggles[0].IsOn = false;
        row.Node.Below<InputField>().First().Value = "Line";
        Step();
        Assert.Equal((0, "Line"), (text._clickFlag, text._objectName));
    }
}
