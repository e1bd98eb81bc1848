namespace Brevane.Sandbox;

/// <summary>The protocol's ways of writing values as text.</summary>
public static class Wire
{
    public static string Flag(bool value) => value ? "1" : "0";

    /// <summary>An enum's number.</summary>
    public static string Id(Enum value) => value.ToString("D");

    public static string Date(DateTimeOffset time) => time.ToString("yyyy-MM-dd HH:mm:ss");
}
