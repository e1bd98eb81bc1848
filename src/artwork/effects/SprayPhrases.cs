namespace Brevane.Artwork;

/// <summary>Lets a spray be written as one sentence: <c>spark.Emit(12, 0.4).Fly(600, drag: 5).Along()</c>.</summary>
public static class SprayPhrases
{
    const float GroundSquash = 0.3f;

    public static Spray Emit(this Cutout picture, int count, Between life, double over = 0) =>
        new(picture) { Count = count, Life = life, Over = (float)over };

    /// <summary>One picture that stays in its place.</summary>
    public static Spray Once(this Cutout picture, double life) => picture.Emit(1, life);

    public static Spray Fly(this Spray spray, Between speed, float drag = 0, float gravity = 0) =>
        spray with { Speed = speed, Drag = drag, Gravity = gravity };

    public static Spray Rise(this Spray spray, Between speed) => spray.Fly(speed).Toward(0);

    public static Spray Toward(this Spray spray, Between direction) => spray with { Direction = direction };

    public static Spray Evenly(this Spray spray) => spray with { Even = true };

    public static Spray From(this Spray spray, Between radius, float orbit = 0) => spray with { Radius = radius, Orbit = orbit };

    public static Spray Across(this Spray spray, float width, float height) => spray with { Width = width, Height = height };

    public static Spray At(this Spray spray, float x, float y) => spray.Shifted(0, x, y);

    public static Spray After(this Spray spray, double seconds) => spray.Shifted((float)seconds);

    public static Spray Sized(this Spray spray, Between size, params double[] growth) =>
        spray with { Size = size, Grow = growth.Length > 0 ? Singles(growth) : spray.Grow };

    /// <summary>Bursts open to a size, quickly at first.</summary>
    public static Spray Opening(this Spray spray, Between size) => spray.Sized(size, 0.2, 0.68, 0.86, 0.95, 1);

    public static Spray Stretched(this Spray spray, params double[] heights) => spray with { Stretch = Singles(heights) };

    public static Spray Fading(this Spray spray, params double[] alphas) => spray with { Alpha = Singles(alphas) };

    /// <summary>Fades in, stays and fades out.</summary>
    public static Spray Swelling(this Spray spray, double alpha = 1) => spray.Fading(0, alpha, alpha, alpha, alpha, 0);

    public static Spray Turned(this Spray spray, Between angle, Between spin = default) => spray with { Angle = angle, Spin = spin };

    public static Spray Along(this Spray spray) => spray with { Aligned = true };

    /// <summary>Covers what is behind it, and so keeps its colour on a bright backdrop.</summary>
    public static Spray Solid(this Spray spray) => spray with { Additive = false };

    /// <summary>Leaves the caster and reaches (x, y), which stays put wherever the caster stands.</summary>
    public static Spray Reaching(this Spray spray, float x, float y) => spray with { FromCaster = true, Mark = new(x, y) };

    /// <summary>The picture lies on the ground.</summary>
    public static Spray Lying(this Spray spray) => spray with { Squash = GroundSquash, Flat = true };

    /// <summary>The flight runs along the ground, while the picture stays upright.</summary>
    public static Spray Skimming(this Spray spray) => spray with { Squash = GroundSquash };

    public static IEnumerable<Spray> After(this IEnumerable<Spray> sprays, double seconds) => sprays.Select(spray => spray.After(seconds));

    public static IEnumerable<Spray> At(this IEnumerable<Spray> sprays, float x, float y) => sprays.Select(spray => spray.At(x, y));

    /// <summary>Drawn at the caster, wherever it stands.</summary>
    public static IEnumerable<Spray> AtCaster(this IEnumerable<Spray> sprays) => sprays.Select(spray => spray with { FromCaster = true });

    public static IEnumerable<Spray> Enlarged(this IEnumerable<Spray> sprays, float by) => sprays.Select(spray => spray with
    {
        X = spray.X * by,
        Y = spray.Y * by,
        Width = spray.Width * by,
        Height = spray.Height * by,
        Radius = Times(spray.Radius, by),
        Speed = Times(spray.Speed, by),
        Gravity = spray.Gravity * by,
        Size = Times(spray.Size, by),
        Mark = spray.Mark * by,
    });

    /// <summary>Speeds the sprays up as far as it takes for them to be over in time.</summary>
    public static IEnumerable<Spray> OverWithin(this IEnumerable<Spray> sprays, double seconds)
    {
        var pace = (float)Math.Max(1, sprays.Max(spray => spray.Duration) / seconds);
        return sprays.Select(spray => spray with
        {
            Delay = spray.Delay / pace,
            Over = spray.Over / pace,
            Life = Times(spray.Life, 1 / pace),
            Speed = Times(spray.Speed, pace),
            Drag = spray.Drag * pace,
            Gravity = spray.Gravity * pace * pace,
        });
    }

    static Between Times(Between range, float by) => new(range.Min * by, range.Max * by);

    static float[] Singles(double[] values) => [.. values.Select(value => (float)value)];
}
