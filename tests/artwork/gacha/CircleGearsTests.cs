namespace Brevane.Tests;

public sealed class CircleGearsTests : EngineTest
{
    // Rings filled anew are sharper along their teeth than rings sampled from a picture, and a piece of a figure that stands
    // still settles to whole pixels: the edges differ by up to about a hundred levels, the most of them by far less. Rings
    // turned a degree apart differ along every tooth.
    const int Apart = 48;

    // Through the idle loop, the spin-up's slow start and its fast end, and after it, when the rings stand still and are
    // copied in: in each, the rings stand as pictures of them on the skeleton's own bones would.
    [Theory]
    [InlineData("sequence0", 1.5f)]
    [InlineData("sequence0", 5.3f)]
    [InlineData(CircleSequence.SpinUp, 0.8f)]
    [InlineData(CircleSequence.SpinUp, 2.9f)]
    [InlineData(CircleSequence.SpinUp, 5)]
    public void The_rings_turn_as_their_bones_turn(string animation, float seconds)
    {
        var data = CircleSequence.Build();
        var (engine, ground) = Circle(data, withGears: true);
        engine.Play(animation, loop: animation == "sequence0");
        StepSeconds(seconds);
        using var drawn = Capture();
        ground.SetActive(false);

        var (pictured, _) = Circle(Pictured(data), withGears: false);
        pictured.Play(animation, loop: animation == "sequence0");
        StepSeconds(seconds);
        using var expected = Capture();

        Pictures.LookAlike(drawn, expected, Apart);
    }

    // Once the spin-up has ended the rings stand still, and ask for no frame.
    [Fact]
    public void The_rings_ask_for_no_frame_once_the_spin_up_ends()
    {
        var (engine, _) = Circle(CircleSequence.Build(), withGears: true);
        engine.Play(CircleSequence.SpinUp);
        StepSeconds(4);
        using (var _ = Capture())
            Step();
        Assert.False(Game.NeedsDrawing);
    }

    // The standing rings' picture, painted on a worker while they turned, is the picture that their first standing frame
    // paints where none was painted ahead; and once the engine idles again they turn from it as before.
    [Fact]
    public void Standing_rings_painted_ahead_draw_as_those_painted_in_their_frame()
    {
        var (ahead, turningAfterAhead) = StandingThenIdling(shownWhileTurning: true);
        var (own, turningAfterOwn) = StandingThenIdling(shownWhileTurning: false);
        using (ahead)
        using (turningAfterAhead)
        using (own)
        using (turningAfterOwn)
        {
            Assert.Equal(own.Pixels, ahead.Pixels);
            Assert.Equal(turningAfterOwn.Pixels, turningAfterAhead.Pixels);
            Assert.NotEqual(ahead.Pixels, turningAfterAhead.Pixels);
        }
    }

    // The rings once the spin-up has ended, then a second into the idle loop after it; hidden while they turn, they are
    // first drawn standing.
    (SKBitmap Standing, SKBitmap Idling) StandingThenIdling(bool shownWhileTurning)
    {
        var (engine, ground) = Circle(CircleSequence.Build(), withGears: true);
        var gears = ground.Children[0].Children[0];
        gears.SetActive(shownWhileTurning);
        engine.Play(CircleSequence.SpinUp);
        Capture().Dispose();
        StepSeconds(4);
        gears.SetActive(true);
        var standing = Capture();
        engine.Play("sequence0", loop: true);
        StepSeconds(1);
        var idling = Capture();
        ground.SetActive(false);
        return (standing, idling);
    }

    // The skeleton's bones and keys with the two rings on them as pictures, drawn after its own pieces, which show nothing.
    static SkeletonData Pictured(SkeletonData data)
    {
        SkeletonData.Slot Ring(string bone, Action<SKCanvas> paint) =>
            new(bone, Array.FindIndex(data.Bones, each => each.Name == bone), bone, false, 1, [new(bone, Cutout.Paint(paint), null)]);
        return Unseen(data) with
        {
            Slots = [.. Unseen(data).Slots, Ring(CircleSequence.OuterRing, CircleSequence.PaintOuterRing), Ring(CircleSequence.InnerRing, CircleSequence.PaintInnerRing)],
        };
    }

    static SkeletonData Unseen(SkeletonData data) => data with { Slots = [.. data.Slots.Select(slot => slot with { Shown = null })] };

    // The rings alone over a black ground; the engine's own pieces show nothing.
    static (SkeletonPlayer Engine, Node Ground) Circle(SkeletonData data, bool withGears)
    {
        var engine = new SkeletonPlayer { Data = withGears ? Unseen(data) : data };
        var circle = new Node("Circle").With(engine);
        if (withGears)
            circle.Holding(new Node("Gears") { SizeDelta = new(2 * CircleSequence.RingReach, 2 * CircleSequence.RingReach) }.With(new CircleGears(engine)));
        return (engine, Ground(circle));
    }

    static Node Ground(Node shown) => new Node("Ground").Sized(1920, 1080).With(new Image { Color = Color.Black }).Holding(shown).Show();

    static SKBitmap Capture() => SKBitmap.FromImage(Renderer.Capture(960, 540).Image);
}
