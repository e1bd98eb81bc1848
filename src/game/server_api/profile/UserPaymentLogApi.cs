using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Fetches the history of purchases with real money. Lives on the profile scene's manager.</summary>
public sealed class UserPaymentLogApi : RecordApi<UserPaymentLogApi, UserProfileDto.UserPaymentLog>
{
    public void PostData() => Send(API_USER_PAYMENT_LOG);

    protected override void OnReply(UserProfileDto.UserPaymentLog reply)
    {
        ApiCommonDto.userPaymentLog = reply;
        ProfileView.Existing?.ShowPaymentListApiCallBack();
    }
}
