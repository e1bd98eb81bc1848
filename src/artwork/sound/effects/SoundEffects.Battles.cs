/*
 * Builds the one-shot sounds of battle: signals, gears, weapons and chain attacks. Reading a
 * property makes a new Composition but no sound; its lambda lays tones and noises on a Tape when
 * Render runs, and mastering then sets the peak and adds reverb. Start times and lengths are in
 * seconds and have to fit the length given to OneShot. Blast is defined here and used by the limit
 * skills too, while Ratchet and the loudness levels are shared with the menu sounds.
 */
using static Brevane.Artwork.Composition;
using static Brevane.Artwork.Instruments;

namespace Brevane.Artwork;

public static partial class SoundEffects
{
    /// <summary>
    /// Reverb is cut to 0.05 from the usual 0.12 so that repeated clicks stay dry and distinct.
    /// </summary>
    public static Composition BattleClick => OneShot("battle click", 0.16f, Soft, tape =>
    {
        tape.Thump(0, 0.05f, 900, 420);
        tape.Chord(0.02f, Steel, "D6", 0.02f, 0.5f);
    }, reverb: 0.05f);

    /// <summary>
    /// The noise swells to its crest at 0.85 of 0.3 seconds, about 0.255, and the chords and blast
    /// strike at 0.26. Shift all of these together or the hit loses its lead-in.
    /// </summary>
    public static Composition BattleStart => OneShot("battle start", 1.5f, Strong, tape =>
    {
        tape.Noise(0, 0.3f, 800, 6000, 0.7f, crest: 0.85f, focus: 2);
        tape.Chord(0.26f, Steel, "A5 E6", 0.2f, 0.6f);
        tape.Chord(0.26f, Trumpet, "A3 E4 A4", 0.5f, 0.45f);
        Blast(tape, 0.26f, 0.8f);
    }, reverb: 0.25f);

    /// <summary>
    /// Four notes of 0.11 end at 0.44, exactly where the closing chord enters.
    /// </summary>
    public static Composition BattleClear => OneShot("battle clear", 2, Strong, tape =>
    {
        tape.Run(0, Trumpet, "E4 G4 C5 D5", 0.11f);
        tape.Chord(0.44f, Trumpet, "G4 C5 E5", 0.8f, 0.6f);
        tape.Sparkle(0.5f, 0.9f, "C6 E6 G6 C7", 10, 0.5f);
    }, reverb: 0.3f);

    /// <summary>
    /// The tune's three notes end at 0.96 but the last A4 waits until 1.05, a short hesitation, and
    /// the second string chord enters with it.
    /// </summary>
    public static Composition GameOver => OneShot("game over", 2.8f, Clear, tape =>
    {
        tape.Run(0, MusicBox, "E5 C5 B4", 0.32f);
        tape.Chord(1.05f, MusicBox, "A4", 1, slide: -0.6f);
        tape.Chord(0, Strings, "D3 F3 B3", 0.9f, 0.22f);
        tape.Chord(1.05f, Strings, "A2 E3 C4", 1, 0.22f);
    }, reverb: 0.35f);

    public static Composition Reward => OneShot("reward", 0.9f, Clear, tape =>
    {
        tape.Run(0, Steel, "C6 G6 E6 C7", 0.06f, 0.7f);
        tape.Sparkle(0.2f, 0.4f, "G6 C7 E7", 7);
    });

    /// <summary>
    /// Five notes of 0.06 fill the 0.3 seconds before the bells.
    /// </summary>
    public static Composition LevelUp => OneShot("level up", 1.1f, Clear, tape =>
    {
        tape.Run(0, Crystal, "C5 E5 G5 C6 E6", 0.06f, 0.7f);
        tape.Chord(0.3f, Bell, "C6 G6", 0.3f, 0.6f);
    });

