/*
 * Checks the loading curtain that covers scene changes and the system popup shown over the game.
 * The curtain is driven by ScreenToBlackout and BlackoutToScreen, and the tests step time between
 * the calls to catch it closed, open or halfway. Two signs are read: _isFeeder for the curtain and
 * Blocks for the collider that stops taps, which the popup uses as well.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class CurtainTests : TransportTest
{
    static CommonLoading Loading => CommonLoading.Instance;
    /// <summary>
    /// Hidden nodes are included because the collider is inactive whenever taps may pass.
    /// </summary>
    static bool Blocks => Loading.Node.Tree(includeHidden: true).Single(node => node.Name == "BgCollider").IsActive;

    [Fact]
    public void The_curtain_keeps_taps_away_until_it_is_open_and_a_new_fade_outlasts_a_fade_in()
    {
        var blackouts = 0;
        Loading.OnBeforeLoadComplete += () => blackouts++;
        Loading.ScreenToBlackout();
        Loading.SetLoadingActive(true);
        Loading.SetLoadingActive(false);
        StepSeconds(1);
        // Switching the loading display off does not open the curtain: taps stay blocked until
        // BlackoutToScreen.
        Assert.Equal((1, true), (blackouts, Blocks));

        Loading.BlackoutToScreen();
        // Two frames leave the fade-in unfinished, so the next call closes a curtain that is still
        // opening. The blackout must win and raise its event a second time.
        Step(2);
        Loading.ScreenToBlackout();
        StepSeconds(1);
        Assert.Equal((2, true, true), (blackouts, Loading._isFeeder, Blocks));

        Loading.BlackoutToScreen();
        StepSeconds(1);
        Assert.False(Loading._isFeeder || Blocks);
    }

    /// <summary>
    /// The number of frames doubles as the expectation: with 0 the curtain must be open at once,
    /// without a single step, and with 2 it must still be closed after two frames.
    /// </summary>
    [Theory]
    [InlineData(SCENE_OPENING, 0)]
    [InlineData(SCENE_HOME, 2)]
    public void Only_the_opening_scene_opens_without_a_fade(string scene, int framesStillClosed)
    {
        Enter(scene);
        Loading.ScreenToBlackout();
        StepSeconds(1);
        Loading.BlackoutToScreen();
        Step(framesStillClosed);
        Assert.Equal(framesStillClosed > 0, Loading._isFeeder);
    }

    // A scene that fails to build raises no sign that it is in: the curtain opens on what is left rather than staying closed.
    [Fact]
    public void A_switch_whose_scene_fails_to_load_still_opens_the_curtain()
    {
        Enter(SCENE_HOME);
        Loading.ScreenToBlackout();
        StepSeconds(1);
        // The load fails, so the old scene stays active and the fault names the scene that was
        // asked for.
        Scenes.Load("SCENE_THAT_IS_NOT");
        Loading.BlackoutToScreen();
        StepSeconds(1);
        Assert.False(Loading._isFeeder || Blocks);
        Assert.Equal(SCENE_HOME, Scenes.Active);
        Assert.Contains(TakeFaults(), fault => fault.Message.Contains("SCENE_THAT_IS_NOT"));
    }

    [Fact]
    public void A_popup_shows_one_message_and_an_action_may_open_the_next()
    {
        var pressed = "";
        Loading.SystemPopup("確認", "一つ目", () => Loading.SystemPopup("確認", "二つ目", () => pressed += "ok"), () => pressed += "no",
            rightButton: "はい", leftText: "いいえ");
        Step();
        Assert.True(ShownCaption("はい")!.WorldPosition.X > ShownCaption("いいえ")!.WorldPosition.X);
        // A caption given for the right button replaces the default one.
        Assert.Null(ShownCaption(Kit.Ok));

        Answer("一つ目", "はい");
        // The first popup's action opens the second, so closing the first afterwards must hide
        // neither the new message nor the collider.
        Assert.Equal(("二つ目", true), (SystemPopup.Instance.Message, Blocks));
        Assert.Null(ShownCaption("いいえ"));
        Answer("二つ目");
        // Just "ok" shows that the left button's action never ran.
        Assert.Equal(("ok", false, false), (pressed, SystemPopup.Instance.Node.IsActive, Blocks));
    }

    // A server's message may be of any length and carry any tags: the button stays on screen, and the text within bounds.
    [Theory]
    [InlineData("lines")]
    [InlineData("size")]
    [InlineData("quoted")]
    [InlineData("huge")]
    public void A_popup_keeps_its_button_on_screen_whatever_its_message(string kind)
    {
        var body = kind switch
        {
            "lines" => string.Join('\n', Enumerable.Range(1, 40).Select(line => $"{line}行目のお知らせです")),
            "size" => "<size=500>メンテナンス</size>のお知らせ",
            "quoted" => "<size='500'>メンテナンス</size>のお知らせ",
            _ => string.Concat(Enumerable.Repeat("歯車の調子が悪いようです。", 16_000)),
        };
        var pressed = false;
        Loading.SystemPopup("確認", body, () => pressed = true);
        Step(20);
        Shoot($"popup/{kind}");
        var ok = ShownCaption(Kit.Ok)!;
        // Canvas coordinates have their origin in the middle of a 1920 x 1080 screen.
        var screen = SKRect.Create(-960, -540, 1920, 1080);
        Assert.True(screen.Contains(OnCanvas(ok)), $"OK lies at {OnCanvas(ok)}");
        // The message is told from the title and captions by its length; the short ones pass 20
        // characters only with their tags counted.
        var text = SystemPopup.Instance.Node.Below<Text>().Single(text => text.Value.Length > 20);
        var view = SystemPopup.Instance.Node.Below<ScrollView>().Single();
        Assert.True(screen.Contains(OnCanvas(view.Node)), $"The message lies at {OnCanvas(view.Node)}");
        // The two tagged messages must fit without scrolling once their size is capped, while the
        // long ones must scroll.
        Assert.Equal(kind is not ("size" or "quoted"), view.Range > 0);
        Assert.InRange(text.Block.Glyphs.Max(glyph => glyph.Size), 1, PopupText.MostSize);
        Assert.InRange(text.Value.Length, 20, PopupText.MostCharacters + 1);
        Assert.InRange(text.PreferredSize.X, 0, OnCanvas(view.Node).Width);
        TapAt(ok.WorldPosition);
        Assert.True(pressed);
        Assert.Empty(TakeFaults());
    }

    static Node? ShownCaption(string words) => SystemPopup.Instance.Node.Below<Text>().FirstOrDefault(text => text.Value == words)?.Node;
}
