namespace Brevane.Artwork;

/// <summary>The short description from which every picture of a unit is drawn.</summary>
/// <param name="Cloth">The main colour of the costume.</param>
/// <param name="Lining">Shirt, petticoat and cuffs.</param>
/// <param name="Accent">Ribbons, sashes and jewels.</param>
/// <param name="Deep">Trousers, boots and gloves.</param>
sealed record Look(SKColor Hair, SKColor Eyes, SKColor Cloth, SKColor Lining, SKColor Accent, SKColor Deep)
{
    public static readonly SKColor Fair = new(0xFFFFE9D8);
    public static readonly SKColor Tanned = new(0xFFE9B388);

    public SKColor Skin { get; init; } = Fair;

    /// <summary>The colour that the hair fades to at its ends.</summary>
    public SKColor? Tips { get; init; }

    public SKColor? Stockings { get; init; }

    public required (Gaze Gaze, Mouth Mouth) Face { get; init; }
    public required (Sleeve Sleeve, Legwear Legs, Gesture Gesture) Limbs { get; init; }

    /// <summary>Hair, clothes and ornaments. Those of one layer are painted in this order.</summary>
    public required Piece[] Wears { get; init; }
}
