/*
 * Writes the quieter loops that accompany story scenes, each a tune over a chord list with a few
 * soft players. They share `StoryLoudness`, below the default of 0.13, so one constant sets the
 * level of them all. As in the rest of the class, the chords fix the length of the loop, and a
 * player who enters late gets a tune cut with `Bars` to the same bar as its `During`.
 */
using static Brevane.Artwork.Instruments;
using static Brevane.Artwork.Staff;

namespace Brevane.Artwork;

public static partial class Music
{
    // Story music stays under the voices.
    const float StoryLoudness = 0.1f;

    /// <summary>
    /// Twelve bars, matching the chords of `Journey`. The flute follows from bar 4, so its cut
    /// phrase has eight bars and fills the remaining eight exactly once.
    /// </summary>
    const string RoadTune = """
        F4 - Bb4 C5 D5 - F5 - | C5 - - - A4 - . .      | G4 - Bb4 D5 G5 - F5 D5 | Eb5 - - - Bb4 - . . |
        D5 - F5 - Bb5 - A5 F5 | G5 - Eb5 - C5 - D5 Eb5 | G5 - - F5 Eb5 - Bb4 -  | C5 - - - - - . .    |
        D5 - - F5 A5 - F5 -   | G5 - - D5 Bb4 - D5 -   | Eb5 - G5 - F5 - C5 -   | Bb4 - - - - - . .   |
        """;

    /// <summary>
    /// Six steps to a bar of three beats. From bar 8 a music box doubles the piano an octave
    /// higher, beginning on A6 above the piano's A5.
    /// </summary>
    const string KeepsakeTune = """
        C#5 - E5 - A5 - | G#5 - - - E5 -  | F#5 - A5 - C#6 - | B5 - G#5 - E5 - |
        F#5 - - E5 D5 - | E5 - C#5 - A4 - | B4 - D5 - F#5 -  | E5 - - - . .    |
        A5 - - B5 A5 -  | G#5 - E5 - B5 - | C#6 - - B5 G#5 - | A5 - - - F#5 -  |
        D5 - F#5 - B5 - | G#5 - E5 - D5 - | C#5 - - - B4 -   | A4 - - - . .    |
        """;

    /// <summary>
    /// The piano voices these from G#3 up, which keeps its hand still: A gives A3, C#4, E4, and E
    /// then gives G#3, B3, E4.
    /// </summary>
    const string KeepsakeChords = "A | E | F#m | C#m7 | D | A | Bm | E | D | E | C#m7 | F#m | Bm | E7 | A | A";

    /// <summary>
    /// A phrase may begin with rests, though not with a hold: the first note, F5, comes two steps
    /// of eight into the bar, at 0.25.
    /// </summary>
    const string StarlightTune = """
        . . F5 Ab5 C6 - - Ab5 | G5 - - - Eb5 - C5 -   | Db5 - F5 - Ab5 - - F5 | G5 - - - Eb5 - . .   |
        . . F5 Ab5 Db6 - C6 - | Bb5 - G5 - Ab5 - C5 - | Db5 - F5 - G5 - Bb4 - | C5 - Eb5 - Ab5 - - - |
        """;

    /// <summary>On the road, for the main story.</summary>
    public static Composition Journey =>
        new Score("journey", 100, "Bb | F | Gm | Eb | Bb | Cm | Eb | F | Dm | Gm | Eb F | Bb", loudness: StoryLoudness).For(
            Melody(Clarinet, RoadTune, 0.65f, 0.1f),
            SecondVoice(Flute, Bars(RoadTune, 4..), 0.26f, 0.45f).During(4..),
            Backing(Harp, "F3", "1 3 5 3 4 3 5 3", 0.42f, -0.5f),
            Backing(Strings, "G3", "x x", 0.11f, 0.4f),
            Bass(RoundBass, "1 - . 3", 0.7f),
            Percussion("k . b . . . b h", 0.35f));

    /// <summary>A tender waltz, for a character's own story.</summary>
    public static Composition Keepsake =>
        new Score("keepsake", 104, KeepsakeChords, beatsPerBar: 3, StoryLoudness, reverb: 0.35f).For(
            Melody(Piano, KeepsakeTune, 0.75f, 0.1f),
            Melody(MusicBox, Bars(KeepsakeTune, 8..), 0.18f, 0.5f, octaves: 1).During(8..),
            Backing(Piano, "G#3", ". x x", 0.2f, -0.4f),
            Backing(Strings, "E3", "x", 0.1f, 0.45f),
            Bass(RoundBass, "1", 0.65f),
            Percussion(". b i", 0.2f, -0.3f));

    /// <summary>A quiet talk on deck at night.</summary>
    public static Composition Starlight =>
        new Score("starlight", 76, "Dbmaj7 | Cm7 | Bbm7 | Eb | Dbmaj7 | Cm7 Fm | Bbm7 Eb | Ab", loudness: StoryLoudness, reverb: 0.45f).For(
            Melody(MusicBox, StarlightTune, 0.75f, 0.2f),
            Backing(Piano, "C3", "1 3 4 5 6 5 4 3", 0.26f, -0.45f),
            Backing(Choir, "Ab3", "x x", 0.1f, 0.45f),
            Bass(RoundBass, "1 1", 0.55f),
            Percussion(". i . a", 0.12f, 0.5f));
}
