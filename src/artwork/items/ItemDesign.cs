namespace Brevane.Artwork;

/// <summary>An item of the sample world. Its id also names its picture.</summary>
public sealed record ItemDesign(string Id, string Name, Rarity Rarity, ItemShape Shape, SKColor Tint, string Description)
{
    /// <summary>The item type, which is the id's second and third digit.</summary>
    public int TypeId => int.Parse(Id.AsSpan(1, 2));

    /// <summary>The gold that one fetches; 0 for what cannot be sold.</summary>
    public int Price { get; init; }
}
