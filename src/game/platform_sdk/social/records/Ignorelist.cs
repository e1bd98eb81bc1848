namespace Brevane.Game.PlatformSdk;

/// <summary>One entry of a user's ignore list.</summary>
public sealed class Ignorelist
{
    public string? id;

    /// <summary>The user who is ignored.</summary>
    public string? ignorelistId;
}
