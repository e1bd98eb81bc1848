/*
 * Checks one row of the editor's command list, which shows a record and writes the user's edits
 * back to it. The constructor builds a row for each test, and Init points it at a record. Edits
 * reach the record when the engine steps, so the tests step before reading its fields.
 */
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

    /// <summary>
    /// Hidden toggles are included so that the positions hold: 0 is the click wait and 1 the self
    /// delete, whichever of them the row shows.
    /// </summary>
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
        // Both toggles are hidden for this kind, so the row overrules the record's 0 and 1 with 1
        // and 0.
        Assert.Equal((1, 0), (wait._clickFlag, wait._selfDelete));

        var text = new TextData();
        row.Init(1, text);
        Toggles[0].IsOn = false;
        row.Node.Below<InputField>().First().Value = "Line";
        Step();
        Assert.Equal((0, "Line"), (text._clickFlag, text._objectName));
    }

    [Theory]
    [InlineData("港に風が吹く", false)]
    [InlineData("歯車の試練を越えて空飛ぶ船へ、星の光を集めて港の灯台をともす旅がいま始まる。風の精と約束した夜", true)]
    [InlineData("../x7アルト歯車0アルト../xx アルト../x 9999999997 ../x7アルト歯車0アルト", true)]
    [InlineData("星😀星😀星😀星😀星😀星😀星😀星😀星😀星😀星😀星😀星😀", true)]
    public void A_long_description_is_cut_to_what_the_row_holds(string message, bool isCut)
    {
        row.Init(0, new TextData { _message = message });
        Step();
        // Four chars are enough to find the text and split no emoji: 星😀星 is 1 + 2 + 1.
        var description = row.Node.Below<Text>().Single(text => text.Plain.StartsWith(message[..4], StringComparison.Ordinal));
        Assert.False(description.Spills || description.LacksGlyphs);
        Assert.Equal(isCut, description.Plain.EndsWith('…'));
        Assert.StartsWith(description.Plain.TrimEnd('…'), message, StringComparison.Ordinal);
    }
}
