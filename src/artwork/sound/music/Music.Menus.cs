/*
 * Writes the loops for the main theme and the other calm or festive scenes, pairing each tune with
 * a chord list of the same number of bars. Each property makes a `Score` from the chords and gives
 * it one staff per player; sound is computed only when the resulting `Composition` is rendered.
 * `Home` and `Opening` share a tune and its chords, so an edit to either constant changes both
 * pieces. `Opening` also borrows the `Driving` drum pattern from the battle music, and the other
 * music of this class uses `Bars` to cut tunes for players who enter late.
 */
using static Brevane.Artwork.Instruments;
using static Brevane.Artwork.Staff;

namespace Brevane.Artwork;

/// <summary>The game's music, all of it loops.</summary>
public static partial class Music
{
    /// <summary>
    /// `Home` cuts this tune at bar 8 and `Opening` at bar 4, counted from 0. Both bars must begin
    /// with a note or a rest, since a cut phrase that begins with '-' is refused.
    /// </summary>
    const string HarbourTune = """
        A4 - D5 E5 F#5 - - A5 | E5 - - C#5 A4 - . .  | B4 - D5 F#5 B5 - A5 F#5 | G5 - - - D5 - . .    |
        A4 - D5 E5 F#5 - A5 - | B5 - A5 G5 D5 - G5 - | E5 F#5 G5 B4 C#5 - E5 - | D5 - - - - - . .     |
        B5 - - A5 G5 - B5 -   | C#6 - - B5 A5 - E5 - | F#5 - A5 - C#6 - A5 -   | B5 - - - F#5 - . F#5 |
        G5 - - F#5 E5 - B5 -  | D6 - - B5 G5 - B5 -  | A5 - - - - - D5 -       | E5 - - - C#5 - . .   |
        """;

    /// <summary>
    /// Sixteen bars of four beats last about 35.6 seconds at the 108 beats a minute of `Home` and
    /// 28.2 at the 136 of `Opening`. "Em A" splits bar 6 evenly, so A holds from 6.5 on.
    /// </summary>
    const string HarbourChords = "D | A | Bm | G | D | G | Em A | D | G | A | F#m | Bm | Em | G | Asus | A";

    /// <summary>
    /// Many notes are followed by '.' and not '-', which keeps them one step long and the tune
    /// light: "C5 . F5 ." sounds two notes of an eighth of a bar each, with gaps between them.
    /// </summary>
    const string WorkshopTune = """
        C5 . F5 . A5 G5 F5 .   | D5 . F5 . A5 - . .   | Bb5 . A5 G5 D5 . G5 . | E5 F5 G5 . C5 - . . |
        C5 . F5 . A5 G5 F5 .   | F#5 . A5 . C6 - A5 . | Bb5 A5 G5 . E5 . G5 . | F5 - . C5 F5 . . .  |
        D5 - - F5 Bb5 - A5 G5  | E5 - - G5 C6 - Bb5 - | A5 - E5 - C5 - E5 G5  | F5 - - E5 D5 - . .  |
        Bb4 D5 G5 - Bb5 - G5 - | A5 G5 F5 - D5 - F5 - | G5 - - - F5 - - -     | E5 - G5 - C5 . . .  |
        """;

    /// <summary>
    /// A seventh is heard only from patterns with 'x', as numbered tones climb the first three
    /// intervals. Over D7 the pizzicato, from A3 up, plays A3, C4, D4 and F#4, while the bass keeps
    /// to D, F# and A.
    /// </summary>
    const string WorkshopChords = "F | Dm | Gm | C | F | D7 | Gm C | F | Bb | C | Am | Dm | Gm | Bb | Csus | C";

    /// <summary>
    /// Six steps fill a bar of three beats. The step count must divide 3 * 4 = 12, so a bar of
    /// eight steps, as in the tunes in four, would throw.
    /// </summary>
    const string CrystalTune = """
        B5 - E6 - F#6 G6 | G6 - E6 - B5 -  | A5 - D6 - E6 F#6 | D6 - - - B5 -    |
        C6 - E6 - G6 -   | E6 - C6 - A5 -  | B5 - E6 - F#6 -  | D#6 - - - . .    |
        E6 - D6 - C6 -   | D6 - F#6 - A6 - | G6 - F#6 G6 D6 - | E6 - - - B5 -    |
        C6 B5 A5 - E6 -  | G6 - E6 - C6 -  | B5 - - - E6 -    | D#6 - F#6 - B5 - |
        """;

    /// <summary>
    /// Twice Bsus resolves to B7, and the tune moves with it from E6, the suspended fourth, to D#6,
    /// the third. Change tune and chords together, or the two will clash.
    /// </summary>
    const string CrystalChords = "Em | Cmaj7 | D | Bm | C | Am | Bsus | B7 | C | D | G | Em | Am | C | Bsus | B7";

    /// <summary>
    /// Sounds in octaves in `Quest`: the fiddle plays it as written and the horn twelve semitones
    /// lower. Bars 12 and 13 spell out the chords Eb and F that stand there.
    /// </summary>
    const string VoyageTune = """
        D5 - - G5 G5 - A5 B5    | A5 - F5 - C5 - F5 -  | E5 - - G5 C6 - B5 A5  | B5 - - - G5 - . .   |
        D5 - - G5 G5 - A5 B5    | C6 - A5 - F5 - A5 -  | G5 - E5 G5 F#5 - A5 - | G5 - - - - - . .    |
        E5 - - F#5 G5 - B5 -    | C6 - - B5 G5 - E5 -  | D5 - G5 - B5 - D6 -   | A5 - - - - - . .    |
        Bb5 - - G5 Eb5 - G5 Bb5 | C6 - - A5 F5 - A5 C6 | D6 - - - - - A5 -     | F#5 - A5 - D5 - . . |
        """;

