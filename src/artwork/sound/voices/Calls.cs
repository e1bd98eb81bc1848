namespace Brevane.Artwork;

/// <summary>
/// What a unit has to say, as a free <see cref="Phrase"/> around "C4", which each <see cref="Voice"/> moves into its own range.
/// A note that ends in '^' slides up, and one that ends in 'v' slides down.
/// </summary>
public static class Calls
{
    public const string Join = "C4 E4 G4^ -";
    public const string Greeting = "G3 C4 E4 . D4 E4 G4 A4 G4 - -";
    public const string LevelUp = "C4 E4 G4 C5 - -";
    public const string Strengthened = "E4 D4 G4 - -";
    public const string Awakened = "C4 - G4 - F4 G4 C5 - - -";
    public const string Chat = "E4 G4 E4 . D4 C4 D4^ -";
    public const string Welcome = "G4 E4 G4 A4 - G4 -";
    public const string BattleCry = "C4,C4 G4 . C5 -";
    public const string Attack = "G4^";
    public const string Critical = "E4 C5^ -";
    public const string Hurt = "Bb4v";
    public const string Afflicted = "F#4 F4 E4v -";
    public const string Down = "G4 Eb4 - C4v - -";
    public const string Kill = "G4,G4 C5 -";
    public const string Victory = "G4 G4 A4 G4 . C5 - -";
    public const string SkillA = "D4 G4 A4^ -";
    public const string SkillB = "A4 E4 G4^ -";
    public const string Limit = "C4^ - - . G4,A4 C5 - -";
    public const string Chain = "E4,G4 E4,G4 C5 -";
    public const string GearBurst = "C4,D4 E4,G4 C5^ - -";
    public const string Murmur = "E4 - D4 C4 - -";
    public const string Giggle = "A4,. G4,. A4,. E4";
    public const string Sigh = "E4v - - -";
}
