/*
 * Holds the loops for battles and for victory as text: tunes, chord lists and patterns that a
 * `Score` turns into sound. Reading a property builds a new `Composition` and splits the chords
 * into bars, but the staves are parsed and played only when its render callback runs, so a slip in
 * a tune shows up there. The chords set the length of a loop; shorter phrases repeat until it
 * ends. `During` starts a phrase from its own first bar wherever its range begins, which is why a
 * tune that enters late is first cut with `Bars`.
 */
using static Brevane.Artwork.Instruments;
using static Brevane.Artwork.Staff;

namespace Brevane.Artwork;

public static partial class Music
{
    /// <summary>
    /// Four bars of eight steps. Letters in one step strike together and a comma halves the step,
    /// so the last bar ends in a fill of six quick strokes before the pattern repeats. `Opening`
    /// plays it too.
    /// </summary>
    const string Driving = "kc h sh h kh kh sh h | kh h sh h kh kh sh o | kh h sh h kh kh sh h | kh h sh h k s,s t,t s,s";

    /// <summary>
    /// Sixteen bars, as many as the chords of `Battle`; with one fewer, the first bar would sound
    /// again over the last chord. Bar 8, counted from 0, must begin with a note or a rest, because
    /// the horn's phrase is cut there and a phrase cannot begin with a hold.
    /// </summary>
    const string SkirmishTune = """
        A4 - E5 - - D5 E5 A5 | G5 - E5 - D5 C5 D5 - | C5 - F5 - - E5 F5 A5  | G5 - - - D5 - B4 -      |
        A4 - E5 - - D5 E5 A5 | C6 - B5 A5 E5 - A5 - | A5 - F5 A5 B5 - G5 B5 | A5 - - - - . E5 G5      |
        A5 - - C6 - - A5 -   | B5 - - D6 - - B5 -   | G5 - E5 G5 B5 - G5 -  | C6 - B5 - A5 - E5 -     |
        F5 - - A5 - - D6 -   | C6 - - A5 - - F5 -   | E5 - A5 - B5 - - -    | G#5 - E5 - D5 C5 B4 G#4 |
        """;

    /// <summary>
    /// Flats only lower the letter by a semitone: Eb5 is 3 + 6 * 12 = 75, the same pitch as D#5.
    /// </summary>
    const string ColossusTune = """
        C5 - - G4 C5 D5 Eb5 -  | F#5 - G5 - - - . .   | Ab5 - - Eb5 C5 - Eb5 -  | D5 - B4 - G4 - . .      |
        C5 - - G4 C5 D5 Eb5 -  | G5 - C6 - - - Bb5 -  | Ab5 - F5 - Db5 - F5 Ab5 | G5 - - - - - . .        |
        F5 - - Ab5 - - C6 -    | Eb6 - D6 C6 G5 - - - | Ab5 - - F5 - - Db6 -    | C6 - Bb5 Ab5 Eb5 - - -  |
        F5 G5 Ab5 - C6 - Ab5 - | D6 - - - Ab5 - F5 -  | G5 - - - B5 - - -       | D6 B5 G5 F5 D5 B4 G4 B4 |
        """;

    const string CarnivalTune = """
        B4 D5 F#5 B5 A5 F#5 D5 F#5 | G#5 - E5 - B4 - E5 -     | B4 D5 F#5 B5 A5 F#5 A5 B5 | C#6 - A5 - E5 - . .           |
        D6 C#6 B5 F#5 B5 - F#5 -   | G#5 A5 B5 G#5 E5 - G#5 - | G5 B5 D6 B5 A5 C#6 E6 C#6 | B5 - - - . . F#5 A5           |
        B5 - - G5 - - D5 G5        | A5 - - F#5 - - D5 F#5    | G5 F#5 E5 G5 B5 - G5 -    | F#5 - - - D5 - F#5 -          |
        G5 A5 B5 - D6 - B5 -       | C#6 - A5 - E6 - C#6 -    | B5 - - - C#6 - - -        | A#5 F#5 C#5 F#5 E5 D5 C#5 A#4 |
        """;

    /// <summary>
    /// Eight bars of four beats at 180 beats a minute make a loop of 8 * 4 * 60 / 180, or about
    /// 10.7 seconds.
    /// </summary>
    const string OverdriveTune = """
        E5 - B5 - - G#5 B5 E6 | D6 - A5 - F#5 - A5 - | C#6 - - A5 E5 - A5 C#6 | B5 - - - F#5 G#5 A5 B5  |
        E6 - B5 - - G#5 B5 E6 | F#6 - D6 - A5 - D6 - | E6 - C6 G5 C6 - E6 -   | F#6 - D6 A5 F#5 A5 D6 - |
        """;

    /// <summary>
    /// The two G4 at the end are a pickup that leads back to the C5 of the first bar when the loop
    /// comes round.
    /// </summary>
    const string VictoryTune = """
        C5 - E5 G5 - E5 G5 C6 | A5 - C6 - B5 - D6 -  | E6 - - C6 G5 - . G5 | A5 - C6 - E5 - - - |
        F5 A5 C6 - A5 - F5 A5 | G5 - E5 - C#5 - E5 - | F5 - A5 - G5 - B5 - | C6 - - - . . G4 G4 |
        """;

