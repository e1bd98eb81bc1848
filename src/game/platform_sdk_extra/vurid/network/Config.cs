using System.Text;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The client's settings. The two secrets are never written out.</summary>
public sealed record Config
{
    public string? AppId { get; init; }
    public string? ConsumerKey { get; init; }
    public string? ConsumerSecret { get; init; }
    public string? ClientId { get; init; }
    public string? ClientSecret { get; init; }
    public string? OAuthSignaturePublicKey { get; init; }
    public string? RedirectUrl { get; init; }
    public string? ValidationCallbackUrl { get; init; }
    public string? Environment { get; init; }
    public bool IsSandbox { get; init; }
    public bool IsEmulator { get; init; }

    bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"AppId = {AppId}, ClientId = {ClientId}, Environment = {Environment}, IsSandbox = {IsSandbox}, IsEmulator = {IsEmulator}");
        return true;
    }
}
