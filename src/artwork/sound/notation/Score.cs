/*
 * Turns chords and staves into a looping stereo waveform. `For` only wraps the staves in a
 * `Composition`; when that is rendered, `Render` records them one after another onto a shared pair
 * of tapes and passes these to mastering. Positions are counted in bars until `Record` converts
 * them to seconds.
 */
namespace Brevane.Artwork;

/// <summary>A loop of music. Its chords, written as a <see cref="Phrase"/>, set its length.</summary>
public sealed class Score(string name, float tempo, string chords, int beatsPerBar = 4, float loudness = 0.13f, float reverb = 0.25f)
{
    /// <summary>
    /// Extra tape after the last bar, so that notes and cymbals begun near the end have room to
    /// ring out.
    /// </summary>
    const float RingSeconds = 3;

    // A note ends a little before the next, so that repeated notes are heard apart.
    const float Articulation = 0.92f;
    const float OffBeatLevel = 0.85f;

    readonly Phrase harmony = Phrase.Parse(chords, beatsPerBar);

    float BarSeconds => beatsPerBar * 60 / tempo;

    float Seconds => harmony.Bars * BarSeconds;

    public Composition For(params Staff[] staves) => new(name, Seconds, Loops: true, () => Render(staves));

    Waveform Render(Staff[] staves)
    {
        var left = new Tape(Seconds + RingSeconds, Tape.FullRate);
        var right = new Tape(Seconds + RingSeconds, Tape.FullRate);
        foreach (var staff in staves)
            Record(staff, left, right);
        return Mastering.Loop([left, right], Seconds, loudness, reverb);
    }

    void Record(Staff staff, Tape left, Tape right)
    {
        var (firstBar, barCount) = staff.Bars.GetOffsetAndLength(harmony.Bars);
        // Pan becomes an angle from 0 to a quarter turn: -1 sounds only left, and 0 gives both
        // sides 0.707, which keeps the power even.
        var (toRight, toLeft) = MathF.SinCos((staff.Pan + 1) * MathF.PI / 4);
        // Equal notes are synthesised once per staff and then reused.
        var sounds = new Dictionary<(int Pitch, float Length), float[]>();
        foreach (var step in Phrase.Parse(staff.Text, beatsPerBar).Repeat(firstBar, firstBar + barCount))
        {
            var level = staff.Level * (IsOnBeat(step) ? 1 : OffBeatLevel);
            foreach (var pitch in staff.Pitches(step.Symbol, ChordAt(step.Start)))
            {
                if (!sounds.TryGetValue((pitch, step.Length), out var sound))
                    sounds[(pitch, step.Length)] = sound = staff.Sound(pitch, step.Length * BarSeconds * Articulation);
                left.Add(step.Start * BarSeconds, sound, level * toLeft);
                right.Add(step.Start * BarSeconds, sound, level * toRight);
            }
        }
    }

    /// <summary>
    /// The tolerance absorbs rounding in the step positions.
    /// </summary>
    bool IsOnBeat(Phrase.Step step) => MathF.Abs(MathF.IEEERemainder(step.Start * beatsPerBar, 1)) < 0.01f;

    /// <summary>
    /// Takes the latest chord begun by then, so the harmony must open with a chord, not a rest.
    /// </summary>
    Chord ChordAt(float bar) => Chord.Parse(harmony.Steps.Last(step => step.Start <= bar + 0.001f).Symbol);
}
