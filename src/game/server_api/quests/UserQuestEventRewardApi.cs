using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Claims the event's rewards that the player has earned; the reply shows what was received.</summary>
public sealed class UserQuestEventRewardApi : RecordApi<UserQuestEventRewardApi, UserQuestDto.UserQuestEventReward>
{
    public void PostData() => Send(API_USER_QUEST_EVENT_REWARD, (QUEST_GROUP_ID, ApiCommonDto._questGroupId), (RANK_NO, ""));

    protected override bool IsUsable(UserQuestDto.UserQuestEventReward reply) => reply.reward_list is not null;

    protected override void OnReply(UserQuestDto.UserQuestEventReward reply)
    {
        ApiCommonDto.userQuestEventRewardInfo = reply;
        Replied.Raise(reply);
    }
}
