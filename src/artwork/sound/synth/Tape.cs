namespace Brevane.Artwork;

/// <summary>One channel that sounds are added onto. Times are in seconds; what runs past the end is lost.</summary>
public sealed class Tape(float seconds, int rate)
{
    public const int FullRate = 24000;

    /// <summary>Enough for calls, which have little treble and are many.</summary>
    public const int VoiceRate = 16000;

    readonly Random random = new(1);

    public int Rate => rate;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * rate)];

    public void Add(float at, ReadOnlySpan<float> sound, float level)
    {
        var stretch = Stretch(at, sound.Length);
        for (var i = 0; i < stretch.Length; i++)
            stretch[i] += sound[i] * level;
    }

    /// <summary>Plays notes such as "C5 E5 G5" together, sliding by some semitones while they last.</summary>
    public void Chord(float at, Instrument instrument, string notes, float length, float level = 1, float slide = 0)
    {
        foreach (var note in notes.Split(' '))
            Add(at, instrument.Play(Pitch.Parse(note), length, rate, slide), level);
    }

    /// <summary>Plays notes one after another, a step apart.</summary>
    public void Run(float at, Instrument instrument, string notes, float step, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Chord(at + index * step, instrument, note, step, level);
    }

    /// <summary>A dying sine that quickly drops from one pitch to another: drums, blows and drips.</summary>
    public void Thump(float at, float length, float fromHertz, float toHertz, float level = 1)
    {
        var count = (int)(length * rate);
        var stretch = Stretch(at, count);
        var phase = 0f;
        for (var i = 0; i < stretch.Length; i++)
        {
            var progress = (float)i / count;
            phase = (phase + (toHertz + (fromHertz - toHertz) * MathF.Exp(-9 * progress)) / rate) % 1;
            stretch[i] += MathF.Sin(MathF.Tau * phase) * Swell(progress, 0.001f / length) * level;
        }
    }

    /// <summary>Noise through a sweeping band filter, loudest at the fraction <paramref name="crest"/> of its length.</summary>
    public void Noise(float at, float length, float fromHertz, float toHertz, float level = 1, float crest = 0.01f, float focus = 1)
    {
        var count = (int)(length * rate);
        var stretch = Stretch(at, count);
        float band = 0, low = 0, tuning = 0, makeUp = 0;
        for (var i = 0; i < stretch.Length; i++)
        {
            var progress = (float)i / count;
            if (i % Instrument.ControlBlock == 0)
            {
                var hertz = Math.Min(fromHertz * MathF.Pow(toHertz / fromHertz, progress), rate * 0.42f);
                tuning = MathF.Tan(MathF.PI * hertz / rate);

                // A narrow or low band lets little noise through; this keeps the level alike for all.
                makeUp = MathF.Sqrt(rate / (MathF.PI * hertz * focus));
            }

            // A state-variable filter in the form that stays stable while it is swept.
            var passed = (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
            low += 2 * tuning * passed;
            band = 2 * passed - band;
            stretch[i] += passed * makeUp * Swell(progress, crest) * level;
        }
    }

    /// <summary>Scatters short random notes of a set, each softer than the last.</summary>
    public void Sparkle(float at, float length, string notes, int count, float level = 1)
    {
        var choices = notes.Split(' ');
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextSingle() * 0.6f) / count;
            Chord(at + length * progress, Instruments.Glint, choices[random.Next(choices.Length)], 0.05f, level * (1 - 0.75f * progress));
        }
    }

    static float Swell(float progress, float crest)
    {
        var height = progress < crest ? progress / crest : (1 - progress) / (1 - crest);
        return progress < crest ? height * height : height * height * height;
    }

    Span<float> Stretch(float at, int count)
    {
        var start = Math.Min((int)MathF.Round(at * rate), Samples.Length);
        return Samples.AsSpan(start, Math.Min(count, Samples.Length - start));
    }
}
