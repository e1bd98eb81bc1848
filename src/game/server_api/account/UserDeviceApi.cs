/*
 * Logs the device in: PostData stamps the session and sends the device's details, and OnReply
 * stores the account, the tutorial state and the shop products before Replied lets listeners go
 * on.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>The login.</summary>
public sealed class UserDeviceApi : AnonymousApi<UserDeviceApi, UserDeviceDto.DeviceInfo>
{
    public static string _installDate = "";
    public static string _deviceToken = "";

    /// <summary>The id from a platform ID login.</summary>
    public static string _viewerId = "";

    protected override bool KeepsIndicator => true;
    protected override string AppleViewerId => _viewerId;

    public void PostData()
    {
        // Dropped before sending, so deviceInfo stays null until a usable reply arrives.
        ApiCommonDto.deviceInfo = null;
        // One clock reading feeds both stamps, so they cannot disagree: 09:07:30 on 1 May 2024
        // gives "20240501090730" and "202405010907".
        var now = Clock.Now;
        ApiCommonDto.sessionTime = now.ToString("yyyyMMddHHmmss");
        ApiCommonDto.contentsTime = now.ToString("yyyyMMddHHmm");
        var platformGivesName = EnvironmentManager.Edition is SubPlatformType.Qeto or SubPlatformType.Sarvel or SubPlatformType.Tolvik;
        SendAsDevice(
            API_USER_DEVICE,
            (DEVICE_MODEL, $"{Device.Model}:{Device.Name}"),
            UnlessEmpty(DEVICE_TOKEN, _deviceToken),
            platformGivesName ? (USER_NAME, HttpManager.userName) : null,
            (SIGNATURE, DeviceHelper.GetSignature()),
            (REGIST_DATE, ""));
    }

    protected override bool IsUsable(UserDeviceDto.DeviceInfo reply) => !string.IsNullOrEmpty(reply.user_id);

    protected override void OnReply(UserDeviceDto.DeviceInfo reply)
    {
        ApiCommonDto.deviceInfo = reply;
        HttpManager.SaveUserId(reply.user_id);
        // Step 1 sets the flag; step 99 leaves it as it was.
        if (reply.tutorial_id != (int)TutorialStatus.COMPLETE)
            ApiCommonDto.tutorialFlag = true;
        // An absent or empty product list skips the store set-up.
        if (EnvironmentManager.IsStoreEdition && reply.payment_list is { Count: > 0 } products)
            PomixIapHelper.Existing?.InitializePurchasing(products);
        Replied.Raise(reply);
    }

    protected override void AfterError() => CommonLoading.Instance.SetLoadingActive(false);
}
