/*
 * Models a cloud as a surface of depths and then lights it. Bud stamps a sphere into depths and
 * owners, keeping the surface nearest the viewer, and calls itself for smaller spheres on it. Once
 * the heap is complete, Shade finds the surface behind each pixel and writes its tone and cover to
 * the map. The seeded dice are shared by the whole heap, so an added or reordered roll changes the
 * puffs that follow.
 */
namespace Brevane.Artwork;

static partial class Studies
{
    const int CloudWidth = 720;
    const int CloudHeight = 400;

    /// <summary>
    /// Must not become a static field: Cumulus runs on workers that the class setup waits for, and
    /// reading a field there would block both.
    /// </summary>
    static Vector3 Sunward => new(-0.64f, -0.7f, 0.3f);

    /// <summary>A heap of spheres with smaller ones budding from them, each shaded partly as those it grew from.</summary>
    static ToneMap Cumulus(int seed)
    {
        var dice = new Random(seed * 3 + 11);
        var depths = new float[CloudWidth * CloudHeight];
        var owners = new Puff?[depths.Length];
        var summit = 0.35f + 0.1f * seed;
        // Nine puffs line the base from 0.13 to 0.866 of the width, largest in the middle, and
        // four more are stacked near the summit. With their buds they make 13 × (1 + 9 + 81) =
        // 1183 spheres.
        for (var i = 0; i < 13; i++)
        {
            var along = i < 9 ? 0.13f + i * 0.092f : summit + (dice.NextSingle() - 0.5f) * 0.26f;
            var bulk = MathF.Sin(along * MathF.PI);
            var rise = i < 9 ? dice.Next(40) * bulk : 50 + (i - 9) * 32;
            Bud(new(new(along * CloudWidth, 315 - rise, i < 9 ? 300 : 290 - rise / 3), 14 + bulk * dice.Next(42, 60), null), 0);
        }

        var map = new ToneMap(CloudWidth, CloudHeight);
        for (var y = 0; y < CloudHeight; y++)
        {
            for (var x = 0; x < CloudWidth; x++)
                Shade(x, y);
        }
        return map.Softened();

        void Bud(Puff puff, int generation)
        {
            var (center, radius) = (puff.Center, puff.Radius);
            for (var y = Math.Max(0, (int)(center.Y - radius)); y < Math.Min(CloudHeight, center.Y + radius); y++)
            {
                for (var x = Math.Max(0, (int)(center.X - radius)); x < Math.Min(CloudWidth, center.X + radius); x++)
                {
                    var bulge = radius * radius - (x - center.X) * (x - center.X) - (y - center.Y) * (y - center.Y);
                    // The root is taken only inside the disc, where bulge is positive. Greater
                    // depth is nearer the viewer.
                    if (bulge > 0 && center.Z + MathF.Sqrt(bulge) is var depth && depth > depths[y * CloudWidth + x])
                        (depths[y * CloudWidth + x], owners[y * CloudWidth + x]) = (depth, puff);
                }
            }
            for (var i = 0; generation < 2 && i < 9; i++)
            {
                // With y from -1 to 0.3 and z from -0.1 to 0.8 before scaling, buds grow mostly
                // upwards and towards the viewer.
                var way = Vector3.Normalize(new(dice.NextSingle() * 2 - 1, dice.NextSingle() * 1.3f - 1, dice.NextSingle() * 0.9f - 0.1f));
                Bud(new(center + way * radius * 0.84f, radius * (0.26f + dice.NextSingle() * 0.24f), puff), generation + 1);
            }
        }

        void Shade(int x, int y)
        {
            // Noise moves the place that is looked up, not the pixel written, which frays the
            // outlines without leaving holes.
            var (swirl, fray) = (SmoothNoise.At(x / 9f, y / 7f) - 0.5f, SmoothNoise.At(x / 3.5f + 60, y / 3.5f) - 0.5f);
            var column = Math.Clamp((int)(x + swirl * 5 + fray * 2), 0, CloudWidth - 1);
            var row = Math.Clamp((int)(y - swirl * 4 + fray * 2), 0, CloudHeight - 1);
            if (owners[row * CloudWidth + column] is not { } owner)
            {
                // The tone matters even at zero cover, because Softened blends tones across the
                // outline separately from covers.
                map.Set(x, y, 0.6f, 0);
                return;
            }

            var point = new Vector3(column, row, depths[row * CloudWidth + column]);
            float light = 0, weights = 0;
            // Ancestors weigh by the root of their radius, so the large forms show through: a bud
            // of 16 on a puff of 64 weighs 4 against 8.
            for (var puff = owner; puff != null; puff = puff.Parent)
            {
                var weight = MathF.Sqrt(puff.Radius);
                light += weight * Vector3.Dot(Vector3.Normalize(point - puff.Center), Sunward);
                weights += weight;
            }
            // Low rises towards the foot of the cloud, where it greys the tone and, from 0.45 on,
            // thins the cover.
            var low = SmoothNoise.Step(190, 370, y + 70 * (SmoothNoise.At(x / 70f + seed * 9, y / 16f) - 0.5f));
            var tone = SmoothNoise.Step(-0.25f, 1.12f, light / weights + (summit - (float)x / CloudWidth) * 0.6f);
            map.Set(x, y, float.Lerp(0.08f + tone * 0.98f, 0.22f, low * 0.85f), 1 - SmoothNoise.Step(0.45f, 1, low));
        }
    }

    sealed record Puff(Vector3 Center, float Radius, Puff? Parent);
}
