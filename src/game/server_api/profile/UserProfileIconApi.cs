using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Sets the unit that stands for the player.</summary>
public sealed class UserProfileIconApi : RecordApi<UserProfileIconApi, ApiCommonDto.BaseInfo>
{
    public const string Registered = "登録が完了しました";

    public void PostData(string unitId) => Send(API_USER_PROFILE_ICON, (UNIT_ID, unitId));

    protected override bool IsUsable(ApiCommonDto.BaseInfo reply) => reply.user_info is not null;

    protected override void OnReply(ApiCommonDto.BaseInfo reply)
    {
        // Outside the home scene there is no home record to update.
        ApiCommonDto.userHomeInfo?.user_info = reply.user_info;
        ShowPopup(Registered, PlayCue);
    }
}
