namespace Brevane.Artwork;

/// <summary>An attribute, by the number that it has in the protocol.</summary>
public enum Element
{
    Fire = 1,
    Water,
    Earth,
    Wind,
    Light,
    Dark,
    None = 9,
}
