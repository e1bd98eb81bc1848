namespace Brevane.Game;

/// <summary>The edition, sent as "sub_platform_id".</summary>
public enum SubPlatformType
{
    WebGL = 1,
    Apple = 2,
    Google = 3,
    Qeto = 6,
    Sarvel = 7,
    Tolvik = 8,
    Quillan = 9,
}
