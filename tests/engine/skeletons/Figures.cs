namespace Brevane.Tests;

/// <summary>Small skeletons and effects of plain squares, whose pixels a test can predict.</summary>
static class Figures
{
    public static Cutout Square(SKColor color, float x = 0, float y = 0) =>
        Cutout.Paint(canvas => canvas.Fill(SKRect.Create(x - 5, y - 5, 10, 10), color));

    /// <summary>A red hand 30 to the right of a shoulder at (10, 0), and a face at (0, -30).</summary>
    public static SkeletonData Puppet() => new SkeletonBuilder()
        .Bone("shoulder", 10, 0)
        .Part("hand", Square(SKColors.Red, 40), 40, 0, "shoulder")
        .Slot("face", picture: Square(SKColors.Blue, 0, -30))
        .Attach("face", "hurt", Square(SKColors.Lime, 0, -30))
        .Attach("face", "glad", Square(SKColors.Yellow, 0, -30))
        .Attach("face", "face", Square(SKColors.Cyan, 0, -30), skin: "winter")
        .Animate("wait", 1, keys => keys.MoveY("hand", keys.Wave(20)).Event(0.5, "breath"))
        .Animate("attack", 1, keys => keys
            .Turn("shoulder", (0, 0), (0.5, 90, Ease.Out))
            .Event(0, "begin").Event(0.3, "action-1").Event(0.6, "action-2").Event(1, "end"))
        .Animate("down", 1, keys => keys.Show("face", 0.5, "hurt").Tint("hand", (0, Color.White), (1, Color.Black)))
        .Animate("still", 0)
        .Build();

    /// <summary>Trigger 1 sends a red square to the right, 40 in its one second.</summary>
    public static ParticleEffect Shot() => new ParticleEffect().On(1, new Spray(Square(SKColors.Red))
    {
        Life = 1,
        Direction = 90,
        Speed = 40,
        Alpha = [1],
    });

    /// <summary>The colour of the screen at a point from its middle, with y down.</summary>
    public static SKColor OnScreen(float x, float y) => ColorAt(x + 960, y + 540, canvas =>
        canvas.DrawImage(Renderer.Capture(1920, 1080).Image, 0, 0, SKSamplingOptions.Default));

    /// <summary>The colour at a point of what is painted about the origin, on black.</summary>
    public static SKColor ColorAt(float x, float y, Action<SKCanvas> paint)
    {
        var dot = Texture.Paint(1, 1, canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(-x, -y);
            paint(canvas);
        });
        using var pixels = dot.Image.PeekPixels();
        return pixels.GetPixelColor(0, 0);
    }
}
