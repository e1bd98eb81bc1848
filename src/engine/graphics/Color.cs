/*
 * Holds a colour as four floats and converts it to and from text and Skia's byte colours. Parsing
 * goes through SKColor and the implicit conversion back, so parsed channels are multiples of
 * 1/255. Arithmetic leaves channels unbounded, and only the conversion to SKColor clamps them to 0
 * to 1.
 */
using System.Globalization;

namespace Brevane.Engine;

/// <summary>A colour with channels from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x00008B,
        ["fuchsia"] = 0xFF00FF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's HTML name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves white in the result, not transparent black.
        color = White;
        if (string.IsNullOrEmpty(text))
            return false;
        if (Named.TryGetValue(text, out var rgb))
        {
            // The table holds no alpha, and SKColor reads its top byte as alpha, so without these
            // bits a named colour would be fully transparent.
            color = new SKColor(0xFF000000 | rgb);
            return true;
        }

        var digits = text[1..];
        // Each short digit is doubled: "#F80" gives "FF8800", which the next step makes opaque as
        // "FF8800FF".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        if (text[0] != '#' || digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        // Moves alpha from the lowest byte to the highest: 0xFF880040 becomes 0x40FF8800.
        color = new SKColor(rgba >> 8 | rgba << 24);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator Color(SKColor color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
