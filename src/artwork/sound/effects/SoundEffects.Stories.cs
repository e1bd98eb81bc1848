/*
 * Builds short effects as compositions, each from a name, a length and a callback that lays
 * thumps, noise and notes on a tape at given times.
 */
using static Brevane.Artwork.Composition;
using static Brevane.Artwork.Instruments;

namespace Brevane.Artwork;

public static partial class SoundEffects
{
    public static Composition Footsteps => OneShot("footsteps", 1.3f, Soft, tape =>
    {
        for (var step = 0; step < 4; step++)
        {
            // The third argument alternates 260, 220, 260, 220, so that left and right foot
            // differ. The last step starts at 0.9, well inside the length of 1.3.
            tape.Thump(step * 0.3f, 0.09f, 260 - step % 2 * 40, 120);
            tape.Noise(step * 0.3f + 0.02f, 0.08f, 1500, 900, 0.3f);
        }
    });

    public static Composition Door => OneShot("door", 0.9f, Clear, tape =>
    {
        Ratchet(tape, 0, 0.1f, 2);
        tape.Chord(0.12f, Fiddle, "G3", 0.35f, 0.15f, slide: 5);
        tape.Thump(0.55f, 0.22f, 190, 80, 1.3f);
    });

    public static Composition Wind => OneShot("wind", 2.4f, Soft, tape =>
    {
        tape.Noise(0, 1.6f, 350, 1100, crest: 0.55f, focus: 5);
        // Starts at 0.6, while the first gust still blows until 1.6, and ends at 2.4, exactly the
        // length of the effect.
        tape.Noise(0.6f, 1.8f, 1300, 450, crest: 0.4f, focus: 6);
    });

    public static Composition Explosion => OneShot("explosion", 1.8f, Strong, tape =>
    {
        Blast(tape, 0, 1.5f);
        Blast(tape, 0.14f, 0.7f);
    }, reverb: 0.3f);

    public static Composition Surprise => OneShot("surprise", 0.5f, Clear, tape =>
    {
        tape.Chord(0, Flute, "C5", 0.09f, 0.6f, slide: 14);
        tape.Chord(0.1f, Marimba, "D6 G#6", 0.1f);
    });

    public static Composition ShipBell => OneShot("ship bell", 2, Clear, tape => tape.Run(0, Bell, "G5 G5", 0.4f), reverb: 0.4f);
}
