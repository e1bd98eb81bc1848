using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>An endpoint that may be used before a login, and names the device instead.</summary>
public abstract class AnonymousApi<TSelf, TReply> : RecordApi<TSelf, TReply> where TSelf : AnonymousApi<TSelf, TReply>
{
    protected override bool NeedsUserId => false;

    /// <summary>The platform login that stands for the device in the Apple edition, for the endpoints that accept one.</summary>
    protected virtual string AppleViewerId => "";

    protected void SendAsDevice(string apiName, params ReadOnlySpan<(string Key, string? Value)?> values) =>
        Send(apiName, [(UIID, Uiid()), (UDID, DeviceHelper.Udid()), .. values]);

    string Uiid() => EnvironmentManager.Edition switch
    {
        SubPlatformType.Google => $"{DeviceHelper.Uiid(EnvironmentManager.BUNDLE)}-{UserDeviceApi._installDate}",
        SubPlatformType.Apple when !string.IsNullOrEmpty(AppleViewerId) => AppleViewerId,
        _ => DeviceHelper.Uiid(EnvironmentManager.BUNDLE),
    };
}
