using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Fetches the history of purchases with real money. Lives on the profile scene's manager.</summary>
public sealed class UserPaymentLogApi : RecordApi<UserPaymentLogApi, UserProfileDto.UserPaymentLog>
{
    public void PostData() => Send(API_USER_PAYMENT_LOG);

    // A history kept without its list would say, for the rest of the visit, that there is none.
    protected override bool IsUsable(UserProfileDto.UserPaymentLog reply) => reply.payment_list is not null;

    protected override void OnReply(UserProfileDto.UserPaymentLog reply)
    {
        ApiCommonDto.userPaymentLog = reply;
        Replied.Raise(reply);
    }
}
