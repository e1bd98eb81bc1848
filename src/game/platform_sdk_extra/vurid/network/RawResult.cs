using System.Text;
using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public readonly record struct RawResult(int StatusCode, byte[]? Body)
{
    public string Text => Encoding.UTF8.GetString(Body ?? []);

    internal static RawResult From(Core.RawResult result) => new(result.statusCode, result.body);
}
