using System.Globalization;

namespace Brevane.Game;

/// <summary>The boost banner's three digit slots and its animation for a rate.</summary>
public static class BoostDigits
{
    /// <param name="rate">A whole number as text; it is shown with one decimal.</param>
    public static (string Hundreds, string Tens, string Ones, string Animation) Of(string? rate)
    {
        var value = (float)Numbers.Int(rate);
        var text = value.ToString("F1", CultureInfo.InvariantCulture);
        if (value >= 10)
            return (Digit(text, 0), Digit(text, 1), Digit(text, 3), "pt_up2");
        var animation = value <= 1.6f ? "pt_default" : value < 3.4f ? "pt_up1" : "pt_up2";
        return ("0", Digit(text, 0), Digit(text, 2), animation);
    }

    static string Digit(string text, int index) => index < text.Length ? $"{text[index]}" : "0";
}
