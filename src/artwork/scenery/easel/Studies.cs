namespace Brevane.Artwork;

/// <summary>The natural forms that every landscape is put together from, all lit from the upper left.</summary>
static partial class Studies
{
    const int Variants = 4;
    const int TileSide = 256;

    // Every variant of every kind is made at once: made a kind after another, four variants at a time, most cores waited
    // for the slowest variant of each kind, and the title's backdrop, which waits for them all, came that much later.
    static readonly (ToneMap[] Clouds, ToneMap[] Crags, ToneMap[] Crowns, Texture Mottle) Made = MakeAll();

    public static readonly ToneMap[] Clouds = Made.Clouds;
    public static readonly ToneMap[] Crags = Made.Crags;
    public static readonly ToneMap[] Crowns = Made.Crowns;

    /// <summary>A tile of soft light and dark blotches.</summary>
    public static readonly Texture Mottle = Made.Mottle;

    // What runs on the workers must not read the fields above: they wait for this class to be set up.
    static (ToneMap[], ToneMap[], ToneMap[], Texture) MakeAll()
    {
        var (clouds, crags, crowns) = (new ToneMap[Variants], new ToneMap[Variants], new ToneMap[Variants]);
        Texture? mottle = null;
        Parallel.Invoke(
        [
            .. Enumerable.Range(0, Variants).SelectMany(seed => (Action[])
            [
                () => clouds[seed] = Cumulus(seed),
                () => crags[seed] = Crag(seed),
                () => crowns[seed] = Crown(seed),
            ]),
            () => mottle = Tile((x, y) =>
                Enumerable.Range(2, 5).Sum(octave => (SmoothNoise.At(x * (1 << octave), y * (1 << octave), 1 << octave) - 0.5f) * 1.5f / octave)),
        ]);
        return (clouds, crags, crowns, mottle!);
    }

    static Texture Tile(Func<float, float, float> relief)
    {
        var map = new ToneMap(TileSide, TileSide);
        Parallel.For(0, TileSide, y =>
        {
            for (var x = 0; x < TileSide; x++)
            {
                var value = relief((float)x / TileSide, (float)y / TileSide);
                map.Set(x, y, value > 0 ? 1 : 0, Math.Abs(value));
            }
        });
        return map.Colored(new(0xFF000010), SKColors.Gray, new(0xFFFFF8E0));
    }

    /// <summary>One peak, seen from its foot.</summary>
    static ToneMap Crag(int seed)
    {
        const int Width = 640, Height = 400, Slices = 130;
        var heights = new float[Width + 1, Slices + 1];
        for (var x = 0; x <= Width; x++)
        {
            for (var slice = 0; slice <= Slices; slice++)
            {
                var (u, v) = (2f * x / Width - 1, 1.1f * slice / Slices - 1);
                var cone = Math.Max(0, 1 - MathF.Sqrt(u * u + v * v + 0.002f));
                var rough = SmoothNoise.Ridged(u * 2.2f + seed * 19, v * 2.2f + seed * 7, 5);
                heights[x, slice] = cone * 0.72f + MathF.Sqrt(cone) * (rough - 0.42f) * 0.52f;
            }
        }

        var map = new ToneMap(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            var (reached, last) = (0f, 0.4f);
            for (var slice = 0; slice < Slices; slice++)
            {
                var top = Math.Min(heights[x, slice], 1) * Height;
                var across = (heights[x + 1, slice] - heights[x, slice]) * Width / 2;
                var along = (heights[x, slice + 1] - heights[x, slice]) * Slices;
                var facing = (across * 0.8f - along * 0.12f + 0.25f) / MathF.Sqrt(across * across + along * along + 1);
                var tone = 0.16f + 0.28f * SmoothNoise.Step(-0.1f, 0.3f, facing) + facing * 0.28f + 0.26f * top / Height
                    + 0.14f * SmoothNoise.Step(0.6f, 0.4f, (float)x / Width);
                for (var y = (int)reached; y < top && top > reached; y++)
                    map.Set(x, Height - 1 - y, float.Lerp(last, tone, Math.Min(1, (y + 1 - reached) / (top - reached))), top - y);
                (reached, last) = (Math.Max(reached, top), tone);
            }
        }
        return map;
    }

    /// <summary>A mass of leaves, in clumps.</summary>
    static ToneMap Crown(int seed) => ToneMap.Paint(400, 320, canvas =>
    {
        var dice = new Random(seed + 40);
        using var paint = new SKPaint { IsAntialias = true };
        using var leaf = Shapes.Svg("M-8 0 Q0 -8 8 0 Q0 7 -8 0Z");
        var clumps = Enumerable.Range(0, 22).Select(i => Shapes.Polar(0, 0, MathF.Sqrt(1 - i / 22f), i * 137.5f + dice.Next(50)));
        foreach (var clump in clumps)
        {
            var (x, y, radius) = (200 + clump.X * 138, 165 + clump.Y * 98, dice.Next(34, 54));
            var light = 0.42f - clump.X * 0.14f - clump.Y * 0.24f;
            paint.Color = Grey(light - 0.3f);
            canvas.DrawOval(x, y, radius * 0.85f, radius * 0.66f, paint);
            for (var i = 0; i < 110; i++)
            {
                var spot = Shapes.Polar(0, 0, MathF.Sqrt(dice.NextSingle()), dice.Next(360));
                paint.Color = Grey(light - spot.X * 0.16f - spot.Y * 0.34f + dice.NextSingle() * 0.14f);
                canvas.At(x + spot.X * radius, y + spot.Y * radius * 0.76f, () => canvas.DrawPath(leaf, paint),
                    0.6f + dice.NextSingle() * 0.5f, spot.X * 50 + dice.Next(-30, 30));
            }
        }
    });

    static SKColor Grey(float tone) => new Color(tone, tone, tone);
}
