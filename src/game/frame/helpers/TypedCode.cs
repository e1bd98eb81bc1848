namespace Brevane.Game;

/// <summary>What a player types where an ID, a code or a short password is wanted.</summary>
public static class TypedCode
{
    const char FirstWide = '\uFF01';
    const char LastWide = '\uFF5E';
    const int WideOffset = FirstWide - '!';
    const char IdeographicSpace = '\u3000';

    /// <summary>
    /// The text with the full-width forms that a Japanese input method types for Latin letters, digits and signs folded to
    /// their usual ones, as compatibility normalisation would, and the blanks around it trimmed. The runtime runs without
    /// culture data, and <see cref="string.Normalize()"/> leaves these characters as they are there.
    /// </summary>
    public static string Normalise(string typed) => string.Create(typed.Length, typed, (folded, source) =>
    {
        for (var i = 0; i < source.Length; i++)
        {
            var character = source[i];
            folded[i] = character switch
            {
                >= FirstWide and <= LastWide => (char)(character - WideOffset),
                IdeographicSpace => ' ',
                _ => character,
            };
        }
    }).Trim();
}
