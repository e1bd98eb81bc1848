namespace Brevane.Game;

public static class DrawBalance
{
    /// <summary>What would be left after paying; 0 when either number is missing, so that the draw may still be asked for.</summary>
    public static long Left(string? held, string? price) =>
        string.IsNullOrEmpty(held) || string.IsNullOrEmpty(price) ? 0 : Numbers.Long(held) - Numbers.Long(price);
}
