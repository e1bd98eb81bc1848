/*
 * Builds the one-shot sounds of menus, rewards and the gacha scenes, and holds the loudness
 * levels, the HighSparks notes and the Ratchet that the battle and skill sounds also use. Each
 * property returns a fresh Composition whose lambda plays onto a Tape only when rendered. Many
 * figures are timed so that a run of notes ends where a chord or glint begins, so a changed step
 * means moving what follows.
 */
using static Brevane.Artwork.Composition;
using static Brevane.Artwork.Instruments;

namespace Brevane.Artwork;

/// <summary>The game's sound effects.</summary>
public static partial class SoundEffects
{
    /// <summary>
    /// Peak levels handed to mastering, between 0 and 1. They set how loud effects are beside one
    /// another, so changing one shifts every sound that uses it.
    /// </summary>
    const float Soft = 0.3f;
    const float Clear = 0.45f;
    const float Strong = 0.6f;
    /// <summary>
    /// Five notes of D major without its fourth and seventh, so sparks can overlap in any order
    /// without a harsh clash.
    /// </summary>
    const string HighSparks = "D6 E6 F#6 A6 B6 D7 E7";

    /// <summary>
    /// Three notes of 0.07 lead straight into the chord at 0.21.
    /// </summary>
    public static Composition Start => OneShot("start", 1.6f, Clear, tape =>
    {
        tape.Run(0, Bell, "D5 A5 D6", 0.07f);
        tape.Chord(0.21f, Bell, "F#6 A5", 0.5f);
        tape.Sparkle(0.25f, 0.6f, HighSparks, 8, 0.5f);
    }, reverb: 0.3f);

    public static Composition Click => OneShot("click", 0.18f, Soft, tape =>
    {
        tape.Thump(0, 0.03f, 1500, 700, 0.5f);
        tape.Chord(0, Glint, "A5", 0.02f, 0.6f);
        tape.Chord(0.035f, Glint, "E6", 0.03f);
    }, reverb: 0.05f);

    public static Composition Present => OneShot("present", 1.1f, Clear, tape =>
    {
        tape.Thump(0, 0.08f, 300, 700);
        tape.Run(0.06f, MusicBox, "G5 B5 D6 G6", 0.08f);
        tape.Sparkle(0.35f, 0.35f, "G6 B6 D7", 5, 0.5f);
    });

    /// <summary>
    /// The marimba starts at 0.15 and plays three notes of 0.11, which brings the bells in at 0.48.
    /// </summary>
    public static Composition LoginBonus => OneShot("login bonus", 1.4f, Clear, tape =>
    {
        tape.Thump(0, 0.18f, 240, 90, 2);
        tape.Run(0.15f, Marimba, "A5 F#5 A5", 0.11f);
        tape.Chord(0.48f, Bell, "D6 F#6", 0.4f, 0.7f);
    });

    /// <summary>
    /// Three hammer strokes at 0, 0.18 and 0.36, then six harp notes of 0.05 from 0.55 that arrive
    /// at the bells at 0.85. The noise crests just before, at about 0.79.
    /// </summary>
    public static Composition Strengthen => OneShot("strengthen", 1.8f, Clear, tape =>
    {
        tape.Run(0, Steel, "A5 A5 D6", 0.18f, 0.8f);
        tape.Noise(0.3f, 0.7f, 500, 5000, 0.5f, crest: 0.7f, focus: 2);
        tape.Run(0.55f, Harp, "D5 F#5 A5 D6 F#6 A6", 0.05f, 0.7f);
        tape.Chord(0.85f, Bell, "D6 A6", 0.3f, 0.6f);
    });

    public static Composition Awaken => OneShot("awaken", 2.4f, Strong, tape =>
    {
        tape.Thump(0, 0.7f, 140, 55, 1.6f);
        tape.Chord(0, Choir, "E4 B4 E5 G#5", 1.3f, 0.45f);
        tape.Run(0, Bell, "E5 B5 E6 G#6 B6", 0.09f, 0.6f);
        tape.Sparkle(0.5f, 1.2f, "E6 F#6 G#6 B6 E7", 14, 0.6f);
    }, reverb: 0.35f);

    /// <summary>
    /// The rising crystal runs on to 0.95, past the last click of the ratchet, so the tension
    /// outlasts the wheel.
    /// </summary>
    public static Composition GachaPush => OneShot("gacha push", 1.3f, Strong, tape =>
    {
        tape.Thump(0, 0.2f, 260, 70, 1.5f);
        tape.Chord(0, Steel, "E4", 0.1f, 0.5f);
        Ratchet(tape, 0.12f, 0.7f, 12);
        tape.Chord(0.15f, Crystal, "E4 B4", 0.8f, 0.25f, slide: 12);
    });

