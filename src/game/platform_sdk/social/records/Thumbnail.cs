namespace Brevane.Game.PlatformSdk;

public sealed class Thumbnail
{
    public string? id;
    public string? url;

    public enum Size
    {
        Small,
        Normal,
        Large,
        Huge,
    }
}
