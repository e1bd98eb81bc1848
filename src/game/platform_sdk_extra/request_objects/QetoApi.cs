using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>Makes request objects, and says how they are signed.</summary>
public class QetoApi
{
    /// <summary>Signed with the player's access token.</summary>
    public const int ThreeLegged = 3;

    /// <summary>Signed by the game alone.</summary>
    public const int TwoLegged = 2;

    /// <summary>The platform's replies are loose about the kinds of their values.</summary>
    public QetoApi() => JsonMapperSettings.Initialize();

    /// <summary>Milliseconds; each new request copies it.</summary>
    public static int DefaultTimeout { get; set; } = 30000;

    /// <summary>Extra OAuth header parameters for every request made through this object.</summary>
    public Dictionary<string, string> AdditionalParameters { get; } = [];

    public virtual int AuthLegged => ThreeLegged;
}
