/*
 * Renders each drum once, when the kit is first used, and from then on hands out the stored
 * samples. `Record` gives a drum's method an empty tape of fixed length and keeps what it plays.
 * `Staff` looks drums up by letter through `Hit`, so the length of a step does not change their
 * sound.
 */
namespace Brevane.Artwork;

/// <summary>The percussion, by the letter that stands for each drum in a score.</summary>
static class Drums
{
    /// <summary>
    /// Case matters: 't' is the tom, 'T' the timpani. A letter entered twice would silently replace
    /// the earlier drum, and '-' and '.' already mean hold and rest in a phrase.
    /// </summary>
    static readonly Dictionary<char, float[]> Kit = new()
    {
        ['k'] = Record(0.25f, Kick),
        ['s'] = Record(0.22f, Snare),
        ['b'] = Record(0.16f, Brush),
        ['h'] = Record(0.06f, ClosedHat),
        ['o'] = Record(0.28f, OpenHat),
        ['c'] = Record(1.6f, Cymbal),
        ['t'] = Record(0.3f, Tom),
        ['T'] = Record(0.8f, Timpani),
        ['i'] = Record(0.05f, Tick),
        ['a'] = Record(0.06f, Tock),
    };

    /// <summary>
    /// Returns the array held in the kit, not a copy, so callers must only read it.
    /// </summary>
    public static float[] Hit(char letter) => Kit.GetValueOrDefault(letter) ?? throw new FormatException($"There is no drum '{letter}'.");

    static float[] Record(float seconds, Action<Tape> play)
    {
        var tape = new Tape(seconds, Tape.FullRate);
        play(tape);
        return tape.Samples;
    }

    static void Kick(Tape tape)
    {
        tape.Thump(0, 0.25f, 170, 52, 1.5f);
        tape.Noise(0, 0.02f, 2200, 900, 0.2f);
    }

    static void Snare(Tape tape)
    {
        tape.Thump(0, 0.12f, 260, 180, 0.6f);
        tape.Noise(0, 0.22f, 3200, 2400, 0.85f, focus: 0.6f);
    }

    static void Brush(Tape tape) => tape.Noise(0, 0.16f, 3800, 3000, 0.4f, crest: 0.08f, focus: 0.7f);

    static void ClosedHat(Tape tape) => tape.Noise(0, 0.06f, 8500, 8500, 0.4f, focus: 1.5f);

    static void OpenHat(Tape tape) => tape.Noise(0, 0.28f, 8000, 7500, 0.35f, focus: 1.5f);

    static void Cymbal(Tape tape) => tape.Noise(0, 1.6f, 5500, 7500, 0.5f, crest: 0.003f);

    static void Tom(Tape tape) => tape.Thump(0, 0.3f, 230, 130);

    /// <summary>
    /// The noise ends at 0.25, while the thump rings on to 0.8.
    /// </summary>
    static void Timpani(Tape tape)
    {
        tape.Thump(0, 0.8f, 105, 73, 1.2f);
        tape.Noise(0, 0.25f, 400, 160, 0.5f);
    }

    static void Tick(Tape tape) => tape.Thump(0, 0.05f, 2100, 1750, 0.45f);

    static void Tock(Tape tape) => tape.Thump(0, 0.06f, 1400, 1150, 0.45f);
}
