namespace Brevane.Game;

/// <summary>
/// A size of lettering, and the colour where the role always has one. Styles are named in <see cref="Theme"/>, and
/// the kit's texts take them in place of a bare size.
/// </summary>
public readonly struct TextStyle(float size, Color? color = null)
{
    /// <summary>The size of the letters, in units.</summary>
    public float Size { get; } = size;

    /// <summary>The colour of the text, or null for the kit's ivory or what the layout gives it.</summary>
    public Color? Color { get; } = color;
}
