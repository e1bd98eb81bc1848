/*
 * Composes skill sounds from two independent choices: Conjure lays the element's texture and
 * Figure plays the motif's short tune over it. Skill uses just these two, while LimitSkill adds a
 * build-up and, for some motifs, a Blast. Both are rendered at Tape.VoiceRate instead of the full
 * rate.
 */
using static Brevane.Artwork.Composition;
using static Brevane.Artwork.Instruments;

namespace Brevane.Artwork;

public static partial class SoundEffects
{
    /// <summary>The element gives a skill its texture, and what it does gives it its figure.</summary>
    public static Composition Skill(Element element, SkillMotif motif) => OneShot($"{element} {motif}", 0.8f, Clear, tape =>
    {
        // The texture leads by 0.1 seconds, so the element is heard before the figure enters.
        Conjure(tape, element, 0, 0.65f);
        Figure(tape, motif, 0.1f);
    }, rate: Tape.VoiceRate);

    /// <summary>Gathers for a moment before it breaks loose.</summary>
    public static Composition LimitSkill(Element element, SkillMotif motif) => OneShot($"{element} {motif} limit", 1.7f, Strong, tape =>
    {
        // The moment of release. The crystal swells until here and the figure and any blast begin
        // here, while the texture runs from 0.1 to 1.5 and ties both halves together.
        const float Gathering = 0.8f;
        tape.Chord(0, Crystal with { Attack = 0.5f }, "A3 E4", Gathering, 0.25f, slide: 12);
        Conjure(tape, element, 0.1f, 1.4f);
        Figure(tape, motif, Gathering);
        if (motif is SkillMotif.Strike or SkillMotif.Sweep)
            Blast(tape, Gathering, 0.8f);
    }, reverb: 0.2f, rate: Tape.VoiceRate);

    static void Conjure(Tape tape, Element element, float at, float length)
    {
        const float DropSeconds = 0.06f;
        switch (element)
        {
            case Element.Fire:
                tape.Noise(at, length, 300, 2200, 0.9f, crest: 0.4f, focus: 0.8f);
                break;
            case Element.Water:
                // A length of 0.65 gives 11 drops, the last slightly past the end. The remainder
                // scatters their target pitches without randomness: 700, 1070, 1440, 910 and so
                // on.
                for (var drop = 0; drop < length / DropSeconds; drop++)
                    tape.Thump(at + drop * DropSeconds, DropSeconds, 300, 700 + drop * 370 % 900, 0.6f);
                break;
            case Element.Earth:
                tape.Noise(at, length, 500, 110, 1.1f, crest: 0.25f);
                break;
            case Element.Wind:
                tape.Noise(at, length, 700, 3600, 0.8f, crest: 0.5f, focus: 7);
                break;
            case Element.Light:
                // Sparks keep about the same density at any length: 10 for 0.65 seconds, 22 for
                // 1.4.
                tape.Sparkle(at, length * 0.8f, HighSparks, (int)(length * 16), 0.6f);
                break;
            // Any element not listed above gets this sinking choir on a tritone.
            default:
                tape.Chord(at, Choir, "D3 G#3 D4", length * 0.6f, 0.25f, slide: -3);
                break;
        }
    }

    static void Figure(Tape tape, SkillMotif motif, float at)
    {
        // The slowest figure, the fallback, takes 4 times 0.09 seconds, so each fits the tape from
        // either starting time. Keep new ones similarly short.
        var (instrument, notes, step) = motif switch
        {
            SkillMotif.Strike => (Crystal with { Scoop = -12 }, "E5", 0.16f),
            SkillMotif.Sweep => (Harp, "A6 E6 D6 A5 E5 D5", 0.04f),
            SkillMotif.Heal => (MusicBox, "D5 F#5 A5 E6", 0.08f),
            SkillMotif.Boost => (Trumpet, "A4 D5 E5 A5", 0.07f),
            SkillMotif.Guard => (Bell, "D4 A4", 0.02f),
            _ => (Clarinet, "A5 F5 C#5 A4", 0.09f),
        };
        tape.Run(at, instrument, notes, step, 0.45f);
    }
}
