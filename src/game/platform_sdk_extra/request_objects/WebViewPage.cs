/*
 * Numbers the pages; Qeto.OpenWebView passes them to the plugin as ints.
 */
namespace Brevane.Game.PlatformSdkExtra;

public enum WebViewPage
{
    Profile = 1,
    Support = 2,
    Inquiry = 3,
    Setting = 4,
    Invite = 5,
    Payment = 6,
    Point = 7,
}
