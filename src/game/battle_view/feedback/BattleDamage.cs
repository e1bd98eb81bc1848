namespace Brevane.Game;

/// <summary>The number that flies off an actor for a hit or a recovery. It destroys itself when its animation has played.</summary>
public sealed partial class BattleDamage : Component
{
    public const string TemplatePath = "Prefab/Battle/BattleDamageUI";
    const string DigitPrefix = "damage_";
    const int DisplayTrack = 1;

    // How finely two flights are compared: finer than a frame of the game's.
    const float LookAhead = 1 / 60f;

    // What a digit's figure and outline cover of the box that it is painted in, at the popup's scale 1.
    static readonly SKSize DigitInk = new(52, 72);

    /// <summary>The animation of a popup: recovery, critical, weak against the attack's element, neutral, or resistant.</summary>
    public static string DisplayKind(int hpType, bool isCritical, int attributeRate) => hpType switch
    {
        (int)HpType.RECOVERY => BattleConstants.DAMAGE_HEAL,
        _ when isCritical => BattleConstants.DAMAGE_CRITICAL,
        _ when attributeRate >= 101 => BattleConstants.DAMAGE_WEAK,
        _ when attributeRate == 100 => BattleConstants.DAMAGE_NORMAL,
        _ => BattleConstants.DAMAGE_RESIST,
    };

    /// <summary>What each of the seven digit slots shows; only the first seven digits of a longer amount.</summary>
    public static string?[] Digits(int param)
    {
        var text = param.ToString();
        return [.. Enumerable.Range(0, DamageNumbers.Places).Select(k => k < text.Length ? DigitPrefix + text[k] : null)];
    }

    /// <param name="param">The amount, not negative; the caller divides it among its popups.</param>
    /// <param name="attributeRate">The element rate in percent; 100 is neutral.</param>
    public void DisplayParam(int param, int hpType, bool isCritical, int attributeRate)
    {
        var kind = DisplayKind(hpType, isCritical, attributeRate);
        if (kind is BattleConstants.DAMAGE_CRITICAL or BattleConstants.DAMAGE_WEAK)
            Node.Scale = new(1.5f, 1.5f);
        if (Node.Below<SkeletonPlayer>(includeHidden: true).FirstOrDefault() is not { } skeleton)
            return;

        var digits = Digits(param);
        for (var k = 0; k < digits.Length; k++)
            skeleton.SetAttachment($"{k + 1}", digits[k]);
        DigitCount = digits.Count(digit => digit != null);
        Kind = kind;
        Flight = (DamageNumbers.Rise(kind) + DigitInk.Height / 2 * (float)(DamageNumbers.Swell(kind) - 1)) * Node.Scale.Y;
        // The slots run from the left, so the number is drawn about the popup's middle.
        skeleton.Node.X = -(DigitCount - 1) * DamageNumbers.Pitch / 2;
        skeleton.Completed.Replace(OnDisplayFinish);
        skeleton.StartingAnimation = kind;
        skeleton.Play(kind, loop: false, track: DisplayTrack);
        skeleton.Enabled = true;
    }

    /// <summary>How many digits the number shows; 0 until it is shown.</summary>
    public int DigitCount { get; private set; }

    /// <summary>The animation that it plays; null until it is shown.</summary>
    public string? Kind { get; private set; }

    /// <summary>How far into its animation it is, in the animation's seconds.</summary>
    public float Age => Node.Below<SkeletonPlayer>(includeHidden: true).FirstOrDefault()?.Current(DisplayTrack)?.Time ?? 0;

    /// <summary>How far above its <see cref="Extent"/> the number's ink reaches at most as it bounces and swells.</summary>
    public float Flight { get; private set; }

    public void OnDisplayFinish(Playback trackEntry) => Node.Destroy();

    /// <summary>Where a number of so many digits is drawn about its place, at its popup's scale, y up.</summary>
    public static SKRect Extent(Vector2 place, int digits, float scale)
    {
        var (width, height) = (((digits - 1) * DamageNumbers.Pitch + DigitInk.Width) * scale, DigitInk.Height * scale);
        return SKRect.Create(place.X - width / 2, place.Y - height / 2, width, height);
    }

