using static Brevane.Game.GachaCardColor;

namespace Brevane.Game;

/// <summary>
/// The colours through which a result builds up to its rarity. They are presentation only, drawn afresh each time: the higher the
/// rarity, the more often its card passes through lower colours first, and the final colour always tells the truth.
/// </summary>
public sealed class GachaEffectLogic
{
    public GachaHoldColor GetHoldColor(string? rareId) => HoldColor(Roll(), Numbers.Int(rareId));

    public List<GachaCardColor> GetCardChangeColor(string? rareId) => CardColors(Roll(), Numbers.Int(rareId));

    /// <param name="roll">From 0 to 99, each with 1 %.</param>
    public static GachaHoldColor HoldColor(int roll, int rarity) => (rarity, roll) switch
    {
        (2, >= 31) => GachaHoldColor.Blue,
        (3 or 4, <= 20) => GachaHoldColor.White,
        (3, <= 39) or (4, <= 34) => GachaHoldColor.Green,
        (3 or 4, _) => GachaHoldColor.Red,
        _ => GachaHoldColor.White,
    };

    /// <param name="roll">From 0 to 99, each with 1 %.</param>
    public static List<GachaCardColor> CardColors(int roll, int rarity) => (rarity, roll) switch
    {
        (1, _) => [White],
        (2, <= 30) => [Blue],
        (2, _) => [White, Blue],
        (3, <= 20) => [Red],
        (3, <= 39) => [Blue, Red],
        (3, _) => [White, Blue, Red],
        (4, <= 14) => [Rainbow],
        (4, <= 27) => [Blue, Red, Rainbow],
        (4, <= 51) => [White, Red, Rainbow],
        (4, _) => [White, Blue, Rainbow],

        // An unknown rarity plays as the lowest: without a colour its card would never end.
        _ => [White],
    };

    static int Roll() => Dice.Range(0, 100);
}
