namespace Brevane.Artwork;

/// <summary>A piece of music, an effect or a call that has not been rendered yet.</summary>
public sealed record Composition(string Name, float Seconds, bool Loops, Func<Waveform> Render)
{
    /// <summary>A mono one-shot, brought to a peak between 0 and 1.</summary>
    public static Composition OneShot(
        string name, float seconds, float peak, Action<Tape> play, float reverb = 0.12f, int rate = Tape.FullRate) =>
        new(name, seconds, Loops: false, () =>
        {
            var tape = new Tape(seconds, rate);
            play(tape);
            return Mastering.OneShot(tape, peak, reverb);
        });

    public Cue AsCue(int id) => new(id, Name, Seconds, Loops, Render);
}
