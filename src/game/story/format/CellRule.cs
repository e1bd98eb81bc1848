namespace Brevane.Game;

/// <summary>How a text is taken from a cell of the comma-separated form.</summary>
public enum CellRule
{
    Plain,

    /// <summary>Each "|" is a line break.</summary>
    Message,

    /// <summary>"NULL" is the empty text.</summary>
    File,
}
