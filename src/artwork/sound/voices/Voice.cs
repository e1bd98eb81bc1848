using static Brevane.Artwork.Spectra;

namespace Brevane.Artwork;

/// <summary>A character's way of calling: an instrument that forms vowels, at a pitch and a pace of its own.</summary>
/// <param name="Transpose">Semitones above the written note.</param>
/// <param name="StepSeconds">The length of one syllable.</param>
public sealed record Voice(Instrument Timbre, int Transpose, float StepSeconds)
{
    const float Peak = 0.4f;
    const float RingSeconds = 0.14f;
    const float SlideSemitones = 3;
    const int MostSyllables = 16;

    static readonly Spectrum[] Vowels = [Vowel(850, 1350), Vowel(350, 2700), Vowel(550, 2200), Vowel(500, 900), Vowel(380, 1400)];
    static readonly string[] SpokenNotes = ["A3", "C4", "C4", "D4", "E4", "E4", "G4"];

    /// <summary>The attribute gives the timbre; the weapon gives the pace and, with the attribute, the pitch.</summary>
    public static Voice Of(UnitProfile unit)
    {
        var timbre = (Element)unit.Attribute switch
        {
            Element.Fire => Instruments.Trumpet,
            Element.Water => Instruments.Clarinet,
            Element.Earth => Instruments.Accordion,
            Element.Wind => Instruments.Flute,
            Element.Light => Instruments.Organ,
            _ => Instruments.Fiddle,
        };
        var weapon = unit.WeaponType - (int)WeaponKind.Katana;
        var transpose = (unit.IsBoy ? -5 : 5) + (weapon * 3 + unit.Attribute) % 8;
        return new Voice(timbre with { Scoop = 0.5f + 0.4f * (weapon % 4) }, transpose, 0.085f + 0.005f * (weapon * 5 % 8));
    }

    /// <summary>Sings one of the <see cref="Calls"/>.</summary>
    public Composition Call(string name, string notes)
    {
        var phrase = Phrase.Free(notes);
        return Composition.OneShot(name, phrase.Bars * StepSeconds + RingSeconds, Peak, tape => Sing(tape, phrase), 0.08f, Tape.VoiceRate);
    }

    /// <summary>Babbles a line of dialogue: longer for a longer line, and rising or falling as its last mark does.</summary>
    public Composition Say(string name, string line)
    {
        var syllables = line.Where((_, index) => index % 2 == 0).Take(MostSyllables)
            .Select(letter => char.IsLetter(letter) ? SpokenNotes[letter % SpokenNotes.Length] : ".");
        var ending = line.TrimEnd().LastOrDefault() switch
        {
            '？' or '?' => "E4^ -",
            '！' or '!' => "A4 -",
            '…' => "C4v - -",
            _ => "C4 -",
        };
        return Call(name, string.Join(' ', ["D4", .. syllables, ending]));
    }

    /// <summary>A tune hummed over and over.</summary>
    public Composition Hum(string name)
    {
        var phrase = Phrase.Free("C4 - E4 - G4 - - E4 A4 - G4 - - - . .");
        var seconds = phrase.Bars * StepSeconds;
        return new(name, seconds, Loops: true, () =>
        {
            var tape = new Tape(seconds + RingSeconds, Tape.VoiceRate);
            Sing(tape, phrase);
            return Mastering.Loop([tape], seconds, loudness: 0.1f, reverb: 0);
        });
    }

    void Sing(Tape tape, Phrase phrase)
    {
        foreach (var (index, step) in phrase.Steps.Index())
        {
            var pitch = Pitch.Parse(step.Symbol.TrimEnd('^', 'v')) + Transpose;
            var slide = step.Symbol[^1] switch
            {
                '^' => SlideSemitones,
                'v' => -SlideSemitones,
                _ => 0,
            };
            var mouth = Timbre with
            {
                Body = Blend(Timbre.Body, Vowels[(index * 2 + pitch) % Vowels.Length]),
                Morph = 0.03f,
                Attack = 0.012f,
                Release = 0.05f,
                Vibrato = 0.35f,
            };
            tape.Add(step.Start * StepSeconds, mouth.Play(pitch, (step.Length - 0.2f) * StepSeconds, tape.Rate, slide), 1);
        }
    }
}
