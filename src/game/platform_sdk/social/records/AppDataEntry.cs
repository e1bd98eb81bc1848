namespace Brevane.Game.PlatformSdk;

/// <summary>One value that the platform keeps for this game and one player.</summary>
public sealed class AppDataEntry
{
    public string? key;
    public string? value;

    public static class Fields
    {
        public const string Key = "key";
        public const string Value = "value";
    }
}
