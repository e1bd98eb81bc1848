using System.Text;

namespace Brevane.Game.PlatformSdk;

public readonly struct RawResult(int statusCode, byte[]? body)
{
    public readonly int statusCode = statusCode;
    public readonly byte[]? body = body;

    public string Text => Encoding.UTF8.GetString(body ?? []);
}