    /// <summary>
    /// Where a number at <paramref name="extent"/>, <paramref name="age"/> seconds into its flight, stands as seen from a
    /// number of <paramref name="kind"/> put up now at its own place, for as long as both show: its extent stretched by how
    /// far over and under the new number its own flight takes it. The blows of a skill come as the last number tops its
    /// bounce: one put up just over that number's place lands on it, and one just under it rises into it. The pop with
    /// which a number comes up is left aside. In whole units, as places are.
    /// </summary>
    public static SKRect Beside(SKRect extent, string shownKind, float shownScale, float age, string kind, float scale)
    {
        var (low, high) = (0f, 0f);
        for (var time = 0f; age + time <= DamageNumbers.Seconds; time += LookAhead)
        {
            var apart = DamageNumbers.RiseAt(shownKind, age + time) * shownScale - DamageNumbers.RiseAt(kind, time) * scale;
            (low, high) = (Math.Min(low, apart), Math.Max(high, apart));
        }
        return new SKRect(extent.Left, extent.Top + MathF.Floor(low), extent.Right, extent.Bottom + MathF.Ceiling(high));
    }

    /// <summary>
    /// How far a number drawn in <paramref name="extent"/> rises to stand clear of the numbers still showing beside the same
    /// actor: two hits of one size at nearly one spot read as one longer number, 728 and 728 as 7288. It rises past each one
    /// that it would cover, as the numbers themselves rise.
    /// </summary>
    public static float Lift(SKRect extent, IReadOnlyList<SKRect> shown) => Clear(extent, shown, 0, rising: true);

    /// <summary>
    /// The same for a number whose box may reach no higher than <paramref name="ceiling"/>, the lower edge of the bars and
    /// keys along the top less its <see cref="Flight"/>. Where rising past the others, or its own place, would take it over
    /// that, it stands under the ceiling instead and sinks past each number that it would cover there, though not under
    /// <paramref name="floor"/>, the top of the unit panels: so many numbers at once rather cover one another.
    /// </summary>
    public static float Lift(SKRect extent, IReadOnlyList<SKRect> shown, float ceiling, float floor)
    {
        var highest = ceiling - extent.Bottom;
        var rise = Lift(extent, shown);
        if (rise <= highest)
            return rise;
        var sunk = Clear(extent, shown, Math.Min(0, highest), rising: false);
        return Math.Max(sunk, Math.Min(floor - extent.Top, highest));
    }

    /// <summary>
    /// The same for a number that keeps clear of the others as they fly: <paramref name="shown"/> are their places and
    /// <paramref name="flights"/> where they stand while it shows (<see cref="Beside"/>). It rises clear of their flights
    /// where the top row leaves room. Else it stands as it would by their places; but where that is on one of them, on which
    /// it would land as that one tops its bounce, it sinks clear of their flights instead while the panels leave room. One
    /// that sinks past their places only grazes the number over it as it bounces, and sinking further crowds the panels.
    /// </summary>
    public static float Lift(SKRect extent, IReadOnlyList<SKRect> shown, IReadOnlyList<SKRect> flights, float ceiling, float floor)
    {
        var rise = Lift(extent, flights);
        if (rise <= ceiling - extent.Bottom)
            return rise;
        var placed = Lift(extent, shown, ceiling, floor);
        if (placed <= 0)
            return placed;
        var sunk = Lift(extent, flights, ceiling, floor);
        var at = extent;
        at.Offset(0, sunk);
        return flights.Any(flight => flight.IntersectsWith(at)) ? placed : sunk;
    }

    static float Clear(SKRect extent, IReadOnlyList<SKRect> shown, float start, bool rising)
    {
        var lift = start;
        // Each pass that moves the number takes it past one more of them, so there are at most as many passes.
        for (var (moved, passes) = (true, 0); moved && passes <= shown.Count; passes++)
        {
            moved = false;
            foreach (var other in shown)
            {
                var at = extent;
                at.Offset(0, lift);
                if (!at.IntersectsWith(other))
                    continue;
                lift += rising ? other.Bottom - at.Top : other.Top - at.Bottom;
                moved = true;
            }
        }
        return lift;
    }

    [Resource(TemplatePath)]
    static Node Popup() => new Node("BattleDamageUI").Sized(0).With(new BattleDamage()).Holding(
        new Node("Digits").Sized(0).With(new SkeletonPlayer { Data = DamageNumbers.Skeleton, Enabled = false }));
}
