namespace Brevane.Game;

/// <summary>What an icon template has besides its art and frame.</summary>
[Flags]
public enum IconParts
{
    None = 0,

    /// <summary>Rarity, attribute, gear type and awakening.</summary>
    Marks = 1,

    /// <summary>The level after a small "Lv".</summary>
    Level = 2,

    /// <summary>The level's text without a caption, for an amount such as "×3".</summary>
    Amount = 4,
    Bursts = 8,

    /// <summary>Two lines of name, which hang below the square.</summary>
    Name = 16,
    Standard = Marks | Level | Bursts,
}
