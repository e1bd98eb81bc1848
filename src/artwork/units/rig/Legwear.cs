namespace Brevane.Artwork;

/// <summary>What covers the legs.</summary>
enum Legwear
{
    Boots,
    Shoes,
    Shorts,
    Trousers,
    Greaves,
}
