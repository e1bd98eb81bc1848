namespace Brevane.Artwork;

/// <summary>What one player plays: a <see cref="Phrase"/>, repeated over a range of bars. Pan runs from -1 (left) to 1.</summary>
public sealed record Staff(Instrument? Instrument, string Text, Func<string, Chord, IEnumerable<int>> Pitches, float Level, float Pan)
{
    public Range Bars { get; init; } = Range.All;

    /// <summary>Symbols are notes.</summary>
    public static Staff Melody(Instrument instrument, string notes, float level = 1, float pan = 0, int octaves = 0) =>
        new(instrument, notes, (note, _) => [Pitch.Parse(note) + octaves * Pitch.Octave], level, pan);

    /// <summary>Follows the notes of a melody with the chord's tones just under them.</summary>
    public static Staff SecondVoice(Instrument instrument, string notes, float level, float pan) =>
        new(instrument, notes, (note, chord) => [chord.Under(Pitch.Parse(note))], level, pan);

    /// <summary>Symbols are numbers of the chord's tones (see <see cref="Chord.Tone"/>), or 'x' for the whole chord.</summary>
    public static Staff Backing(Instrument instrument, string lowestNote, string pattern, float level, float pan = 0)
    {
        var lowest = Pitch.Parse(lowestNote);
        return new(instrument, pattern, Tones, level, pan);

        IEnumerable<int> Tones(string symbol, Chord chord) => symbol == "x" ? chord.Voicing(lowest) : [chord.Tone(int.Parse(symbol), lowest)];
    }

    public static Staff Bass(Instrument instrument, string pattern, float level = 0.8f) => Backing(instrument, "A1", pattern, level);

    /// <summary>Symbols are the letters of <see cref="Drums"/>; several in one step strike together.</summary>
    public static Staff Percussion(string pattern, float level, float pan = 0) =>
        new(null, pattern, (letters, _) => letters.Select(letter => (int)letter), level, pan);

    public Staff During(Range bars) => this with { Bars = bars };

    internal float[] Sound(int pitch, float seconds) => Instrument?.Play(pitch, seconds, Tape.FullRate) ?? Drums.Hit((char)pitch);
}
