using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The reply of "User.Check", and of "User.St", whose <c>result.st</c> is a new security token.</summary>
/// <remarks>The body is the one that the platform SDK reads, so its part is the SDK's own record.</remarks>
public sealed class UserCheckResult
{
    public string? code;
    public Core.UserCheckResult.Result? result;
}
