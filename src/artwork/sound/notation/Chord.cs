namespace Brevane.Artwork;

/// <summary>A chord: its root in semitones above C, and its tones in semitones above the root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a symbol such as "D", "F#m", "Bbmaj7" or "Asus".</summary>
    public static Chord Parse(string symbol)
    {
        var (root, quality) = Pitch.ParseName(symbol);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{symbol}\" is not a known chord."),
        });
    }

    /// <summary>Climbs the triad from the first root at or above a pitch: 1 is the root, 2 the third, 3 the fifth, 4 the octave.</summary>
    public int Tone(int number, int lowest) => AtOrAbove(Root, lowest) + Intervals[(number - 1) % 3] + (number - 1) / 3 * Pitch.Octave;

    /// <summary>All tones within the octave above a pitch, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(Root + interval, lowest));

    /// <summary>The tone for a second voice: the highest that lies at least a third under the melody.</summary>
    public int Under(int melody) => Voicing(melody - 2 - Pitch.Octave).Max();

    static int AtOrAbove(int semitone, int lowest) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
