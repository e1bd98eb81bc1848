namespace Brevane.Game.PlatformSdk;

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
