using System.Globalization;

namespace Brevane.Game;

/// <summary>The numbers that writers type. Whatever is wrong with one, the error is a <see cref="FormatException"/>.</summary>
public static class ScriptNumbers
{
    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw new FormatException($"\"{text}\" is no whole number.");

    public static float Real(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
        ? value
        : throw new FormatException($"\"{text}\" is no number.");
}
