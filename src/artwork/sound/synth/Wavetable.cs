namespace Brevane.Artwork;

/// <summary>The strength of a tone's harmonic (1 is the fundamental), which lies at the given frequency.</summary>
public delegate float Spectrum(int harmonic, float hertz);

/// <summary>One cycle of a tone, built for one pitch so that no harmonic lies above what the sample rate can carry.</summary>
sealed class Wavetable
{
    const int Size = 1024;
    const int MostHarmonics = 28;

    static readonly float[] Sine = [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    readonly float[] cycle = new float[Size + 1];

    /// <summary>Every table has the power of a full sine, so that levels mean the same for all instruments.</summary>
    public Wavetable(Spectrum spectrum, float hertz, float ceilingHertz)
    {
        var count = Math.Clamp((int)(ceilingHertz / hertz), 1, MostHarmonics);
        float[] strengths = [.. Enumerable.Range(1, count).Select(harmonic => spectrum(harmonic, harmonic * hertz))];
        var scale = 1 / MathF.Sqrt(strengths.Sum(strength => strength * strength));
        for (var harmonic = 1; harmonic <= count; harmonic++)
        {
            var strength = strengths[harmonic - 1] * scale;
            for (var i = 0; i <= Size; i++)
                cycle[i] += Sine[i * harmonic % Size] * strength;
        }
    }

    /// <summary>The value at a phase from 0 up to, but not including, 1.</summary>
    public float this[float phase]
    {
        get
        {
            var position = phase * Size;
            var index = (int)position;
            return cycle[index] + (cycle[index + 1] - cycle[index]) * (position - index);
        }
    }
}
