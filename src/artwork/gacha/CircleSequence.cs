namespace Brevane.Artwork;

/// <summary>
/// The summoning engine that the draw opens with: a brass orrery that idles in "sequence0" and, in "sequence1", spins up while
/// ten orbs light down the left, one for each result. Its events and slots carry the names that the game listens for. The
/// rays that it sends out as it spins up are drawn over it by <see cref="CircleRays"/>, to the keys below, and its two
/// rings by <see cref="CircleGears"/>, as their bones turn.
/// </summary>
public static class CircleSequence
{
    public const int Orbs = 10;

    /// <summary>Where the orbs stand, from the top, in the column at the left; y down.</summary>
    public static SKPoint OrbPlace(int index) => new(-790, -378 + index * 84);

    const float OrbRadius = 30;
    const double OrbStart = 0.9;
    const double OrbPitch = 0.16;

    /// <summary>The animation in which the engine spins up and sends out its rays.</summary>
    public const string SpinUp = "sequence1";

    const double SpinUpSeconds = OrbStart + Orbs * OrbPitch + 0.7;

    // The crystal burns out as it hands over to the cards: the engine stands behind them to the end of the draw, and the
    // crystal, grown taller than a card, showed its points above and below every card that had settled out of its frame.
    const double CoreFade = 0.3;

    /// <summary>How far the rays reach from the engine's middle, in canvas units, where their light has faded out.</summary>
    public const float RayReach = 760;

    /// <summary>The rays' light at the middle, before it fades with the distance.</summary>
    public static readonly SKColor RayLight = SKColors.White.Faded(0.5f);

    /// <summary>How strongly the rays show through <see cref="SpinUp"/>, read as a skeleton's keys are.</summary>
    public static readonly Timeline RaysFade = new(Timeline.Property.Alpha, 0, [(0, 0), (0.3, 0.9), (SpinUpSeconds, 1)]);

    /// <summary>
    /// How far the rays are turned through <see cref="SpinUp"/>, in degrees. They look the same a quarter turn on, so they end
    /// as they stood before it.
    /// </summary>
    public static readonly Timeline RaysTurn = new(Timeline.Property.Angle, 0, [(0, -90), (SpinUpSeconds, 0, Ease.Linear)]);

    /// <summary>The bone that turns the outer ring.</summary>
    public const string OuterRing = "outer";

    /// <summary>The bone that turns the inner ring.</summary>
    public const string InnerRing = "inner";

    /// <summary>How far the outer ring reaches from the engine's middle, its outline included.</summary>
    public const float RingReach = OuterRadius + 2;

    const float OuterRadius = 430;

    public static SkeletonData Build()
    {
        var engine = new SkeletonBuilder()
            .Part("glow", Brushwork.GlowPiece(520, Palette.Crystal.Faded(0.45f)), additive: true)
            .Bone(OuterRing)
            .Bone(InnerRing)
            .Part("core", Cutout.Paint(Core));
        for (var orb = 1; orb <= Orbs; orb++)
        {
            var place = OrbPlace(orb - 1);
            engine.Bone($"orb_{orb}", place.X, place.Y)
                .Slot($"back_circle_{orb}", $"orb_{orb}", additive: true)
                .Slot($"side_circle_{orb}", $"orb_{orb}");
            for (var colour = 1; colour <= 4; colour++)
            {
                var light = DrawColors.Of(colour);
                engine.Attach($"back_circle_{orb}", $"circle_{colour}", Cutout.Paint(canvas => canvas.Glow(place.X, place.Y, OrbRadius * 2.6f, light)))
                    .Attach($"side_circle_{orb}", $"gacha_circle{colour}", Cutout.Paint(canvas => Orb(canvas, place, light)));
            }
        }
        return engine
            .Animate("sequence0", 4, idle => idle
                .Spin(OuterRing, 30)
                .Spin(InnerRing, -45)
                .Scale("core", (0, 1), (2, 1.06), (4, 1))
                .Fade("glow", (0, 0.6), (2, 1), (4, 0.6)))
            .Animate(SpinUp, SpinUpSeconds, start =>
            {
                start.Turn(OuterRing, (0, 0), (start.Duration, 540, Ease.In))
                    .Turn(InnerRing, (0, 0), (start.Duration, -720, Ease.In))
                    .Scale("core", (0, 1), (0.25, 1.25, Ease.Out), (0.6, 1), (start.Duration, 1.4, Ease.In))
                    .Fade("core", (0, 1), (start.Duration - CoreFade, 1), (start.Duration, 0, Ease.In))
                    .Fade("glow", (0, 0.6), (0.3, 1))
                    .Event(0.3, "bg_change");
                for (var orb = 1; orb <= Orbs; orb++)
                {
                    var at = OrbStart + (orb - 1) * OrbPitch;
                    start.Scale($"orb_{orb}", (0, 0), (at, 0), (at + 0.12, 1.3, Ease.Out), (at + 0.24, 1)).Event(at, $"side_circle_{orb}");
                }
                start.Event(start.Duration - 0.05, "gacha_sequence2_on");
            })
            .Build();
    }

