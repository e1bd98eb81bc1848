namespace Brevane.Artwork;

/// <summary>Turns tapes into finished waveforms at even levels.</summary>
static class Mastering
{
    const float FadeShare = 0.2f;
    const float Ceiling = 0.85f;

    /// <summary>Fades the end out, so that a tail which was cut off does not click.</summary>
    public static Waveform OneShot(Tape tape, float peak, float reverb)
    {
        Reverb.Apply(tape, reverb);
        var sound = tape.Samples;
        var gain = peak / sound.Max(MathF.Abs);
        var samples = new short[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            samples[i] = Quantise(sound[i] * gain * Math.Min(1, (sound.Length - 1 - i) / (sound.Length * FadeShare)));
        return new Waveform(tape.Rate, 1, samples);
    }

    /// <summary>
    /// Cuts a loop from one tape per channel, at a loudness given as RMS. What rings on past the end is laid over the
    /// beginning, where the next round would hear it, so the seam cannot be heard.
    /// </summary>
    public static Waveform Loop(Tape[] channels, float seconds, float loudness, float reverb)
    {
        var rate = channels[0].Rate;
        var mix = new float[(int)MathF.Round(seconds * rate) * channels.Length];
        foreach (var (channel, tape) in channels.Index())
        {
            Reverb.Apply(tape, reverb, size: 1 + 0.07f * channel);
            for (var i = 0; i < tape.Samples.Length; i++)
                mix[(i * channels.Length + channel) % mix.Length] += tape.Samples[i];
        }

        var gain = loudness / MathF.Sqrt(mix.Average(sample => sample * sample));
        return new Waveform(rate, channels.Length, Array.ConvertAll(mix, sample => Quantise(RoundOff(sample * gain))));
    }

    static float RoundOff(float sample) => Ceiling * MathF.Tanh(sample / Ceiling);

    static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);
}
