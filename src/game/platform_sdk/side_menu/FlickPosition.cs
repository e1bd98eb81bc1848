namespace Brevane.Game.PlatformSdk;

public enum FlickPosition
{
    Left = 1,
    Right = 2,
}
