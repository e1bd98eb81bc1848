/*
 * Defines the instruments that the scores hand to their staves, as settings for the synthesis in
 * `Instrument.Play`. Several are made from another by `with` and inherit whatever they do not set,
 * so a change to a base reaches its variants. Static fields are filled from top to bottom, so a
 * base must stay above its variants, or it would still be null when copied. Where `Sustain` is not
 * set it is 0, and the tone dies away even while its note is held.
 */
using static Brevane.Artwork.Spectra;

namespace Brevane.Artwork;

/// <summary>The orchestra.</summary>
public static class Instruments
{
    public static readonly Instrument Flute = new(Harmonics(1, 0.45f, 0.25f, 0.1f), Harmonics(1, 0.25f, 0.1f, 0.03f))
    {
        Attack = 0.035f,
        Sustain = 0.8f,
        Release = 0.1f,
        Vibrato = 0.14f,
        Scoop = 0.2f,
    };

    public static readonly Instrument Clarinet = Flute with
    {
        Onset = Hollow(1400),
        Body = Hollow(2200),
        Vibrato = 0.06f,
    };

    public static readonly Instrument Fiddle = Flute with
    {
        Onset = Full(4200),
        Body = Full(3000),
        Attack = 0.025f,
        Vibrato = 0.2f,
    };

    /// <summary>
    /// Vibrato and scoop must be switched off here, or those of the flute would carry over. The
    /// second voice, 0.11 semitones off, makes the tone beat: at 440 Hz it lies about 2.8 Hz
    /// higher.
    /// </summary>
    public static readonly Instrument Accordion = Flute with
    {
        Onset = Full(2000),
        Body = Blend(Hollow(2800), Full(2200)),
        Vibrato = 0,
        Scoop = 0,
        Detune = 0.11f,
    };

    /// <summary>
    /// The onset gives way quickly to the body: after 0.09 seconds, three times `Morph`, about 5%
    /// of it is left. Each note also slides up from half a semitone below.
    /// </summary>
    public static readonly Instrument Trumpet = new(Full(900), Full(3600))
    {
        Morph = 0.03f,
        Attack = 0.015f,
        Sustain = 0.72f,
        Vibrato = 0.1f,
        Scoop = 0.5f,
        Detune = 0.04f,
    };

    public static readonly Instrument Horn = Trumpet with
    {
        Onset = Full(400),
        Body = Full(1100),
        Attack = 0.035f,
        Release = 0.15f,
        Vibrato = 0.04f,
    };

    public static readonly Instrument Strings = new(Full(900), Full(2000))
    {
        Morph = 0.3f,
        Attack = 0.18f,
        Sustain = 0.9f,
        Release = 0.4f,
        Vibrato = 0.06f,
        Detune = 0.09f,
    };

    /// <summary>
    /// Needs its own quick attack: an eighth note in `Boss` sounds for about 0.16 seconds, less
    /// than the 0.18 that `Strings` takes to reach full level.
    /// </summary>
    public static readonly Instrument ShortStrings = Strings with
    {
        Onset = Full(3000),
        Body = Full(1500),
        Morph = 0.06f,
        Attack = 0.008f,
        Decay = 0.1f,
        Sustain = 0.25f,
        Release = 0.06f,
    };

    /// <summary>
    /// Keeps the slow attack and long release of `Strings`, which suit held chords rather than
    /// quick notes.
    /// </summary>
    public static readonly Instrument Choir = Strings with
    {
        Onset = Vowel(450, 800),
        Body = Vowel(750, 1200),
        Vibrato = 0.12f,
    };

    public static readonly Instrument Organ = new(
        Harmonics(1, 0.8f, 0.5f, 0.6f, 0, 0.3f, 0, 0.3f),
        Harmonics(1, 0.7f, 0.3f, 0.4f, 0, 0.15f, 0, 0.15f))
    {
        Attack = 0.012f,
        Sustain = 0.85f,
        Detune = 0.05f,
    };

    public static readonly Instrument Piano = new(Full(2400), Full(500))
    {
        Morph = 0.35f,
        Decay = 0.8f,
        Release = 0.35f,
        Detune = 0.02f,
    };

    public static readonly Instrument Harp = new(Full(2200), Harmonics(1, 0.2f, 0.05f))
    {
        Decay = 0.4f,
        Release = 0.5f,
    };

    /// <summary>
    /// Falls to about a tenth of its level in 0.3 seconds, where the harp still has nearly half.
    /// </summary>
    public static readonly Instrument Pizzicato = Harp with
    {
        Morph = 0.05f,
        Decay = 0.13f,
        Release = 0.15f,
    };

    public static readonly Instrument MusicBox = new(Harmonics(1, 0.25f, 0, 0.2f), Pure)
    {
        Attack = 0.002f,
        Decay = 0.45f,
        Release = 0.6f,
        Clang = (5.4f, 0.22f),
    };

    /// <summary>
    /// The clang fades with `Morph`, so the long 0.35 here lets the metallic overtone ring on as
    /// well.
    /// </summary>
    public static readonly Instrument Bell = new(Harmonics(1, 0.6f, 0.3f, 0.2f), Harmonics(1, 0.25f))
    {
        Attack = 0.002f,
        Morph = 0.35f,
        Decay = 0.6f,
        Release = 0.9f,
        Clang = (2.76f, 0.45f),
    };

    /// <summary>
    /// Onset and body are alike, so `Morph` affects only the clang, which shrinks to a short knock
    /// at the start of the note.
    /// </summary>
    public static readonly Instrument Marimba = new(Pure, Pure)
    {
        Attack = 0.002f,
        Morph = 0.03f,
        Decay = 0.16f,
        Release = 0.2f,
        Clang = (3.93f, 0.5f),
    };

    public static readonly Instrument Glint = Marimba with
    {
        Decay = 0.07f,
        Clang = (2.4f, 0.25f),
    };

    public static readonly Instrument Steel = Bell with
    {
        Morph = 0.12f,
        Decay = 0.11f,
        Release = 0.3f,
        Clang = (1.47f, 0.9f),
    };

    /// <summary>The hum of a crystal core.</summary>
    public static readonly Instrument Crystal = new(Hollow(4000), Hollow(1600))
    {
        Attack = 0.008f,
        Sustain = 0.65f,
        Vibrato = 0.12f,
        Detune = 0.08f,
    };

    public static readonly Instrument RoundBass = new(Full(700), Harmonics(1, 0.5f, 0.2f, 0.08f))
    {
        Attack = 0.008f,
        Decay = 0.4f,
        Sustain = 0.4f,
    };

    /// <summary>
    /// The short release, 0.03 seconds against the default 0.08, limits how far quick repeated
    /// notes run into each other.
    /// </summary>
    public static readonly Instrument DrivingBass = new(Full(1800), Full(450))
    {
        Morph = 0.07f,
        Decay = 0.15f,
        Sustain = 0.55f,
        Release = 0.03f,
    };
}