    /// <summary>
    /// The horn joins at bar 8 and plays the highest chord tone at least three semitones under the
    /// tune: the A5 over F there gives it F5.
    /// </summary>
    public static Composition Battle =>
        BattleScore("battle", 156, "Am | Am7 | F | G | Am | Am | F G | Am | F | G | Em | Am | Dm | F | Esus | E").For(
            Melody(Trumpet, SkirmishTune, 0.72f, 0.1f),
            SecondVoice(Horn, Bars(SkirmishTune, 8..), 0.42f, -0.3f).During(8..),
            Backing(ShortStrings, "E3", "4 3 5 3 4 3 6 3 4 3 5 3 6 5 4 3", 0.36f, -0.55f),
            Backing(Strings, "A3", "x x", 0.15f, 0.55f),
            Bass(DrivingBass, "1 1 4 1 1 4 1 3"),
            Percussion(Driving, 0.62f));

    /// <summary>
    /// The trumpet doubles the organ an octave lower. Silent bars in the last pattern are written
    /// as '.', because an empty bar is dropped in parsing and the four-bar pattern would shrink to
    /// two.
    /// </summary>
    public static Composition Boss =>
        BattleScore("boss", 168, "Cm | Cm | Ab | G | Cm | Cm | Db | G | Fm | Cm | Db | Ab | Fm | Ddim | G | G7").For(
            Melody(Organ, ColossusTune, 0.5f, 0.2f),
            Melody(Trumpet, ColossusTune, 0.55f, -0.15f, octaves: -1),
            Backing(ShortStrings, "G3", "x . . x . . x .", 0.36f, -0.5f),
            Backing(Choir, "C4", "x", 0.19f, 0.5f),
            Backing(Organ, "C4", "6 5 4 3 5 4 3 2 4 3 2 1 2 3 4 5", 0.15f, -0.6f).During(8..),
            Bass(DrivingBass, "1 1,1 1 1 1,1 1 4 1"),
            Percussion("kh k sh k kh k,k sh h | kh k sh k kh s,s t,t t,t", 0.56f),
            Percussion("Tc . . T . . T . | . | T . . T . . T . | .", 0.42f, -0.25f));

    /// <summary>A whirling dance, for festival foes.</summary>
    public static Composition EventBattle =>
        BattleScore("event battle", 148, "Bm | E | Bm7 | A | Bm | E | G A | Bm | G | D | Em | Bm | G | A | F#sus | F#").For(
            Melody(Fiddle, CarnivalTune, 0.68f, 0.15f),
            Melody(Marimba, CarnivalTune, 0.35f, -0.4f, octaves: -1),
            SecondVoice(Flute, Bars(CarnivalTune, 8..), 0.3f, 0.5f).During(8..),
            Backing(Accordion, "A3", ". x . x . x . x", 0.27f, -0.45f),
            Bass(DrivingBass, "1 . 4 1 . 1 3 4"),
            Percussion("kc o ks o k o ks o | k o ks o k o ks t,t | k o ks o k o ks o | k o ks o t,t t s,s s", 0.56f));

    /// <summary>Everything at full steam, while a gear burst lasts.</summary>
    public static Composition GearBurst => BattleScore("gear burst", 180, "E | D | A | B | E | D | C | D").For(
        Melody(Crystal, OverdriveTune, 0.52f, 0.15f),
        Melody(Trumpet, OverdriveTune, 0.5f, -0.15f, octaves: -1),
        Backing(Glint, "E4", "1 2 3 4 5 6 7 6 5 4 3 2 3 4 5 6", 0.3f, 0.6f),
        Backing(Organ, "G3", "x - . x - . x -", 0.2f, -0.55f),
        Bass(DrivingBass, "1 4 1 4 1 4 1 4"),
        Percussion("kc h,h ks h,h k h,h ks o | k h,h ks h,h k s,s ks,s s,s", 0.6f));

    /// <summary>
    /// Makes its `Score` directly and so keeps the default loudness and reverb, 0.13 and 0.25. "C
    /// A7" shares one bar, with A7 taking over at its middle.
    /// </summary>
    public static Composition Victory => new Score("victory", 120, "C | F G | C | Am | F | C A7 | Dm G | C").For(
        Melody(Trumpet, VictoryTune, 0.62f, 0.1f),
        SecondVoice(Horn, VictoryTune, 0.38f, -0.3f),
        Melody(MusicBox, VictoryTune, 0.22f, 0.5f),
        Backing(Piano, "G3", "x . x x . x x .", 0.22f, -0.5f),
        Bass(RoundBass, "1 . 3 . 4 . 3 ."),
        Percussion("kc . s . k k s . | k . s . k s,s s s | k . s . k k s . | k . s . k k s s,s", 0.45f));

    /// <summary>
    /// Gives the battle loops a common loudness and a drier sound than the default reverb of 0.25.
    /// The metre stays at four beats, so a bar may have 1, 2, 4, 8 or 16 steps.
    /// </summary>
    static Score BattleScore(string name, float tempo, string chords) => new(name, tempo, chords, loudness: 0.14f, reverb: 0.16f);
}
