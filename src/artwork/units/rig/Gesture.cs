namespace Brevane.Artwork;

/// <summary>What the free hand does in a portrait.</summary>
enum Gesture
{
    OnHip,
    Wave,
    OnHeart,
    Reach,
    Cheer,
}
