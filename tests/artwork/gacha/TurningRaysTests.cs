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