    /// <summary>The outer ring, upright about the engine's middle.</summary>
    public static void PaintOuterRing(SKCanvas canvas) => Ring(canvas, OuterRadius, 36, Palette.Brass);

    /// <summary>The inner ring, upright about the engine's middle.</summary>
    public static void PaintInnerRing(SKCanvas canvas) => Ring(canvas, 300, 24, Palette.BrassLight);

    // Drawn from their shapes in every frame and in each band of it. The dark line along the teeth is kept as the band
    // between two wheels a line's width apart, which has well under half the edges of the line's own outline with its round
    // corners, and the metal is filled without smoothing its edge, which that line covers: smoothed along the teeth, the
    // gradient cost twice as much.
    static void Ring(SKCanvas canvas, float radius, int teeth, SKColor metal)
    {
        const float Line = 3;
        var box = SKRect.Create(-radius, -radius, radius * 2, radius * 2);
        var hole = radius * 0.86f;
        using var gear = Shapes.Gear(0, 0, radius, teeth, 0.86f);
        using var edge = Band(Shapes.Gear(0, 0, radius + Line / 2, teeth), Shapes.Gear(0, 0, radius - Line / 2, teeth));
        using var holeEdge = Band(Shapes.Circle(0, 0, hole + Line / 2), Shapes.Circle(0, 0, hole - Line / 2));
        using var rim = Band(Shapes.Circle(0, 0, radius * 0.8f + 1), Shapes.Circle(0, 0, radius * 0.8f - 1));
        using var marks = new SKPathBuilder();
        for (var mark = 0; mark < 12; mark++)
        {
            var at = Shapes.Polar(0, 0, radius * 0.9f, mark * 30);
            using var dot = Shapes.Circle(at.X, at.Y, 6);
            marks.AddPath(dot);
        }
        using var dots = marks.Detach();
        using (var paint = Ink.Metal(box, metal).ToPaint())
        {
            paint.IsAntialias = false;
            canvas.DrawPath(gear, paint);
        }
        canvas.Fill(edge, Palette.BrassDark);
        canvas.Fill(holeEdge, Palette.BrassDark);
        canvas.Fill(rim, Palette.BrassLight.Faded(0.5f));
        canvas.Fill(dots, Palette.BrassLight);
    }

    static SKPath Band(SKPath outside, SKPath inside)
    {
        using (outside)
        using (inside)
            return outside.Op(inside, SKPathOp.Difference) ?? throw new InvalidOperationException("A ring's line could not be cut out.");
    }

    static void Core(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 200, Palette.Crystal.Faded(0.8f));
        var facets = Shapes.Polygon(new(0, -150), new(95, -40), new(60, 120), new(-60, 120), new(-95, -40));
        canvas.Outlined(facets, Ink.Vertical(SKRect.Create(-95, -150, 190, 270), SKColors.White, Palette.Crystal, Palette.Water.Darker(0.3f)), Palette.Ink, 3);
        canvas.Stroke(Shapes.Line(new(0, -150), new(0, 120)), SKColors.White.Faded(0.6f), 2);
        canvas.Stroke(Shapes.Line(new(-95, -40), new(95, -40)), SKColors.White.Faded(0.5f), 2);
        canvas.Sparkle(-30, -70, 26, SKColors.White);
    }

    /// <summary>The outline of the sixteen rays, about the engine's middle, upright.</summary>
    public static SKPath RayShapes()
    {
        using var builder = new SKPathBuilder();
        for (var ray = 0; ray < 16; ray++)
        {
            using var shape = Shapes.Polygon(new(0, 0), Shapes.Polar(0, 0, RayReach, ray * 22.5f - 3), Shapes.Polar(0, 0, RayReach, ray * 22.5f + 3));
            builder.AddPath(shape);
        }
        return builder.Detach();
    }

    static void Orb(SKCanvas canvas, SKPoint place, SKColor light)
    {
        canvas.Outlined(Shapes.Circle(place.X, place.Y, OrbRadius),
            Ink.Radial(new(place.X - 8, place.Y - 10), OrbRadius * 1.4f, SKColors.White, light, light.Darker(0.45f)), Palette.BrassDark, 3);
        canvas.Stroke(Shapes.Circle(place.X, place.Y, OrbRadius + 5), Palette.Brass, 3);
        canvas.Sparkle(place.X - 9, place.Y - 11, 9, SKColors.White);
    }
}
