namespace Brevane.Game;

/// <summary>The operating system, sent as "platform_id".</summary>
public enum PlatformType
{
    Unknown = 0,
    WebGL = 1,
    iOS = 2,
    Android = 3,
}
