/*
 * Reports whether the device is online, and logs when it is not.
 */
namespace Brevane.Game;

public static class NetworkHelper
{
    public static bool NetworkCheck()
    {
        if (Device.Current.IsOnline)
            return true;
        Log.Info("ネットワークには到達不可");
        return false;
    }
}
