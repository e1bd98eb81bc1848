namespace Brevane.Game.PlatformSdk;

public sealed class Url
{
    public string? value;
    public string? type;

    public static class Type
    {
        public const string Mobile = "mobile";
        public const string Touch = "touch";
        public const string Canvas = "canvas";
    }
}
