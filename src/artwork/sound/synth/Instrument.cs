namespace Brevane.Artwork;

/// <summary>A tone that changes from its onset colour to its body colour. Times are in seconds, pitches in semitones.</summary>
public sealed record Instrument(Spectrum Onset, Spectrum Body)
{
    /// <summary>Samples between two updates of what changes slowly, such as pitch.</summary>
    internal const int ControlBlock = 16;

    const float VibratoHertz = 5.5f;
    const float VibratoOnset = 0.3f;
    const float ScoopTime = 0.035f;

    /// <summary>Time constant of the change from onset to body.</summary>
    public float Morph { get; init; } = 0.1f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>Time constant of the fall from full level to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;

    public float Sustain { get; init; }

    /// <summary>How long the tone rings on after its note has ended.</summary>
    public float Release { get; init; } = 0.08f;

    public float Vibrato { get; init; }

    /// <summary>How far below its pitch a note starts.</summary>
    public float Scoop { get; init; }

    /// <summary>How far a second player is out of tune with the first, which makes a section of one.</summary>
    public float Detune { get; init; }

    /// <summary>An overtone outside the harmonic series that fades with the onset, as in struck metal and wood.</summary>
    public (float Ratio, float Level) Clang { get; init; }

    public float[] Play(float pitch, float length, int rate, float slide = 0)
    {
        var hertz = Pitch.Hertz(pitch);
        var ceiling = rate * 0.42f / Pitch.Ratio(Math.Max(slide, 0));
        var onset = new Wavetable(Onset, hertz, ceiling);
        var body = new Wavetable(Body, hertz, ceiling);
        var clangLevel = hertz * Clang.Ratio < ceiling ? Clang.Level : 0;
        var secondRatio = Pitch.Ratio(Detune);
        var morphFall = MathF.Exp(-1 / (Morph * rate));
        var decayFall = MathF.Exp(-1 / (Decay * rate));

        var samples = new float[(int)((length + Release) * rate)];
        float phase = 0, secondPhase = 0.3f, clangPhase = 0, step = 0, freshness = 1, excess = 1 - Sustain;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            if (i % ControlBlock == 0)
                step = hertz * Pitch.Ratio(Bend(time) + slide * Math.Min(time / length, 1)) / rate;

            var value = float.Lerp(body[phase], onset[phase], freshness);
            if (Detune != 0)
                value = 0.85f * value + 0.45f * body[secondPhase];
            if (clangLevel > 0)
                value += MathF.Sin(MathF.Tau * clangPhase) * clangLevel * freshness;

            var fade = Math.Min(1, 1 - (time - length) / Release);
            samples[i] = value * Math.Min(1, time / Attack) * (Sustain + excess) * fade * fade;
            phase = Wrap(phase + step);
            secondPhase = Wrap(secondPhase + step * secondRatio);
            clangPhase = Wrap(clangPhase + step * Clang.Ratio);
            freshness = Fall(freshness, morphFall);
            excess = Fall(excess, decayFall);
        }
        return samples;
    }

    float Bend(float time) =>
        Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time) - Scoop * MathF.Exp(-time / ScoopTime);

    static float Wrap(float phase) => phase - (int)phase;

    // Stops at zero: arithmetic on vanishingly small floats is very slow.
    static float Fall(float value, float factor) => value < 1e-5f ? 0 : value * factor;
}
