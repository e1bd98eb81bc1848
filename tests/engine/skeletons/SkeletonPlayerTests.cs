using static Brevane.Tests.EngineAlone.Pieces;
using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public class SkeletonPlayerTests : EngineTest
{
    const string WholeAttack = "+attack begin action-1 action-2 end -attack";

    readonly List<string> heard = [];
    readonly SkeletonPlayer figure;

    public SkeletonPlayerTests()
    {
        figure = new Node().Show().Add(new SkeletonPlayer { Data = Puppet() });
        figure.Started.Add(playback => heard.Add("+" + playback.Name));
        figure.EventRaised.Add((_, name) => heard.Add(name));
        figure.Completed.Add(playback => heard.Add("-" + playback.Name));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(7)]
    public void AOneShotRaisesEachEventInOrderAndCompletesOnceAtAnyFrameLength(float frame)
    {
        figure.Play("attack");
        Assert.Equal(["+attack"], heard);
        for (var time = 0f; time < 15; time += frame)
            Advance(frame);

        Assert.Equal(WholeAttack, Heard());
    }

    [Fact]
    public void ALoopCompletesEachLapEvenWithinOneFrame()
    {
        figure.Play("wait", loop: true);
        figure.Play("still", loop: true, track: 1);
        Advance(2.6f);

        Assert.Equal("+wait +still breath -wait breath -wait breath -still", Heard());
    }

    [Theory]
    [InlineData("replace", "+down -down")]
    [InlineData("clear", "")]
    [InlineData("rebuild", "")]
    [InlineData("unknown", "action-2 end -attack +still -still")]
    public void AnAnimationThatAHandlerDropsRaisesNothingMore(string how, string rest)
    {
        Action drop = how switch
        {
            "replace" => () => figure.Play("down"),
            "clear" => () => figure.Clear(),
            "rebuild" => () => figure.Data = Puppet(),
            _ => () => figure.Play("no such animation"),
        };
        figure.Play("attack");
        figure.Queue("still");
        Advance(0.1f);
        figure.EventRaised.Add((_, _) => drop());
        Heard();
        Advance(5);
        Advance(5);

        Assert.Equal($"action-1 {rest}".Trim(), Heard());
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("freeze")]
    public void SwitchedOffInMidFrameItLosesNothingAndRepeatsNothing(string how)
    {
        Action<bool> turn = how switch
        {
            "hide" => figure.SetActive,
            "disable" => on => figure.Enabled = on,
            _ => on => figure.Frozen = !on,
        };
        figure.EventRaised.Add((_, name) => turn(name != "action-1"));
        figure.Play("attack");
        Advance(5);
        Advance(5);
        Assert.Equal("+attack begin action-1", Heard());

        turn(true);
        Advance(5);
        Assert.Equal("action-2 end -attack", Heard());
    }

    [Fact]
    public void AnAnimationSetWhileOffStartsWhenThePlayerComesOn()
    {
        figure.Enabled = false;
        figure.Play("attack");
        figure.Play("wait", loop: true);
        Advance(5);
        Assert.Empty(heard);

        figure.Enabled = true;
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal("+wait", Heard());
    }

    [Fact]
    public void ACompletionHandlerCanQueueTheNextStepAndListenForItAlone()
    {
        void Swing(Playback _)
        {
            figure.Completed.Remove(Swing);
            figure.Completed.Add(playback => heard.Add("after " + playback.Name));
            figure.Queue("attack", delay: 0.1f);
        }
        figure.Completed.Add(Swing);
        figure.Play("down");

        Advance(1.05f);
        Assert.Equal("+down -down", Heard());
        Advance(0.1f);
        Assert.Equal(0.05f, figure.Current()!.Time, 0.001f);
        Advance(5);
        Assert.Equal(WholeAttack + " after attack", Heard());
    }

    [Fact]
    public void AQueuedAnimationFollowsTheLapOfALoop()
    {
        figure.Play("wait", loop: true);
        Advance(1.2f);
        Heard();
        figure.Queue("attack");
        Advance(5);

        Assert.Equal("breath -wait " + WholeAttack, Heard());
    }

    [Fact]
    public void TheStartingAnimationYieldsToOneThatIsSetFirst()
    {
        figure.StartingAnimation = "attack";
        Advance(2);
        Assert.Equal(WholeAttack, Heard());

        figure.Rebuild();
        figure.Play("down");
        Advance(2);
        Assert.Equal("+down -down", Heard());
    }

    [Fact]
    public void OnlyAnUnscaledSkeletonRunsWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        figure.Play("attack");
        Advance(2);
        Assert.Equal("+attack", Heard());

        figure.Unscaled = true;
        Advance(2);
        Assert.EndsWith("-attack", Heard());
    }

    [Fact]
    public void AnAttachmentSetFromCodeHoldsUntilAKeyAndReturnsAfterIt()
    {
        figure.SetAttachment("face", "glad");
        figure.SetAttachment("no such slot", "glad");
        figure.Play("down");
        Advance(0.4f);
        Assert.Equal(SKColors.Yellow, OnScreen(0, -30));
        Advance(0.2f);
        Assert.Equal(SKColors.Lime, OnScreen(0, -30));

        figure.SetAttachment("face", null);
        Advance(0.2f);
        Assert.Equal(SKColors.Black, OnScreen(0, -30));

        figure.SetAttachment("face", "face");
        figure.Play("down");
        Advance(2);
        figure.Play("wait");
        Assert.Equal(SKColors.Blue, OnScreen(0, -30));
        figure.Skin = "winter";
        Assert.Equal(SKColors.Cyan, OnScreen(0, -30));
    }

    [Theory]
    [InlineData("show")]
    [InlineData("play")]
    [InlineData("attach")]
    [InlineData("make")]
    public void ASkeletonFromASourceIsMadeOnceWhenFirstNeeded(string need)
    {
        figure.Node.SetActive(false);
        var made = 0;
        var later = new Node().Hidden().Show().Add(new SkeletonPlayer { Source = () => { made++; return Puppet(); } });
        later.Skin = "winter";
        Step();
        Assert.Equal(0, made);

        Action first = need switch
        {
            "show" => () => later.Node.SetActive(true),
            "play" => () => later.Play("wait", loop: true),
            "attach" => () => later.SetAttachment("face", "glad"),
            _ => later.Make,
        };
        first();
        Assert.Equal(1, made);
        later.Node.SetActive(true);
        later.SetAttachment("face", "face");
        Step();
        Assert.Equal(SKColors.Cyan, OnScreen(0, -30));
        Assert.Equal(1, made);
    }

    [Fact]
    public void TracksCombineAndAClearedFigureKeepsItsPose()
    {
        figure.Play("attack");
        figure.Play("down", track: 1);
        Advance(0.5f);
        Assert.InRange(OnScreen(10, 30).Red, 126, 129);

        figure.Clear();
        figure.Clear(1);
        figure.Color = Color.Gray;
        Advance(1);
        Assert.InRange(OnScreen(10, 30).Red, 62, 66);
    }

    [Fact]
    public void BonesGlideFromOneAnimationIntoTheNext()
    {
        figure.Data = Puppet() with { Blend = 1 };
        figure.Play("attack");
        Advance(1);
        Assert.Equal(SKColors.Red, OnScreen(10, 30));

        figure.Play("still");
        Advance(0.5f);
        Assert.Equal(SKColors.Red, OnScreen(31, 21));
        Advance(0.6f);
        Assert.Equal(SKColors.Red, OnScreen(40, 0));
    }

    [Fact]
    public void AWaveLoopsWithoutASeam()
    {
        foreach (var lag in new[] { 0, 0.3, 0.99, -0.4 })
        {
            var data = new SkeletonBuilder().Animate("wait", 2, keys => keys.Turn("root", keys.Wave(10, 5, lag, 3))).Build();
            var wave = data.Animations[0].Timelines[0];
            foreach (var time in new[] { 0, 0.4f, 2 })
                Assert.Equal(5 + 10 * Math.Sin(Math.Tau * (time * 1.5 - lag)), wave.At(time), 0.01);
        }
    }

    // A large additive picture is drawn with the blend mode until its copy without alpha comes from a worker.
    [Fact]
    public void ALargeLightAddsTheSameBeforeAndAfterItsCopyIsMade()
    {
        var glow = Cutout.Paint(canvas =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(new(0, 0), 400, [new SKColor(0xE0FFC060), new SKColor(0x6040A0FF), SKColors.Transparent], SKShaderTileMode.Clamp),
            };
            canvas.DrawCircle(0, 0, 400, paint);
        });
        var light = new SkeletonBuilder().Part("glow", glow, additive: true).Build();
        Box(Solid(new Color(0.3f, 0.35f, 0.4f)).Sized(9000), new Node().Add(new SkeletonPlayer { Data = light }).Node).Show();
        using var first = DrawsAlikeOverFrames(3, levels: 1);
        Assert.True(first.GetPixel(640, 360).Red > first.GetPixel(20, 20).Red + 100);
    }

    void Advance(float seconds)
    {
        figure.TimeScale = seconds * Time.FrameRate;
        Step();
    }

    string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
