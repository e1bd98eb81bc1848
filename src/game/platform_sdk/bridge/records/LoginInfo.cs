namespace Brevane.Game.PlatformSdk;

public struct LoginInfo(string? userId, string? exploitId, AccessToken accessToken, SecurityToken securityToken)
{
    /// <summary>The platform user id, which is the game's viewer id.</summary>
    public string? userId = userId;

    public string? exploitId = exploitId;
    public AccessToken accessToken = accessToken;
    public SecurityToken securityToken = securityToken;
}
