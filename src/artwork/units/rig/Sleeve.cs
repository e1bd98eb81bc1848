namespace Brevane.Artwork;

/// <summary>What covers the arms.</summary>
enum Sleeve
{
    Bare,
    Puffed,
    Long,
    Wide,
    Plated,
}
