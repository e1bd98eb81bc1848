namespace Brevane.Artwork;

/// <summary>The mood of a face.</summary>
public enum Expression
{
    Usual,
    Smile,
    Serious,
    Fierce,
    Asleep,
}
