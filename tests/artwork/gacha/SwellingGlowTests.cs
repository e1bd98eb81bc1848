namespace Brevane.Tests;

public sealed class SwellingGlowTests : EngineTest
{
    // The light behind the draw's card looks as the kit's halo sampled at each size of its swell does: at rest, through the
    // swell, and at sizes that the copy painted first cannot serve, smaller and larger, faded or full.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.037f, 1)]
    [InlineData(1.08f, 0.6f)]
    [InlineData(0.5f, 1)]
    [InlineData(1.9f, 0.35f)]
    public void The_glow_looks_as_the_halo_sampled_at_each_size_does(float scale, float fade)
    {
        var colour = Palette.Crystal.Faded(0.25f);
        var glow = new Node("Glow").With(new SwellingGlow { Color = colour }).Sized(900).At(0, 40);
        var ground = Ground(glow);
        Capture().Dispose();
        glow.DrawnScale = scale;
        glow.DrawnAlpha = fade;
        using var drawn = Capture();
        ground.SetActive(false);

        var halo = new Node("Halo").With(new Image(Skins.Halo) { Color = colour, Glides = true }).Sized(900).At(0, 40);
        (halo.DrawnScale, halo.DrawnAlpha) = (scale, fade);
        Ground(halo);
        using var expected = Capture();

        Pictures.LookAlike(drawn, expected, 3);
    }

    static Node Ground(Node shown) => new Node("Ground").Sized(1920, 1080).With(new Image { Color = Color.Black }).Holding(shown).Show();

    static SKBitmap Capture() => SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
}
