namespace Brevane.Tests;

public sealed class SpotlightTests : EngineTest
{
    static readonly Vector2 Middle = new(300, -150);
    const float Radius = 120;

    // Over a white ground the clearing leaves the circled control as bright as it is, fades over its rim, and the shade
    // beyond it dims as the whole shade does; a shade without a clearing dims its middle too.
    [Theory]
    [InlineData(0, Radius, false)]
    [InlineData(0.5f, Radius, false)]
    [InlineData(0.75f, Radius, false)]
    [InlineData(1.05f, Radius, true)]
    [InlineData(4, Radius, true)]
    [InlineData(0, 0, true)]
    public void The_shade_clears_about_its_middle(float reach, float radius, bool shaded)
    {
        var shade = new Spotlight { Color = Palette.Ink.Faded(0.72f), Middle = Middle, Radius = radius };
        new Node("Ground").Sized(Canvas.Width, Canvas.Height).With(new Image { Color = Color.White })
            .Holding(new Node("Spotlight").Sized(Canvas.Width, Canvas.Height).With(shade)).Show();
        using var drawn = SKBitmap.FromImage(Renderer.Capture((int)Canvas.Width, (int)Canvas.Height).Image);

        var at = Middle + new Vector2(reach * Radius, 0);
        var pixel = drawn.GetPixel((int)(at.X + Canvas.Width / 2), (int)(Canvas.Height / 2 - at.Y));
        if (shaded)
            Assert.True(pixel.Red < 110, $"{pixel} at {reach} of the radius is not shaded");
        else
            Assert.Equal(SKColors.White, pixel);
    }
}
