using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Spends the continue items after a defeat. Any failure leaves the continue dialog as it was.</summary>
public sealed class UserQuestContinueApi : RecordApi<UserQuestContinueApi, ApiCommonDto.BaseInfo>
{
    public void PostData() => Send(API_USER_QUEST_CONTINUE, (QUEST_ID, ApiCommonDto._questId));

    // Only a continue that took place resumes the battle.
    protected override bool IsUsable(ApiCommonDto.BaseInfo reply) => reply.result == "1";

    protected override void OnReply(ApiCommonDto.BaseInfo reply)
    {
        ApiCommonDto.userBattleInfo.user_info = reply.user_info;
        Replied.Raise(reply);
    }
}
