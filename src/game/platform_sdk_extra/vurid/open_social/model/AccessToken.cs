namespace Brevane.Game.PlatformSdkExtra.VurId.Model;

/// <summary>An OpenID token set as the platform issues it. A nonce given with it is not kept.</summary>
public sealed class AccessToken
{
    public string? accessToken;
    public string? refreshToken;
    public int expiresIn;
    public string? idToken;
    public string? scope;
    public string? iss;
    public string? userId;
    public string? aud;
    public int exp;
    public int iat;

    [System.Text.Json.Serialization.JsonIgnore]
    public string? nonce
    {
        get => null;
        set { }
    }

    public override string ToString() => $"AccessToken {{ userId = {userId}, scope = {scope} }}";
}
