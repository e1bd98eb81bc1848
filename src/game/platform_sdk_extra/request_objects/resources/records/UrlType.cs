/*
 * Kinds of link; a QetoUrl made without one is Mobile, the zero value.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum UrlType
{
    Mobile = 0,
    Touch = 1,
    Canvas = 2,
}
