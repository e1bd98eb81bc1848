namespace Brevane.Artwork;

/// <summary>What covers the legs.</summary>
enum Legwear
{
    Boots,
    Shoes,

    /// <summary>Shoes under a gown, where no knee may poke through the cloth.</summary>
    Slippers,

    Shorts,
    Trousers,
    Greaves,
}
