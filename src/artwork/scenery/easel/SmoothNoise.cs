/*
 * Blends a fixed grid of random numbers into continuous fields. At mixes the four grid values
 * around a point; Layered adds up ever finer samples of At and divides by their total weight,
 * which keeps Fractal and Ridged between 0 and 1. The grid is filled from a constant seed when the
 * class is set up and is read-only in use, so a point gives the same value on every call.
 */
namespace Brevane.Artwork;

/// <summary>Smooth pseudo-random fields with values from 0 to 1.</summary>
static class SmoothNoise
{
    const int Side = 256;

    static readonly float[] Lattice = Scatter(new Random(7));

    /// <summary>Repeats after <paramref name="period"/>, a power of two.</summary>
    public static float At(float x, float y, int period = Side)
    {
        // The mask wraps negative cells too: x = -0.25 floors to -1, which becomes 255, with a
        // fraction of 0.75. A period above Side would index past the lattice.
        var (column, row, mask) = ((int)MathF.Floor(x), (int)MathF.Floor(y), period - 1);
        var (u, v) = (Step(0, 1, x - column), Step(0, 1, y - row));
        var (left, right, top, bottom) = (column & mask, column + 1 & mask, (row & mask) * Side, (row + 1 & mask) * Side);
        return float.Lerp(
            float.Lerp(Lattice[top + left], Lattice[top + right], u), float.Lerp(Lattice[bottom + left], Lattice[bottom + right], u), v);
    }

    public static float Fractal(float x, float y, int octaves) => Layered(x, y, octaves, isCreased: false);

    /// <summary>Sharp crests and round valleys, as in weathered rock.</summary>
    public static float Ridged(float x, float y, int octaves) => Layered(x, y, octaves, isCreased: true);

    /// <summary>Eases from 0 to 1 between two edges.</summary>
    public static float Step(float from, float to, float value)
    {
        // The edges must differ but may run downwards: Step(0.6, 0.4, 0.4) is 1.
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static float Layered(float x, float y, int octaves, bool isCreased)
    {
        float sum = 0, total = 0, weight = 1;
        // Between octaves the point is turned and its scale doubled (1.6² + 1.2² = 2²), so the
        // grids of the layers don't line up. At least one octave is needed, or the total is zero.
        for (var i = 0; i < octaves; i++, weight *= 0.45f)
        {
            var value = At(x, y);
            // A crease is 1 where the value is 0.5 and falls to 0 at either extreme.
            sum += weight * (isCreased ? 1 - Math.Abs(2 * value - 1) : value);
            total += weight;
            (x, y) = (1.6f * x + 1.2f * y + 17, 1.6f * y - 1.2f * x + 5);
        }
        return sum / total;
    }

    static float[] Scatter(Random dice) => [.. Enumerable.Range(0, Side * Side).Select(_ => dice.NextSingle())];
}
