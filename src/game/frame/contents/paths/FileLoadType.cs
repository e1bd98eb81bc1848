namespace Brevane.Game;

public enum FileLoadType
{
    /// <summary>The file on the device when it is there; otherwise it is fetched and stored.</summary>
    LOCAL = 0,

    /// <summary>Always fetched, and kept in memory only.</summary>
    DOWNLOAD = 1,
}
