using System.Security.Cryptography;

namespace Brevane.Sandbox;

/// <summary>The secrets of one login. They are made anew for each run of the sandbox, and never saved.</summary>
public sealed class PlatformTokens
{
    public string ExploitId { get; } = New();
    public string Token { get; } = New();
    public string TokenSecret { get; } = New();
    public string SecurityToken { get; } = New();

    static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
