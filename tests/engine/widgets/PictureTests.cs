using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class PictureTests : EngineTest
{
    // What a graphic drew goes once nothing shows it: a closed popup that stays in its scene, a picture taken away from a
    // graphic that is not drawn meanwhile, and a painted sprite whose own pictures have moved on while its image is hidden.
    public static TheoryData<string> Leavings => ["hidden and emptied", "emptied while transparent", "hidden while its sprite moves on"];

    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_picture_that_no_longer_shows_lets_go_of_what_it_drew(string leaving)
    {
        var drawn = DrawThenLeave(leaving);
        // The copies that workers made of it have come.
        Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(drawn.TryGetTarget(out _), $"The picture drawn is still held once the graphic is {leaving}.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> DrawThenLeave(string leaving)
    {
        if (leaving == "hidden while its sprite moves on")
            return DrawPaintedThenHide();
        var texture = Texture.Paint(256, 256, canvas => canvas.Clear(SKColors.Teal));
        var image = new RawImage(texture);
        var node = new Node("Photo").Sized(256, 256).With(image).Show();
        Renderer.Capture().Image.Dispose();
        if (leaving == "hidden and emptied")
            node.SetActive(false);
        else
            image.Color = Color.White.WithAlpha(0);
        image.Texture = null;
        Renderer.Capture().Image.Dispose();
        return new(texture);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> DrawPaintedThenHide()
    {
        var sprite = Sprite.Fitting((canvas, _) => canvas.Clear(SKColors.Orange));
        var small = new Node("Small").Sized(200, 200).With(new Image(sprite)).Show();
        Renderer.Capture().Image.Dispose();
        var painted = sprite.PaintAhead(new(200, 200), Renderer.Density).GetAwaiter().GetResult();
        small.SetActive(false);

        // A size of many megabytes pushes the sprite's smaller picture out of what it keeps.
        new Node("Large").Sized(2400, 2400).With(new Image(sprite)).Show();
        Renderer.Capture().Image.Dispose();
        Assert.NotSame(painted, sprite.PaintAhead(new(200, 200), Renderer.Density).GetAwaiter().GetResult());
        return new(painted);
    }
}
