namespace Brevane.Engine;

// A particle's place is a function of its number and its age. Nothing is stored or stepped, so an effect looks the
// same at any frame rate.
public sealed partial record Spray
{
    // Irrational strides cover a range without the clumps and gaps that plain chance leaves among a dozen particles.
    const double DirectionStride = 0.6180339887;
    const double XStride = 0.7548776662;
    const double YStride = 0.5698402910;

    /// <param name="caster">Where the one who casts it stands, from the pivot.</param>
    /// <param name="endless">Births go on for ever, at the pace of <see cref="Count"/> in <see cref="Over"/>.</param>
    internal void Draw(SKCanvas canvas, CutoutBrush brush, double time, int seed, Color tint, Vector2 caster, bool endless)
    {
        time -= Delay;
        var held = HeldFor(caster);
        var gap = (double)Over / Count;
        var first = endless ? Math.Max(0, (int)((time - LongestLife) / gap)) : 0;
        for (var number = first; (endless || number < Count) && number * gap <= time; number++)
        {
            var luck = new Luck(seed, number);
            var age = (float)(time - number * gap);
            var lived = age / Life.At(luck.Next());
            if (lived < 1)
                brush.Draw(canvas, Picture, Place(number, age, lived, luck, seed) * held, tint.WithAlpha(tint.A * Sample(Alpha, lived)), Additive);
        }
    }

    Matrix3x2 Place(int number, float age, float lived, Luck luck, int seed)
    {
        var perSpray = new Luck(seed, -1);
        float Scattered(double stride) => (float)((perSpray.Next() + number * stride) % 1);

        var direction = Direction.At(Even ? (number % Count + 0.5f) / Count : Scattered(DirectionStride)) + Orbit * age;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var heading = new Vector2(sin, -cos * Squash);
        var speed = Speed.At(luck.Next());
        var slowed = MathF.Exp(-Drag * age);
        var distance = Radius.At(luck.Next()) + speed * (Drag > 0 ? (1 - slowed) / Drag : age);
        var scatter = new Vector2(Width * (Scattered(XStride) - 0.5f), Height * (Scattered(YStride) - 0.5f));
        var origin = scatter + new Vector2(X, Y + Gravity * age * age / 2);

        var angle = float.DegreesToRadians(Angle.At(luck.Next()) + Spin.At(luck.Next()) * age);
        if (Aligned)
        {
            var velocity = speed == 0 && Gravity == 0 ? heading : heading * speed * slowed + new Vector2(0, Gravity * age);
            angle += MathF.Atan2(velocity.X, -velocity.Y);
        }

        var size = Size.At(luck.Next()) * Sample(Grow, lived);
        return Matrix3x2.CreateScale(size, size * Sample(Stretch, lived))
            * Matrix3x2.CreateRotation(angle)
            * Matrix3x2.CreateScale(1, Flat ? Squash : 1)
            * Matrix3x2.CreateTranslation(origin + heading * distance);
    }

    static float Sample(float[] values, float lived)
    {
        var place = lived * (values.Length - 1);
        var before = (int)place;
        return float.Lerp(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }

    /// <summary>One particle's own row of numbers from 0 to 1. Effects leave the game's dice alone.</summary>
    struct Luck(int seed, int number)
    {
        uint state = (uint)seed * 0x85EBCA6B + (uint)number * 0xC2B2AE35;

        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
