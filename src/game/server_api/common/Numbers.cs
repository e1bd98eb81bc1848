using System.Globalization;

namespace Brevane.Game;

/// <summary>The protocol's whole-number texts as the views read them: what does not read counts as 0.</summary>
public static class Numbers
{
    public static int Int(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The same for amounts that may pass the range of an int.</summary>
    public static long Long(string? text) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>A share in percent with at least one decimal, split at the point: 125 of 800 to one decimal gives 15 and 6.</summary>
    public static (string Whole, string Fraction) Percent(int part, int total, int decimals)
    {
        var text = ((float)part / total * 100).ToString("F" + decimals, CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        return (text[..point], text[(point + 1)..]);
    }
}
