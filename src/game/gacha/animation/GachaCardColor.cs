namespace Brevane.Game;

/// <summary>A colour of a card's frame on its way to the colour of its rarity.</summary>
public enum GachaCardColor
{
    White = 1,
    Blue = 2,
    Green = 3,
    Red = 4,
    Rainbow = 5,
}