    /// <summary>
    /// Ratchet and rising crystal both fill the first 0.45 seconds, then blast and organ release
    /// together. The hiss ends at 1.75, inside the 2 seconds of tape.
    /// </summary>
    public static Composition GearBurst => OneShot("gear burst", 2, Strong, tape =>
    {
        Ratchet(tape, 0, 0.45f, 10);
        tape.Chord(0, Crystal, "E3 B3", 0.45f, 0.35f, slide: 12);
        Blast(tape, 0.45f, 1.2f);
        tape.Chord(0.45f, Organ, "E4 B4 E5", 0.6f, 0.3f);
        tape.Noise(0.55f, 1.2f, 6500, 4000, 0.35f, crest: 0.1f);
    }, reverb: 0.25f);

    /// <summary>
    /// The sixth and last click falls at about 0.25, leaving a tiny gap before the wheel locks at
    /// 0.3.
    /// </summary>
    public static Composition GearCharge => OneShot("gear charge", 0.9f, Clear, tape =>
    {
        Ratchet(tape, 0, 0.28f, 6);
        tape.Thump(0.3f, 0.15f, 280, 110);
        tape.Chord(0.3f, Steel, "E5 B5", 0.15f, 0.6f);
        tape.Noise(0.35f, 0.45f, 6000, 4500, 0.25f, crest: 0.15f);
    });

    /// <summary>
    /// The slide of 12 semitones carries A5 up to the A6 with which the music box takes over at
    /// 0.14.
    /// </summary>
    public static Composition LimitFull => OneShot("limit full", 1, Clear, tape =>
    {
        tape.Chord(0, Crystal, "A5", 0.14f, 0.5f, slide: 12);
        tape.Chord(0.14f, MusicBox, "A6 E7", 0.3f, 0.7f);
    }, reverb: 0.3f);

    /// <summary>
    /// Thump and bell enter at 0.24, as the noise reaches its crest at 0.7 of 0.35 seconds.
    /// </summary>
    public static Composition LimitOn => OneShot("limit on", 1.3f, Strong, tape =>
    {
        tape.Noise(0, 0.35f, 400, 5000, crest: 0.7f, focus: 3);
        tape.Thump(0.24f, 0.5f, 160, 55, 1.5f);
        tape.Chord(0.24f, Bell, "A4 E5 B5", 0.4f, 0.5f);
    }, reverb: 0.3f);

    /// <summary>
    /// A rising and a falling rush overlap from 0.16 to 0.2, so there is no hole where the strings
    /// strike.
    /// </summary>
    public static Composition CutIn => OneShot("cut in", 0.9f, Strong, tape =>
    {
        tape.Noise(0, 0.2f, 1500, 7000, crest: 0.6f, focus: 3);
        tape.Noise(0.16f, 0.35f, 7000, 1000, crest: 0.15f, focus: 3);
        tape.Chord(0.16f, ShortStrings, "A4 D5 E5 A5", 0.25f, 0.5f);
    }, reverb: 0.25f);

    /// <summary>
    /// Has no thump, unlike Sword and Axe, which keeps the blade light. In all three the steel
    /// sounds close to the crest of the swing, here 0.025 against 0.028.
    /// </summary>
    public static Composition Katana => OneShot("katana", 0.4f, Clear, tape =>
    {
        tape.Noise(0, 0.14f, 8000, 2500, crest: 0.2f, focus: 3);
        tape.Chord(0.025f, Steel, "B6", 0.05f, 0.35f);
    });

    public static Composition Sword => OneShot("sword", 0.45f, Clear, tape =>
    {
        tape.Noise(0, 0.17f, 4000, 900, crest: 0.2f, focus: 2);
        tape.Thump(0.03f, 0.14f, 260, 110, 0.8f);
        tape.Chord(0.03f, Steel, "F5", 0.08f, 0.45f);
    });

