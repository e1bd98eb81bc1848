namespace Brevane.Artwork;

/// <summary>The shape of a mouth.</summary>
enum Mouth
{
    Smile,
    Open,
    Fang,
    Cat,
    Small,
    Smirk,
    Firm,
    Shout,
}
