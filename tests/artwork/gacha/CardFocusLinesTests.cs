namespace Brevane.Tests;

public sealed class CardFocusLinesTests : EngineTest
{
    // Lines filled anew are sharper along their edges than lines sampled from a picture of them.
    const int Apart = 48;

    // As the card swoops in turned and swollen, as it swells at a change of colour, and once it stands: in each, the lines
    // stand, and fade, as a picture of them in the focus slot of the skeleton would.
    [Theory]
    [InlineData("sequence2_1", 0.2f)]
    [InlineData("sequence2_1", 0.5f)]
    [InlineData("sequence2_3", 1.0f)]
    [InlineData("sequence2_3", 3.2f)]
    public void The_lines_follow_the_card_and_the_focus_slot(string animation, float seconds)
    {
        var data = CardSequence.Build();
        var (drawn, ground) = Card(data, withLines: true, animation, seconds);
        ground.SetActive(false);
        var (expected, _) = Card(Pictured(data), withLines: false, animation, seconds);

        Pictures.LookAlike(drawn, expected, Apart);
        drawn.Dispose();
        expected.Dispose();
    }

    // The game shows the lines by choosing the slot's attachment, and hides them by clearing it.
    [Fact]
    public void Without_an_attachment_in_the_focus_slot_no_line_shows()
    {
        var card = new SkeletonPlayer { Data = CardSequence.Build() };
        Ground(new Node("Card").With(new CardFocusLines(card), card));
        card.Play("sequence2_1");
        StepSeconds(1);
        using var empty = Capture();
        card.SetAttachment(CardSequence.FocusSlot, CardSequence.FocusSlot);
        Step();
        using var shown = Capture();
        card.SetAttachment(CardSequence.FocusSlot, null);
        Step();
        using var hidden = Capture();

        Assert.True(Lit(shown) > 10_000, $"{Lit(shown)} pixels lit");
        Assert.Equal(0, Lit(empty));
        Assert.Equal(0, Lit(hidden));
    }

    // The pose is read in every frame that the card shows: following it costs the skeleton's frames no allocation.
    [Fact]
    public void Lines_that_follow_a_swooping_card_allocate_nothing_in_its_frames()
    {
        Assert.Equal(BytesOfSwoop(withLines: false), BytesOfSwoop(withLines: true));
    }

    long BytesOfSwoop(bool withLines)
    {
        var card = new SkeletonPlayer { Data = CardSequence.Build() };
        var node = new Node("Card");
        var ground = Ground(withLines ? node.With(new CardFocusLines(card), card) : node.With(card));
        card.SetAttachment(CardSequence.FocusSlot, CardSequence.FocusSlot);
        card.Play("sequence2_3");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(960, 540));
        Step();
        Renderer.Draw(canvas, 960, 540);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            Renderer.Draw(canvas, 960, 540);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        using var _ = recorder.EndRecording();
        ground.SetActive(false);
        return bytes;
    }

    // The skeleton's keys with the lines in its focus slot as the picture that it used to hold.
    static SkeletonData Pictured(SkeletonData data)
    {
        var lines = Cutout.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var (shape, colour) in CardSequence.FocusLines())
            {
                paint.Color = colour;
                canvas.DrawPath(shape, paint);
                shape.Dispose();
            }
        });
        var slot = data.FindSlot(CardSequence.FocusSlot);
        return data with { Slots = [.. data.Slots.Select((each, index) => index == slot ? each with { Attachments = [new(CardSequence.FocusSlot, lines, null)] } : each)] };
    }

    // The lines alone over a black ground, from the moment the animation starts.
    (SKBitmap Drawn, Node Ground) Card(SkeletonData data, bool withLines, string animation, float seconds)
    {
        var card = new SkeletonPlayer { Data = data };
        var node = new Node("Card").At(0, 40);
        if (withLines)
            node.With(new CardFocusLines(card));
        var ground = Ground(node.With(card));
        card.SetAttachment(CardSequence.FocusSlot, CardSequence.FocusSlot);
        card.Play(animation);
        StepSeconds(seconds);
        return (Capture(), ground);
    }

    static Node Ground(Node shown) => new Node("Ground").Sized(1920, 1080).With(new Image { Color = Color.Black }).Holding(shown).Show();

    static SKBitmap Capture() => SKBitmap.FromImage(Renderer.Capture(960, 540).Image);

    static int Lit(SKBitmap pixels) => pixels.Pixels.Count(pixel => pixel.Red > 8);
}