    public static Composition Axe => OneShot("axe", 0.55f, Strong, tape =>
    {
        tape.Noise(0, 0.3f, 1600, 250, crest: 0.12f);
        tape.Thump(0.03f, 0.35f, 170, 50, 1.5f);
        tape.Chord(0.03f, Steel, "G3", 0.08f, 0.4f);
    });

    public static Composition Punch => OneShot("punch", 0.25f, Strong, tape =>
    {
        tape.Thump(0, 0.17f, 300, 75, 1.4f);
        tape.Noise(0, 0.08f, 1400, 500);
    });

    public static Composition Gun => OneShot("gun", 0.3f, Clear, tape =>
    {
        tape.Noise(0, 0.15f, 3200, 900, 1.2f, focus: 0.6f);
        tape.Thump(0, 0.1f, 900, 150);
    }, reverb: 0.2f);

    /// <summary>
    /// A 0.05 second crack lies over a longer, lower roar. The two ratchet clicks at 0.36 and about
    /// 0.43 follow the shot like a bolt being worked.
    /// </summary>
    public static Composition Rifle => OneShot("rifle", 0.7f, Strong, tape =>
    {
        tape.Noise(0, 0.05f, 6000, 3000, 1.2f, focus: 0.5f);
        tape.Noise(0, 0.45f, 1800, 250, 0.9f, focus: 0.7f);
        tape.Thump(0, 0.22f, 500, 70);
        Ratchet(tape, 0.36f, 0.12f, 2);
    }, reverb: 0.25f);

    public static Composition Throw => OneShot("throw", 0.35f, Clear, tape =>
    {
        tape.Noise(0, 0.1f, 1800, 4200, 0.8f, crest: 0.6f, focus: 9);
        tape.Thump(0.08f, 0.09f, 750, 330, 1.2f);
        tape.Chord(0.08f, Pizzicato, "D4", 0.1f, 0.5f, slide: -2);
    });

    /// <summary>
    /// Piston strokes start at 0, 0.06 and 0.12 and overlap slightly; the hiss follows at 0.15.
    /// </summary>
    public static Composition Machine => OneShot("machine", 0.45f, Clear, tape =>
    {
        tape.Chord(0, Crystal, "A6", 0.16f, 0.5f, slide: -26);
        for (var piston = 0; piston < 3; piston++)
            tape.Thump(piston * 0.06f, 0.07f, 420, 130);
        tape.Noise(0.15f, 0.22f, 5500, 4500, 0.25f, crest: 0.15f);
    });

    /// <summary>One blow for each link of the chain, a step higher each time, and a last one that rings out.</summary>
    public static Composition Chain(int links)
    {
        const float Step = 0.2f;
        // There is one chord per blow, closing blow included, so links may be at most 3. A larger
        // number fails only when the sound is rendered, not when the Composition is made.
        string[] chords = ["A3 E4 A4", "C4 G4 C5", "D4 A4 D5", "E4 B4 E5"];
        return OneShot($"chain {links}", links * Step + 1.3f, Strong, tape =>
        {
            // The inclusive bound adds the closing blow. Two links strike at 0, 0.2 and 0.4, and
            // the last has the long chord and full blast, for which the tape keeps 1.3 seconds.
            for (var link = 0; link <= links; link++)
            {
                tape.Chord(link * Step, Trumpet, chords[link], link == links ? 0.5f : 0.12f, 0.35f);
                Blast(tape, link * Step, link == links ? 1 : 0.25f);
            }
            tape.Sparkle(links * Step, 0.7f, "A6 B6 D7 E7", 4 * links, 0.5f);
        }, reverb: 0.25f);
    }

    /// <summary>
    /// The low thump stops at 0.7 of the length and the falling noise fills the whole of it, so a
    /// blast ends in rumble.
    /// </summary>
    static void Blast(Tape tape, float at, float length)
    {
        tape.Thump(at, length * 0.7f, 170, 48, 1.4f);
        tape.Noise(at, length, 2200, 160, 0.9f, focus: 0.7f);
    }
}
