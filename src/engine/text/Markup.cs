using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevane.Engine;

/// <summary>Reads nested colour and size tags. One that is left open lasts to the end; half of one at the end is dropped.</summary>
public static partial class Markup
{
    const float LargestSize = 500;

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, tags: true, []).Select(letter => letter.Character.ToString()));

    /// <summary>Reads the letters of a text into <paramref name="letters"/>, which it empties first, and gives it back.</summary>
    internal static List<Letter> Parse(string text, bool tags, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(text.Length);

        // Made at the first tag: most texts have none, and a text that changes each frame is read each frame.
        Stack<Color?>? colors = null;
        Stack<float?>? sizes = null;
        for (var index = 0; index < text.Length;)
        {
            if (tags && text[index] == '<')
            {
                if (Tag().Match(text, index) is { Success: true } tag)
                {
                    Apply(tag, colors ??= new([null]), sizes ??= new([null]));
                    index += tag.Length;
                    continue;
                }
                if (HalfTag().IsMatch(text, index))
                    break;
            }

            var whole = Rune.TryGetRuneAt(text, index, out var character);
            if (whole && (character.Value == '\n' || !Rune.IsControl(character)))
                letters.Add(new(character, index, colors?.Peek(), sizes?.Peek()));
            index += whole ? character.Utf16SequenceLength : 1;
        }
        return letters;
    }

    /// <summary>The size that the value of a size tag asks for, as a text reads it: quotes and blanks around it are let pass.</summary>
    public static bool TryReadSize(string value, out float size) =>
        float.TryParse(value.Trim('"', '\'', ' '), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out size) && size > 0;

    static void Apply(Match tag, Stack<Color?> colors, Stack<float?> sizes)
    {
        var value = tag.Groups["value"].Value.Trim('"', '\'', ' ');
        switch (tag.Groups["name"].Value.ToLowerInvariant())
        {
            case "color":
                colors.Push(Color.TryParse(value, out var color) ? color : colors.Peek());
                break;
            case "size":
                sizes.Push(TryReadSize(value, out var size) ? Math.Min(size, LargestSize) : sizes.Peek());
                break;
            case "/color" when colors.Count > 1:
                colors.Pop();
                break;
            case "/size" when sizes.Count > 1:
                sizes.Pop();
                break;
        }
    }

    [GeneratedRegex(@"\G<(?:(?<name>color|size)=(?<value>[^<>\n]*)|(?<name>/color|/size|/?[bi]))>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();

    [GeneratedRegex(@"\G</?(?:c|co|col|colo|color|s|si|siz|size|(?:color|size)=[^<>\n]*)\z", RegexOptions.IgnoreCase)]
    private static partial Regex HalfTag();

    internal readonly record struct Letter(Rune Character, int Index, Color? Color, float? Size);
}
