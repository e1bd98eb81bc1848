namespace Brevane.Artwork;

/// <summary>
/// The number that flies off a struck actor: seven digit slots "1" to "7" from the left, each able to show "damage_0" to
/// "damage_9", and one animation for each kind of number. Digits are white, so that each kind tints them.
/// </summary>
public static class DamageNumbers
{
    // Made for the battles, and let go of once they are over.
    static readonly SceneCache<string, SkeletonData> Made = new();

    public const int Places = 7;
    public const float Pitch = 46;
    const float DigitSize = 78;
    /// <summary>How long a number shows.</summary>
    public const float Seconds = 1;

    public static readonly string[] Kinds = ["normal", "critical", "weak", "resist", "heal"];

    public static SkeletonData Skeleton => Made.GetOrAdd(nameof(Skeleton), _ => Build());

    static SkeletonData Build()
    {
        var builder = new SkeletonBuilder().Bone("rise");
        var digits = Enumerable.Range(0, 10).Select(Digit).ToArray();
        for (var place = 1; place <= Places; place++)
        {
            // Pieces are painted where they stand at rest, so each place moves the digits to itself.
            var x = (place - 1) * Pitch;
            builder.Bone($"{place}", x, 0, "rise").Slot($"{place}", $"{place}");
            for (var digit = 0; digit <= 9; digit++)
                builder.Attach($"{place}", $"damage_{digit}", digits[digit].Moved(x, 0));
        }
        foreach (var kind in Kinds)
            builder.Animate(kind, Seconds, keys => Animate(keys, kind));
        return builder.Build();
    }

    static Cutout Digit(int digit) => Cutout.Paint(new SKRect(-34, -50, 34, 50), canvas =>
        canvas.Letter($"{digit}", 0, 0, DigitSize, SKColors.White, Palette.Ink, 7, typeface: Fonts.SansBold), 1.2f);

    /// <summary>The most that a number of this kind rises over its place as it plays.</summary>
    public static float Rise(string kind) => kind switch
    {
        "critical" => 70,
        "weak" => 56,
        "resist" => 30,
        "heal" => HealRise,
        _ => 44,
    };

    /// <summary>The size that a number of this kind starts at, before it settles to 1.</summary>
    public static double Swell(string kind) => kind == "critical" ? 1.9 : 1.4;

    const float HealRise = 70;

    // A number is placed against the flights of those still showing, sampled many times over.
    static readonly Dictionary<string, Timeline> Flights = Kinds.ToDictionary(kind => kind, FlightOf);

    /// <summary>How high a number of this kind stands over its place so many seconds into its animation.</summary>
    public static float RiseAt(string kind, float seconds) => -(Flights.GetValueOrDefault(kind) ?? FlightOf(kind)).At(seconds);

    static Timeline FlightOf(string kind) => new(Timeline.Property.Y, 0, Flight(kind));

    // The figure's y runs down. Damage bounces up and drops; recovery floats upwards.
    static Keyframe[] Flight(string kind)
    {
        double jump = Rise(kind);
        return kind == "heal"
            ? [(0, 10), (Seconds, -HealRise, Ease.Out)]
            : [(0, 0), (0.12, -jump, Ease.Out), (0.3, -jump * 0.45, Ease.In), (0.42, -jump * 0.6, Ease.Out), (Seconds, -jump * 0.8)];
    }

    static void Animate(AnimationBuilder keys, string kind)
    {
        var color = kind switch
        {
            "critical" => new SKColor(0xFFFFD23C),
            "weak" => new SKColor(0xFFFF8A3C),
            "resist" => new SKColor(0xFF9FB4D8),
            "heal" => Palette.Mint,
            _ => Palette.Ivory,
        };
        keys.MoveY("rise", Flight(kind));
        keys.Scale("rise", (0, Swell(kind)), (0.14, 1, Ease.Back), (Seconds, 1));
        for (var place = 1; place <= Places; place++)
        {
            var slot = $"{place}";
            keys.Tint(slot, (0, SKColors.White), (0.1, color), (Seconds, color));
            keys.Fade(slot, (0, 1), (0.72, 1), (Seconds, 0, Ease.In));
        }
    }
}
