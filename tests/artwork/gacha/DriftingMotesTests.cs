namespace Brevane.Tests;

public sealed class DriftingMotesTests : EngineTest
{
    // Each speck drawn from its own picture looks as it does in one picture of them all, drifting between pixels: at rest,
    // and moved by fractions of a pixel in both directions.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, -17.45f)]
    [InlineData(-2.2f, 26.8f)]
    public void The_motes_look_as_one_picture_of_them_drifting_does(float x, float y)
    {
        var field = new SKSize(1920, 1080);
        var motes = GachaArt.Motes;
        var drifting = Ground(new Node("Motes").Sized(field.Width, field.Height).With(new DriftingMotes(motes, field)), x, y);
        using var drawn = Capture();
        drifting.SetActive(false);

        var all = new Sprite(field.Width, field.Height, (canvas, _) =>
        {
            foreach (var mote in motes)
            {
                canvas.Save();
                canvas.Translate(mote.X, mote.Y);
                mote.Paint(canvas);
                canvas.Restore();
            }
        });
        Ground(new Node("Picture").Sized(field.Width, field.Height).With(new Image(all) { Glides = true }), x, y);
        using var expected = Capture();

        Pictures.LookAlike(drawn, expected, 8);
    }

    static Node Ground(Node shown, float x, float y)
    {
        shown.DrawnOffset = new(x, y);
        return new Node("Ground").Sized(1920, 1080).With(new Image { Color = Color.Black }).Holding(shown).Show();
    }

    static SKBitmap Capture() => SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
}
