namespace Brevane.Artwork;

/// <summary>Pitches count semitones: "C4", the middle C, is 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const float ConcertHertz = 440;
    const string Letters = "C D EF G A B";

    public static float Hertz(float pitch) => ConcertHertz * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note)
    {
        var (semitone, rest) = ParseName(note);
        return semitone + (int.Parse(rest) + 1) * Octave;
    }

    /// <summary>Reads the letter and accidental that a note or chord begins with, as semitones above C.</summary>
    internal static (int Semitone, string Remainder) ParseName(string text)
    {
        var natural = Letters.IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not begin with a note name.");

        return text[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
