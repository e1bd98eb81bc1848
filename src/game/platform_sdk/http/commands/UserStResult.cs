namespace Brevane.Game.PlatformSdk;

/// <summary>The reply of "User.St". <see cref="UserCheckResult"/> reads it as well.</summary>
public sealed class UserStResult
{
    public string? code;
    public Result? result;

    public sealed class Result
    {
        public string? st;
    }
}
