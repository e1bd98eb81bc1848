namespace Brevane.Artwork;

/// <summary>Effects for the screens outside the battle.</summary>
public static class ScreenEffects
{
    // Made once, by whichever thread asks first: the executable has it made on a worker while the window opens.
    static readonly Lazy<SkeletonData> touch = new(BuildTouch);

    /// <summary>The ripple under a tap, with the one animation "touch".</summary>
    public static SkeletonData Touch => touch.Value;

    /// <summary>Lights that drift up through a box about the origin, without end.</summary>
    public static ParticleEffect Sparkles(Glints glints, float width, float height)
    {
        const float AreaPerLight = 160_000;
        var count = 2 + (int)(width * height / AreaPerLight);
        return new()
        {
            Ambient =
            [
                glints.Glow.Emit(count, (2, 3.5), 1).Across(width, height).Toward((-25, 25)).Fly((20, 70)).Sized((0.1, 0.32)).Swelling(),
                glints.Star.Emit(count, (0.8, 1.5), 1).Across(width, height).Rise((10, 40)).Sized((0.25, 0.7), 0, 1, 0.5, 0.8, 0).Fading(1),
            ],
        };
    }

    static SkeletonData BuildTouch()
    {
        const double Seconds = 0.45;
        var stars = Enumerable.Range(0, 5).Select(i => (Name: $"star{i}", Goal: Shapes.Polar(0, 0, 74 + i % 2 * 18, 20 + i * 72))).ToList();
        var rig = new SkeletonBuilder()
            .Part("glow", Glints.Crystal.Glow.Scaled(0.7f), additive: true, alpha: 0)
            .Part("ring", Glints.Crystal.Ring.Scaled(0.66f), alpha: 0)
            .Part("cog", Glints.Brass.Cog.Scaled(0.7f), alpha: 0);
        foreach (var star in stars)
            rig.Part(star.Name, Glints.Brass.Star.Scaled(0.4f), alpha: 0);

        return rig.Animate("touch", Seconds, keys =>
        {
            keys.Fade("glow", (0, 1), (0.3, 0))
                .Scale("ring", (0, 0.2), (Seconds, 1, Ease.Out)).Fade("ring", (0.1, 1), (Seconds, 0))
                .Scale("cog", (0, 0.3), (0.2, 1, Ease.Back)).Spin("cog", 120).Fade("cog", (0.1, 0.9), (0.35, 0));
            foreach (var (name, goal) in stars)
                keys.Move(name, (0, 0, 0), (Seconds, goal.X, goal.Y, Ease.Out)).Fade(name, (0.2, 1), (Seconds, 0));
        }).Build();
    }
}
