namespace Brevane.Artwork;

/// <summary>A piece of a creature. While it waits, the piece sways so many degrees about its pivot.</summary>
sealed record CreaturePart(Action Paint, float X = 0, float Y = 0, float Sway = 0);
