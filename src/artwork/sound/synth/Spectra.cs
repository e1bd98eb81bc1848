namespace Brevane.Artwork;

/// <summary>The tone colours that instruments are made of.</summary>
public static class Spectra
{
    public static readonly Spectrum Pure = Harmonics(1);

    public static Spectrum Harmonics(params float[] strengths) => (harmonic, _) => harmonic <= strengths.Length ? strengths[harmonic - 1] : 0;

    /// <summary>All harmonics, as of a string or a horn, dulled above a frequency.</summary>
    public static Spectrum Full(float cutoffHertz) => (harmonic, hertz) => Dull(hertz, cutoffHertz) / harmonic;

    /// <summary>Mostly odd harmonics, as of a reed in a pipe.</summary>
    public static Spectrum Hollow(float cutoffHertz) => (harmonic, hertz) =>
        Dull(hertz, cutoffHertz) / harmonic * (harmonic % 2 == 1 ? 1 : 0.12f);

    /// <summary>A sung vowel, given by its two resonances.</summary>
    public static Spectrum Vowel(float firstHertz, float secondHertz) => (harmonic, hertz) =>
        (Dull(hertz, 900) * 0.5f + Resonance(hertz, firstHertz, 160) + Resonance(hertz, secondHertz, 220) * 0.8f) / harmonic;

    public static Spectrum Blend(Spectrum first, Spectrum second) => (harmonic, hertz) => first(harmonic, hertz) + second(harmonic, hertz);

    static float Dull(float hertz, float cutoffHertz) => 1 / (1 + hertz * hertz / (cutoffHertz * cutoffHertz));

    static float Resonance(float hertz, float centreHertz, float widthHertz) => Dull(hertz - centreHertz, widthHertz);
}
