using System.Text.Json.Serialization;

namespace Brevane.Engine;

/// <summary>
/// One kind of particle and how it flies. Lengths are in canvas units with y down, times in seconds, angles in degrees
/// clockwise from straight up. A list of values is spread evenly over a particle's life.
/// </summary>
public sealed partial record Spray(Cutout Picture)
{
    const int MostParticles = 2000;
    const float MostSeconds = 60;

    public int Count { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>The time across which the births are spread; 0 for one burst.</summary>
    public float Over { get; init; }

    public Between Life { get; init; } = 0.5;

    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>The size of the box about (X, Y) in which particles are scattered.</summary>
    public float Width { get; init; }

    public float Height { get; init; }

    public Between Direction { get; init; } = (0, 360);

    /// <summary>Fans the directions out evenly, in order of birth.</summary>
    public bool Even { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>Negative towards the middle.</summary>
    public Between Speed { get; init; }

    /// <summary>The rate at which speed dies away: a particle gets as far as speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>Negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second about the middle.</summary>
    public float Orbit { get; init; }

    /// <summary>Flattens the flight, so that a circle lies on the ground.</summary>
    public float Squash { get; init; } = 1;

    /// <summary>The picture is squashed too, after it is turned.</summary>
    public bool Flat { get; init; }

    public Between Size { get; init; } = 1;
    public float[] Grow { get; init; } = [1];

    /// <summary>A further factor on the picture's height.</summary>
    public float[] Stretch { get; init; } = [1];

    public float[] Alpha { get; init; } = [1, 1, 0];
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The top of the picture points the way that it flies.</summary>
    public bool Aligned { get; init; }

    public bool Additive { get; init; } = true;

    /// <summary>
    /// The spray is drawn at the one who casts the effect, who may stand apart from the player's pivot
    /// (<see cref="ParticlePlayer.Caster"/>); it goes with the caster.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool FromCaster { get; init; }

    /// <summary>
    /// Where a spray from the caster reaches, such as a shot's mark. It stays there when the caster stands apart: the spray
    /// is turned and drawn out about it, its girth kept, so that only its caster's end goes with the caster.
    /// </summary>
    [JsonIgnore]
    public Vector2? Mark { get; init; }

    // The file keeps the mark as a pair, since its reader sees properties alone and a vector's parts are fields.
    [JsonInclude, JsonPropertyName(nameof(Mark)), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    float[]? StoredMark
    {
        get => Mark is { } mark ? [mark.X, mark.Y] : null;
        init => Mark = value is [var x, var y] ? new(x, y) : null;
    }

    [JsonIgnore]
    public float Duration => Delay + Over + LongestLife;

    float LongestLife => MathF.Max(Life.Min, Life.Max);

    /// <summary>The same spray, later and in another place.</summary>
    public Spray Shifted(float seconds, float x = 0, float y = 0) => this with
    {
        Delay = Delay + seconds,
        X = X + x,
        Y = Y + y,
        Mark = Mark + new Vector2(x, y),
    };

    /// <summary>How the spray's particles are carried for a caster at <paramref name="caster"/> from the pivot, y down.</summary>
    public Matrix3x2 HeldFor(Vector2 caster)
    {
        if (!FromCaster || caster == Vector2.Zero)
            return Matrix3x2.Identity;
        var from = new Vector2(X, Y);
        if (Mark is not { } mark || Vector2.Distance(from, mark) < 1e-3f)
            return Matrix3x2.CreateTranslation(caster);
        var (reach, held) = (from - mark, from + caster - mark);
        return Matrix3x2.CreateTranslation(-mark)
            * Matrix3x2.CreateRotation(-MathF.Atan2(reach.Y, reach.X))
            * Matrix3x2.CreateScale(held.Length() / reach.Length(), 1)
            * Matrix3x2.CreateRotation(MathF.Atan2(held.Y, held.X))
            * Matrix3x2.CreateTranslation(mark);
    }

    internal bool IsSound(bool endless) =>
        Count is > 0 and <= MostParticles && Delay >= 0 && Over >= 0 && Life is { Min: > 0, Max: > 0 } && Duration <= MostSeconds
        && Grow.Length > 0 && Stretch.Length > 0 && Alpha.Length > 0
        && (!endless || Count / Over * MathF.Max(1, LongestLife) <= MostParticles);
}
