namespace Brevane.Game.PlatformSdk;

/// <summary>The platform's advertising measurement.</summary>
public static class DMP
{
    public const string NativeClass = "com.qeto.asdk.api.dmp.WelkSdkWrapper";

    /// <summary>Reports spent points.</summary>
    public static void Spend(double amount) => Native.CallStatic(NativeClass, "spend", amount);
}
