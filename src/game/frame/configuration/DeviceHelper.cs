using System.Security.Cryptography;
using System.Text;

namespace Brevane.Game;

public static class DeviceHelper
{
    /// <summary>A desktop has no API level. It reports a recent one.</summary>
    const int DesktopApiLevel = 28;

    public static string Udid() => CalcMd5(Device.Current.Id);

    /// <summary>What the server finds an account by: the platform's player in its edition, the device elsewhere.</summary>
    public static string Uiid(string bundle) =>
        EnvironmentManager.Edition == SubPlatformType.Qeto ? CommonConstants.QETO_ACCOUNT + HttpManager.viewerId : Udid();

    /// <summary>In lower case, unlike the hashes of content files.</summary>
    public static string CalcMd5(string srcStr) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(srcStr)));

    public static string AppVersion() => Device.AppVersion;

    public static string GetFilesDir() => Path.GetFullPath(Device.PersistentFolder);

    public static int AndroidApiLevel() => DesktopApiLevel;

    public static string GetSignature() => EnvironmentManager.SIGNATURE;

    public static string Idfv() => Device.Current.Id;

    public static float ScreenHeight() => Canvas.Size.Y;

    public static float ScreenWidth() => Canvas.Size.X;

    public static float Scale() => 1;
}
