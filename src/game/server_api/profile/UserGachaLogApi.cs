using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Fetches the draw history. Lives on the profile scene's manager.</summary>
public sealed class UserGachaLogApi : RecordApi<UserGachaLogApi, UserProfileDto.UserGachaLog>
{
    public void PostData() => Send(API_USER_GACHA_LOG);

    // A history kept without its list would say, for the rest of the visit, that there is none.
    protected override bool IsUsable(UserProfileDto.UserGachaLog reply) => reply.gacha_log is not null;

    protected override void OnReply(UserProfileDto.UserGachaLog reply)
    {
        ApiCommonDto.userGachaLog = reply;
        Replied.Raise(reply);
    }
}