    /// <summary>The main theme: an airy walk through the sky harbour.</summary>
    public static Composition Home => new Score("home", 108, HarbourChords).For(
        Melody(Flute, HarbourTune, 0.75f, 0.1f),
        Melody(MusicBox, HarbourTune, 0.25f, 0.4f).During(..8),
        SecondVoice(Clarinet, Bars(HarbourTune, 8..), 0.35f, -0.35f).During(8..),
        Backing(Harp, "D3", "1 3 4 5 6 5 4 3", 0.4f, -0.5f),
        Backing(Strings, "A3", "x x", 0.15f, 0.45f),
        Bass(RoundBass, "1 - - 1 3 - 1 -"),
        Percussion("k . b . . k b . | k . b . k k b b", 0.5f),
        Percussion("i a i a", 0.2f, 0.6f),
        Percussion("c | . | . | . | . | . | . | .", 0.25f, -0.3f).During(8..));

    /// <summary>Busy and light, for tinkering with parties and gear.</summary>
    public static Composition Workshop => new Score("workshop", 116, WorkshopChords).For(
        Melody(Marimba, WorkshopTune, 0.95f, 0.15f),
        Melody(Clarinet, Bars(WorkshopTune, 8..), 0.5f, -0.2f, octaves: -1).During(8..),
        Backing(Pizzicato, "A3", ". x . x . x . x", 0.36f, -0.5f),
        Backing(Accordion, "C4", "x - . .", 0.11f, 0.5f),
        Bass(RoundBass, "1 . 3 . 4 . 3 2", 0.75f),
        Percussion("k b k b", 0.42f),
        Percussion("i . a i . i a . | i . a i . a,a i .", 0.26f, 0.55f));

    /// <summary>A glittering waltz around the crystal core.</summary>
    public static Composition Gacha =>
        new Score("gacha", 132, CrystalChords, beatsPerBar: 3, reverb: 0.4f).For(
            Melody(MusicBox, CrystalTune, 0.6f, 0.2f),
            Melody(Crystal, CrystalTune, 0.33f, -0.2f, octaves: -1),
            Backing(Harp, "E3", "1 3 4 5 6 7 8 7 6 5 4 3", 0.24f, -0.55f),
            Backing(Choir, "G3", "x", 0.18f, 0.4f),
            Backing(Pizzicato, "B3", ". x x", 0.25f, 0.5f),
            Bass(RoundBass, "1 - . | 1 - 3"),
            Percussion("k h h | k h h,h", 0.42f, 0.1f),
            Percussion("c | . | . | . | . | . | . | .", 0.2f, -0.4f));

    /// <summary>A march for setting sail.</summary>
    public static Composition Quest => new Score("quest", 124, "G | F | C | G | G | F | C D | G | Em | C | G | D | Eb | F | Dsus | D").For(
        Melody(Horn, VoyageTune, 0.7f, -0.1f, octaves: -1),
        Melody(Fiddle, VoyageTune, 0.45f, 0.25f),
        Backing(ShortStrings, "G3", "x . x x,x x . x x", 0.26f, -0.5f),
        Backing(Harp, "G3", "4 5 6 7 6 5 4 3", 0.28f, 0.55f).During(8..),
        Bass(RoundBass, "1 . 3 . 1 . 3 3"),
        Percussion("k . s s,s k . s . | k . s s,s k s s,s s,s", 0.42f),
        Percussion("Tc | . | . | . . T T", 0.38f, -0.2f));

    /// <summary>The main theme for full orchestra, under the opening movie.</summary>
    public static Composition Opening => new Score("opening", 136, HarbourChords, loudness: 0.15f).For(
        Melody(Bell, HarbourTune, 0.5f, 0.2f).During(..4),
        Melody(Trumpet, Bars(HarbourTune, 4..), 0.7f, 0.1f).During(4..),
        SecondVoice(Horn, Bars(HarbourTune, 4..), 0.4f, -0.3f).During(4..),
        Backing(Harp, "D3", "1 3 4 5 6 7 6 5 1 3 4 5 6 5 4 3", 0.28f, -0.55f),
        Backing(Strings, "A3", "x x", 0.22f, 0.5f),
        Backing(Choir, "D4", "x", 0.16f, -0.2f).During(8..),
        Bass(DrivingBass, "1 - 1 1 - 1 3 1", 0.7f).During(4..),
        Percussion("T i a i | a i a i | T i a i | T T T,T T,T", 0.45f).During(..4),
        Percussion(Driving, 0.55f).During(4..));

    /// <summary>
    /// Cuts whole bars out of a phrase, counted from 0, so that `8..` starts with the ninth. The
    /// empty piece after a closing '|' is dropped and does not count as a bar; line breaks left in
    /// the pieces are trimmed later by `Phrase.Parse`. A range beyond the last bar throws. Pair it
    /// with `During` from the same bar: `During` alone would play the tune from its beginning
    /// there.
    /// </summary>
    static string Bars(string phrase, Range range) => string.Join('|', phrase.Split('|', StringSplitOptions.RemoveEmptyEntries)[range]);
}
