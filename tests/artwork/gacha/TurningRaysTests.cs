using System.Reflection;

namespace Brevane.Tests;

public sealed class TurningRaysTests : EngineTest
{
    // Rays drawn or filled anew and rays sampled from a picture differ by a few levels along their edges.
    const int Apart = 24;

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 37, 1)]
    [InlineData(false, -121, 0.3f)]
    [InlineData(true, 200, 1)]
    public void Turned_rays_look_like_their_still_picture_turned(bool rainbow, float degrees, float alpha)
    {
        var wheel = rainbow ? GachaArt.Rainbow : GachaArt.Shafts;
        var tint = new Color(0.9f, 0.7f, 0.4f, alpha);
        using var turned = Drawn(new TurningRays(wheel) { Color = tint }, degrees);
        using var still = Drawn(new Image(new Sprite(1920, 1080, wheel.Paint)) { Color = tint }, degrees);

        Pictures.LookAlike(turned, still, Apart);
    }

    // The wheel behind the card is faded as a whole: where the glow lies over a ray, the ray shows through it as under a faded
    // picture.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(37, 0.3f)]
    [InlineData(-121, 0.3f)]
    [InlineData(200, 0.7f)]
    public void Turned_and_faded_rays_look_like_their_still_picture_turned_and_faded(float degrees, float alpha)
    {
        var tint = new Color(0.9f, 0.7f, 0.4f, alpha);
        using var turned = Drawn(new FadedRays(GachaArt.Shafts) { Color = tint }, degrees);
        using var still = Drawn(new Image(new Sprite(1920, 1080, GachaArt.Shafts.Paint)) { Color = tint }, degrees);

        Pictures.LookAlike(turned, still, Apart);
    }

    // A draw turns its wheels in every frame, and the light behind the card with them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turning_wheel_draws_its_frames_without_allocating(bool faded)
    {
        Graphic wheel = faded ? new FadedRays(GachaArt.Shafts) { Color = Color.White.WithAlpha(0.3f) } : new TurningRays(GachaArt.Shafts);
        var node = new Node().Sized(1300, 730).With(wheel).Show();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(960, 540));
        Renderer.Draw(canvas, 960, 540);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var degrees = 1; degrees <= 10; degrees++)
        {
            node.Rotation = degrees;
            Renderer.Draw(canvas, 960, 540);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        using var _ = recorder.EndRecording();
    }

    // The lights of a hidden wheel, painted ahead on a worker from the larger layer that it lies in, leave its first frame
    // as it is where none were painted ahead, upright or turned, at the sizes that a window draws the screen at.
    [Theory]
    [InlineData(0, 1920, 1080)]
    [InlineData(0, 1280, 720)]
    [InlineData(-0.1f, 1280, 720)]
    [InlineData(0.3f, 960, 540)]
    [InlineData(37, 960, 540)]
    [InlineData(-121, 1280, 720)]
    public void A_wheel_whose_lights_were_painted_ahead_draws_as_one_that_paints_its_own(float degrees, int width, int height)
    {
        using var ahead = FirstShown(paintsAhead: true, degrees, width, height).Pixels;
        using var own = FirstShown(paintsAhead: false, degrees, width, height).Pixels;

        Assert.Equal(own.Pixels, ahead.Pixels);
    }

    // The frame that first shows the wheel paints no lights of its own once those painted ahead are there.
    [Fact]
    public void The_first_frame_of_a_wheel_takes_the_lights_painted_ahead()
    {
        var (pixels, painted, taken) = FirstShown(paintsAhead: true, 0, 1280, 720);
        pixels.Dispose();

        Assert.NotNull(painted);
        Assert.Same(painted, taken);
    }

    // A wheel's lights are painted in as many strips as the machine has cores: every machine must paint the same pixels.
    [Theory]
    [InlineData(false, 1300, 730, 0.6667f, 640, 360)]
    [InlineData(true, 1300, 730, 0.6667f, 640, 360)]
    [InlineData(false, 1300, 730, 0.5f, 540.25f, 250.5f)]
    [InlineData(true, 1920, 1080, 1, 960, 540)]
    public void A_light_painted_in_strips_comes_out_as_the_light_painted_whole(bool rainbow, float boxWidth, float boxHeight, float scale, float x, float y)
    {
        var wheel = rainbow ? GachaArt.Rainbow : GachaArt.Shafts;
        var box = SKRect.Create(boxWidth, boxHeight);
        var tint = new Color(0.9f, 0.7f, 0.4f, 1);
        var (width, height) = ((int)(2 * x), (int)(2 * y));
        void Paint(SKCanvas canvas)
        {
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.Translate(-box.MidX, -box.MidY);
            for (var hue = 0; hue < wheel.Hues.Length; hue++)
                wheel.PaintLight(canvas, box, hue, tint);
            wheel.PaintGlow(canvas, box, tint);
        }
        byte[] Painted(int strips)
        {
            var image = (SKImage)typeof(TurningRays).GetMethod("PaintInStrips", BindingFlags.Static | BindingFlags.NonPublic)!
                .Invoke(null, [width, height, strips, (Action<SKCanvas>)Paint])!;
            using var pixels = SKBitmap.FromImage(image);
            image.Dispose();
            return pixels.Bytes;
        }

        var whole = Painted(1);
        Assert.All(new[] { 2, 3, 7, 8, 15 }, strips => Assert.Equal(whole, Painted(strips)));
    }

    // The pictures that the wheel had painted ahead before it showed, and those that it drew with then.
    (SKBitmap Pixels, object? Painted, object? Taken) FirstShown(bool paintsAhead, float degrees, int width, int height)
    {
        static object? Held(TurningRays wheel, string name) =>
            typeof(TurningRays).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(wheel);
        var wheel = new TurningRays(GachaArt.Shafts) { Color = new Color(0.9f, 0.7f, 0.4f, 0.8f) };
        var rays = new Node("Rays").Sized(1300, 730).With(wheel);
        rays.SetActive(false);
        var layer = new Node("Layer").Sized(1500, 900).At(60, -40).Holding(rays).Show();
        if (paintsAhead)
            layer.Add(new RaysAhead(wheel));
        _ = Renderer.Capture(width, height);
        Step();
        var painted = Held(wheel, "ahead");
        rays.Rotation = degrees;
        rays.SetActive(true);
        var pixels = SKBitmap.FromImage(Renderer.Capture(width, height).Image);
        layer.SetActive(false);
        return (pixels, painted, Held(wheel, "pictures"));
    }

    static SKBitmap Drawn(Graphic graphic, float degrees)
    {
        var node = new Node().Sized(1300, 730).At(60, -40).Show();
        node.Rotation = degrees;
        node.Add(graphic);
        var pixels = SKBitmap.FromImage(Renderer.Capture(960, 540).Image);
        node.SetActive(false);
        return pixels;
    }
}
