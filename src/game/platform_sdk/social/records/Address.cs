namespace Brevane.Game.PlatformSdk;

public sealed class Address
{
    public string? formatted;
}
