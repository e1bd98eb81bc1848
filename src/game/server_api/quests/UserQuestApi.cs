using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Asks for the quests of <see cref="ApiCommonDto._questGroupId"/>; the reply opens their list, or the event's top page.</summary>
public sealed class UserQuestApi : RecordApi<UserQuestApi, UserQuestDto.UserQuestInfo>
{
    public void PostData() => Send(API_USER_QUEST, (QUEST_GROUP_ID, ApiCommonDto._questGroupId));

    // The home banner's flag asks for this group at every start of the quest scene, so it ends with the first answer,
    // whatever that is: else a group that the server turns away would be asked for again and again.
    public override void OnLoadComplete(bool result, ApiCommonDto.ResultInfo? entity)
    {
        ApiCommonDto._questHomeFlag = false;
        base.OnLoadComplete(result, entity);
    }

    public void CallbackQuest()
    {
        ApiCommonDto._questBackFlag = false;
        LeaveFor(SceneName.SCENE_QUEST);
    }

    protected override bool IsUsable(UserQuestDto.UserQuestInfo reply) => reply.quest_list is not null;

    protected override void OnReply(UserQuestDto.UserQuestInfo reply)
    {
        ApiCommonDto.userQuestInfo = reply;
        Replied.Raise(reply);
    }

    protected override Action? ActionFor(string? code) => code switch
    {
        ERROR_CODE_HOME_MSG => CallbackHome,
        ERROR_CODE_QUEST_MSG => CallbackQuest,
        _ => null,
    };

    // A start from the home banner leaves the cover up until the answer; the player stays on the page under it.
    protected override void AfterError() => Stayed.Raise();
}
