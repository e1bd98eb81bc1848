/*
 * Reads the host's clock anew on each call, as local or UTC time.
 */
namespace Brevane.Engine;

/// <summary>The wall clock.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Host.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;
}
