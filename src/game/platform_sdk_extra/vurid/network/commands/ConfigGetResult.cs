using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The platform's own settings for the game: page titles and addresses, the social API, and maintenance.</summary>
/// <remarks>The reply's body is the one that the platform SDK reads, so its parts are the SDK's own records.</remarks>
public sealed class ConfigGetResult
{
    public string? code;
    public Core.ConfigGetResult.Result? result;
}
