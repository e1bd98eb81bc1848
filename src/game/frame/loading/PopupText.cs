using System.Text.RegularExpressions;

namespace Brevane.Game;

/// <summary>What a popup shows of a message, many of which a server wrote: no longer than a player reads, in letters that fit.</summary>
public static partial class PopupText
{
    /// <summary>More than any message of the game or of a server that means well.</summary>
    public const int MostCharacters = 1000;

    /// <summary>The largest letters that a message may ask for: a heading's, well short of the popup's width.</summary>
    public const float MostSize = 60;

    const string Clipped = "…";

    public static string Bounded(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return message ?? "";
        var text = message.Length <= MostCharacters ? message : Cut(message) + Clipped;
        return SizeTag().Replace(text, tag => Markup.TryReadSize(tag.Groups[1].Value, out var size) && size > MostSize ? $"<size={MostSize}>" : tag.Value);
    }

    // Never between the two halves of a character.
    static string Cut(string message) => message[..(char.IsHighSurrogate(message[MostCharacters - 1]) ? MostCharacters - 1 : MostCharacters)];

    [GeneratedRegex(@"<size=([^<>\n]*)>", RegexOptions.IgnoreCase)]
    private static partial Regex SizeTag();
}
