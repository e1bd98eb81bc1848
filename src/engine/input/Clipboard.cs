namespace Brevane.Engine;

/// <summary>A clipboard of the game's own. A host provides one that reaches the system's.</summary>
public class Clipboard
{
    public static Clipboard Current => Runtime.Get<Clipboard>();

    public virtual string Text { get; set; } = "";
}
