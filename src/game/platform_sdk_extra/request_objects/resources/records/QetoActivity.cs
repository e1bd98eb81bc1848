/*
 * Carries the title and links that QetoRequestApi.PostActivity sends, and copies them one for one
 * from and to the platform SDK's Activity, so a null stays null in both directions.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoActivity
{
    public string? Title { get; set; }
    public string? Url { get; set; }
    public string? MobileUrl { get; set; }
    public string? TouchUrl { get; set; }

    public static QetoActivity From(Activity activity) => new()
    {
        Title = activity.title,
        Url = activity.url,
        MobileUrl = activity.mobileUrl,
        TouchUrl = activity.touchUrl,
    };

    public Activity Compat() => new()
    {
        title = Title,
        url = Url,
        mobileUrl = MobileUrl,
        touchUrl = TouchUrl,
    };
}
