/*
 * Picture sizes that callers of the RequestThumbnail factories choose from.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum ThumbnailSize
{
    Small = 1,
    Normal = 2,
    Large = 3,
    Huge = 4,
}