    public static Composition GachaLightFlash => OneShot("gacha light flash", 0.9f, Clear, tape =>
    {
        tape.Noise(0, 0.5f, 1200, 7000, 0.7f, crest: 0.35f, focus: 2);
        tape.Chord(0.16f, MusicBox, "B5 F#6 B6", 0.2f, 0.5f);
    }, reverb: 0.3f);

    public static Composition GachaCharacterCut => OneShot("gacha character cut", 1.2f, Strong, tape =>
    {
        tape.Noise(0, 0.22f, 6000, 1200, crest: 0.4f, focus: 2);
        tape.Thump(0.12f, 0.4f, 180, 60, 1.5f);
        tape.Chord(0.12f, Trumpet, "E4 B4 E5 G#5", 0.35f, 0.4f);
        tape.Sparkle(0.3f, 0.5f, "E6 G#6 B6", 6, 0.5f);
    }, reverb: 0.3f);

    public static Composition GachaElectric => OneShot("gacha electric", 0.7f, Clear, tape =>
    {
        // Nine sparks 0.045 apart, each noise lasting 0.05, so the crackle has no gaps. The last
        // ends at about 0.41, just as the glint sounds.
        for (var spark = 0; spark < 9; spark++)
        {
            // The starting pitch cycles through 5000, 3800 and 2600, which keeps the repeats from
            // sounding mechanical.
            tape.Noise(spark * 0.045f, 0.05f, 5000 - spark % 3 * 1200, 2000, 0.8f, focus: 3);
            // B2 and F3 form a tritone, and the slide grows from 12 to 20, so the current sounds
            // uneasy and climbs.
            tape.Chord(spark * 0.045f, DrivingBass, spark % 2 == 0 ? "B2" : "F3", 0.025f, 0.5f, slide: 12 + spark);
        }
        tape.Chord(0.4f, Glint, "B6", 0.1f);
    });

    public static Composition GachaCardFlash => OneShot("gacha card flash", 1, Clear, tape =>
    {
        tape.Noise(0, 0.07f, 2500, 4000);
        tape.Run(0.03f, Bell, "B5 E6", 0.08f);
    });

    public static Composition GachaFlashLine => OneShot("gacha flash line", 0.7f, Soft, tape =>
    {
        tape.Run(0, Glint, "E6 F#6 G#6 B6 C#7 E7 F#7", 0.035f);
        tape.Noise(0, 0.4f, 4000, 9000, 0.4f, crest: 0.5f, focus: 4);
    }, reverb: 0.3f);

    public static Composition GachaFlashOut => OneShot("gacha flash out", 1.7f, Clear, tape =>
    {
        tape.Noise(0, 1.3f, 6000, 500, 0.8f, crest: 0.2f, focus: 1.5f);
        tape.Chord(0, Strings, "E5 B5 F#6", 0.7f, 0.35f);
        tape.Sparkle(0.2f, 0.9f, "E6 F#6 B6 E7", 9, 0.5f);
    }, reverb: 0.4f);

    /// <summary>One rising chime for each orb that drops into the circle.</summary>
    public static Composition GachaOrbs(int count)
    {
        const float Step = 0.13f;
        // Ten notes, so count may be at most 10; a larger one fails when the slice is taken during
        // rendering.
        string[] scale = ["E5", "F#5", "G#5", "B5", "C#6", "E6", "F#6", "G#6", "B6", "C#7"];
        // The tape grows with the count and keeps 0.7 seconds for the last chime to fade: ten orbs
        // take 2 seconds.
        return OneShot($"gacha orbs {count}", count * Step + 0.7f, Clear, tape =>
        {
            tape.Run(0, MusicBox, string.Join(' ', scale[..count]), Step);
            // Uses the same Step as the run, so each rising thump falls on its chime.
            for (var orb = 0; orb < count; orb++)
                tape.Thump(orb * Step, 0.07f, 250, 520, 0.7f);
        }, reverb: 0.25f);
    }

    /// <summary>A gear wheel that clicks faster and faster.</summary>
    static void Ratchet(Tape tape, float at, float length, int teeth)
    {
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            // A power below 1 bunches the later teeth. With 10 teeth over one second the clicks
            // fall at 0, 0.20 and 0.32, and the last at 0.93. Without the cast, integer division
            // would put them all at the start.
            var time = at + length * MathF.Pow((float)tooth / teeth, 0.7f);
            tape.Thump(time, 0.03f, 1500 + 60 * tooth, 900, 0.5f);
            tape.Noise(time, 0.02f, 3500, 3000, 0.4f, focus: 3);
        }
    }
}
