/*
 * Checks small interface helpers: typed codes, gauges, click sounds, the touch ripple, quick taps
 * and a skewed quad. The input tests show a node, send a press or tap through the engine and then
 * read a counter or the node's state.
 */
using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class UiHelperTests : EngineTest
{
    public UiHelperTests()
    {
        GameObjectManager.CreateGameObject();
        Step(2);
    }

    /// <summary>
    /// Counts all clicks played so far, so later assertions in a test include the earlier ones.
    /// </summary>
    static int ClickSounds => CueSheets.Current.Played.Count(cue => cue.Id == SoundConstants.SYSTEM_CLICK);

    [Theory]
    [InlineData("１２３４５６７８９", "123456789")]
    [InlineData("\u3000ＡＢｃ－１２ ", "ABc-12")]
    [InlineData("ab12", "ab12")]
    [InlineData("アルト", "アルト")]
    public void A_typed_code_loses_the_full_width_forms_of_an_input_method_and_the_blanks_around_it(string typed, string sent) =>
        Assert.Equal(sent, TypedCode.Normalise(typed));

    [Fact]
    public void A_gauge_shows_its_share_and_is_empty_without_a_maximum()
    {
        // 50 of 100 on a width of 200 gives 100, and the second form gives 200 less a quarter,
        // 150. A maximum of 0 gives 0 instead of a division by zero.
        Assert.Equal((100, 150), (GaugeHelper.GaugeSize(200, 50, 100), GaugeHelper.GaugeSize(200, 200, 25, 100)));
        Assert.Equal((0, 0), (GaugeHelper.GaugeSize(200, 0, 0), GaugeHelper.GaugeSize(200, 200, 25, 0)));
    }

    [Fact]
    public void A_button_that_hides_itself_still_clicks()
    {
        var button = Primary("OK", null).Clicks().Show();
        button.Get<Button>().Clicked.Add(() => button.SetActive(false));
        TapAt(default);
        Assert.Equal((false, 1), (button.IsActive, ClickSounds));
    }

    [Fact]
    public void The_chosen_tab_is_silent_until_another_is_chosen()
    {
        var group = new ToggleGroup();
        Tab("A", group).Clicks().Show();
        var other = Tab("B", group).Clicks().At(400, 0).Show().Get<Toggle>();
        TapAt(default);
        TapAt(default);
        // The first tap chooses the tab and sounds; the second finds it chosen already.
        Assert.Equal(1, ClickSounds);

        other.SetSilently(true);
        Step();
        TapAt(default);
        // Only the tap on the first tab adds a sound, so choosing the other one silently added
        // none.
        Assert.Equal((false, 2), (other.IsOn, ClickSounds));
    }

    [Theory]
    [InlineData(SceneName.SCENE_HOME, 1, true)]
    [InlineData(SceneName.SCENE_HOME, 0, false)]
    [InlineData(SceneName.SCENE_BATTLE, 1, false)]
    public void A_press_ripples_outside_the_battle_while_time_runs(string scene, float timeScale, bool ripples)
    {
        ActiveScene.Pretend(scene);
        Time.Scale = timeScale;
        var ripple = TouchEffectHelper.Instance.Node.Get<SkeletonPlayer>();
        TapAt(new(300, -200));
        Assert.Equal((ripples, ripples), (ripple.Enabled, ripple.Node.WorldPosition == new Vector2(300, -200)));
        // The ripple has to switch itself off; where none was started this holds at once.
        StepUntil(() => !ripple.Enabled, seconds: 2);
    }

    /// <summary>
    /// At 0.1 seconds a move of 14 still counts and 15 does not. At 0.25 seconds even a still
    /// finger is too slow.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 14, 1)]
    [InlineData(0.1f, 15, 0)]
    [InlineData(0.25f, 0, 0)]
    public void A_quick_tap_is_brief_and_stays_in_place(float seconds, float distance, int expected)
    {
        var taps = 0;
        Box().Show().Add<TapButton>().OnTapEvent.Add(() => taps++);
        Pointers.Press(new(500, 0));
        StepSeconds(seconds);
        Pointers.Release(new(500, distance));
        Step();
        Assert.Equal(expected, taps);
    }

    [Theory]
    [InlineData(false, new[] { 0, 58, 158, 158, 100, 0 })]
    [InlineData(true, new[] { 58, 0, 100, 100, 158, 58 })]
    public void A_parallelogram_moves_one_edge(bool isLeft, int[] expected)
    {
        // Two triangles that share two corners. The doubled corners must move alike, or the quad
        // would tear.
        Vector2[] corners = [new(0, 0), new(0, 100), new(100, 100), new(100, 100), new(100, 0), new(0, 0)];
        var quad = corners.Select(corner => new Vertex(corner, default, Color.White)).ToList();
        new ChangeUIToParallelogram { isLeft = isLeft }.ModifyVertices(quad);
        // Either the edge at height 100 or, with isLeft, the one at height 0 moves 58 to the
        // right, and the other stays.
        Assert.Equal(expected, quad.Select(vertex => (int)MathF.Round(vertex.Position.X)));
    }
}
