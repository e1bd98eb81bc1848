namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The reply of "User.Check", and of "User.St", whose <c>result.st</c> is a new security token.</summary>
public sealed class UserCheckResult
{
    public string? code;
    public Result? result;

    public sealed class Result
    {
        public string? user_id;
        public string? oauth_token;
        public string? oauth_token_secret;
        public string? st;
    }
}
