namespace Brevane.Game.PlatformSdkExtra;

/// <summary>The path pieces that stand for "the player", "their friends" and the like.</summary>
public static class Selectors
{
    public const string Me = "@me";
    public const string Self = "@self";
    public const string Friends = "@friends";
    public const string All = "@all";
    public const string App = "@app";
    public const string Outbox = "@outbox";
}
