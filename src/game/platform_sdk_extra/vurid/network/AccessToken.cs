namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

public readonly record struct AccessToken(string? Token, string? TokenSecret)
{
    public override string ToString() => $"AccessToken {{ Token = {(Token == null ? "" : "***")} }}";
}
