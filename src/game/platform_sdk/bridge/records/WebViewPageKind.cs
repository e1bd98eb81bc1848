namespace Brevane.Game.PlatformSdk;

public enum WebViewPageKind
{
    Profile = 1,
    Support = 2,
    Inquiry = 3,
    Settings = 4,
    Invite = 5,
    Payment = 6,
    Point = 7,
}
