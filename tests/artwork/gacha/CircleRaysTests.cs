namespace Brevane.Tests;

public sealed class CircleRaysTests : EngineTest
{
    // Rays filled anew and rays sampled from a picture differ by a few levels along their edges.
    const int Apart = 24;

    // The rays' picture as the circle's skeleton held it before they were filled as shapes, turned as its keys turned it.
    static readonly Sprite Picture = new(2 * CircleSequence.RayReach, 2 * CircleSequence.RayReach, (canvas, box) =>
    {
        using var rays = CircleSequence.RayShapes();
        using var light = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(0, 0), CircleSequence.RayReach, [SKColors.White.WithAlpha(128), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        canvas.Translate(box.MidX, box.MidY);
        canvas.DrawPath(rays, light);
    });

    // From the start of the spin-up, where the rays are still faint, through their fade and their turn, to the frames after
    // it, in which they stand full and upright. The keys turned them a quarter turn at an even pace.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(1.6f)]
    [InlineData(5)]
    public void The_rays_fade_in_and_turn_as_the_engine_spins_up(float seconds)
    {
        var (engine, ground) = Circle();
        engine.Play(CircleSequence.SpinUp);
        StepSeconds(seconds);
        using var drawn = Capture();
        var time = engine.Current()!.Time;
        ground.SetActive(false);

        var still = new Node("Still") { SizeDelta = new(2 * CircleSequence.RayReach, 2 * CircleSequence.RayReach) }
            .With(new Image(Picture) { Color = Color.White.WithAlpha(CircleSequence.RaysFade.At(time)) });
        still.Rotation = 90 - 90 * MathF.Min(time, SpinUpSeconds) / SpinUpSeconds;
        Ground(still);
        using var expected = Capture();

        Pictures.LookAlike(drawn, expected, Apart);
    }

    // The engine idles until the draw starts: no ray shows. Once the spin-up has ended they stand still and ask for no frame.
    [Fact]
    public void The_rays_stay_unseen_while_the_engine_idles_and_ask_for_no_frame_once_the_spin_up_ends()
    {
        var (engine, _) = Circle();
        engine.Play("sequence0", loop: true);
        StepSeconds(1.5f);
        using (var idle = Capture())
            Assert.All(idle.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));

        engine.Play(CircleSequence.SpinUp);
        StepSeconds(4);
        using (var _ = Capture())
            Step();
        Assert.False(Game.NeedsDrawing);
    }

    // Laid over a bright ground, turning or standing, faded or full, the rays only brighten it: light added past a channel's
    // top must not wrap round into a dark or coloured speck.
    [Theory]
    [InlineData(1.6f, 1)]
    [InlineData(1.6f, 0.6f)]
    [InlineData(5, 1)]
    [InlineData(5, 0.6f)]
    public void Rays_over_a_bright_ground_only_brighten_it(float seconds, float fade)
    {
        var ground = new Color(0.98f, 0.8f, 0.5f);
        var (engine, _) = Circle(ground, fade);
        engine.Play(CircleSequence.SpinUp);
        StepSeconds(seconds);
        using var drawn = Capture();

        SKColor floor = ground;
        var lit = drawn.GetPixel(540, 270);
        Assert.True(lit.Green > floor.Green + 10, $"A ray reads {lit} along its middle.");
        Assert.All(drawn.Pixels, pixel => Assert.True(pixel.Red >= floor.Red - 1 && pixel.Green >= floor.Green - 1 && pixel.Blue >= floor.Blue - 1,
            $"{pixel} is darker than the ground, {floor}."));
    }

    // Once they stand, faded by a group above them over a bright ground, the rays only brighten it: copied in faded, their
    // light had run past white and wrapped round to dark.
    [Fact]
    public void Standing_rays_faded_from_above_only_brighten_a_bright_ground()
    {
        var (engine, ground) = Circle();
        ground.Get<Image>().Color = new Color(0.6f, 0.9f, 0.98f);
        engine.Node.Add(new Group { Alpha = 0.5f });
        engine.Play(CircleSequence.SpinUp);
        StepSeconds(4);
        using var drawn = Capture();

        var under = new SKColor(153, 230, 250);
        Assert.All(drawn.Pixels, pixel => Assert.True(pixel.Red >= under.Red - 1 && pixel.Green >= under.Green - 1 && pixel.Blue >= under.Blue - 1, $"{pixel}"));
        Assert.Contains(drawn.Pixels, pixel => pixel.Red > under.Red + 20);
    }

    // The standing rays' picture, painted on a worker while they turned, is the picture that their first standing frame
    // paints where none was painted ahead.
    [Fact]
    public void Standing_rays_painted_ahead_draw_as_those_painted_in_their_frame()
    {
        var (engine, ground) = Circle();
        Capture().Dispose();
        Step();
        engine.Play(CircleSequence.SpinUp);
        StepSeconds(4);
        using var ahead = Capture();
        ground.SetActive(false);

        var (late, lateGround) = Circle();
        var rays = lateGround.Children[0].Children[0];
        rays.SetActive(false);
        late.Play(CircleSequence.SpinUp);
        StepSeconds(4);
        rays.SetActive(true);
        using var own = Capture();

        Assert.Equal(own.Pixels, ahead.Pixels);
    }

    const float SpinUpSeconds = 3.2f;

    // The rays alone, over a black ground unless told otherwise.
    static (SkeletonPlayer Engine, Node Ground) Circle(Color? ground = null, float fade = 1)
    {
        var engine = new SkeletonPlayer
        {
            Data = new SkeletonBuilder().Bone("engine").Animate(CircleSequence.SpinUp, SpinUpSeconds).Animate("sequence0", 4).Build(),
        };
        var rays = new Node("Rays") { SizeDelta = new(2 * CircleSequence.RayReach, 2 * CircleSequence.RayReach) }
            .With(new CircleRays(engine) { Color = Color.White.WithAlpha(fade) });
        return (engine, Ground(new Node("Circle").With(engine).Holding(rays), ground ?? Color.Black));
    }

    static Node Ground(Node shown, Color? colour = null) => new Node("Ground").Sized(1920, 1080).With(new Image { Color = colour ?? Color.Black }).Holding(shown).Show();

    static SKBitmap Capture() => SKBitmap.FromImage(Renderer.Capture(960, 540).Image);
}
