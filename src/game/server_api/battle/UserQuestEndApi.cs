using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Sends the logs of a won battle. A failure offers to send the very same request again, or to leave for the quests.</summary>
public sealed class UserQuestEndApi : RecordApi<UserQuestEndApi, UserBattleDto.BattleResultInfo>
{
    public void PostData(List<UserBattleDto.BattleLog> battleLog)
    {
        Device.Current.AllowsSleep = true;
        Send(API_USER_QUEST_END,
            (QUEST_ID, ApiCommonDto._questId),
            (RESULT_DATA, Json.Write(battleLog)),
            (SIGNATURE, DeviceHelper.GetSignature()));
    }

    protected override bool IsUsable(UserBattleDto.BattleResultInfo reply) => reply.view_info != null;

    protected override void OnReply(UserBattleDto.BattleResultInfo reply)
    {
        ApiCommonDto.userBattleResultInfo = reply;
        if (!string.IsNullOrEmpty(reply.view_info.rare_boss_flag))
            ApiCommonDto._questRareBoss = reply.view_info.rare_boss_flag;
        BattleResult();
    }

    public void BattleResult() => Replied.Raise(ApiCommonDto.userBattleResultInfo);

    protected override void ShowFailure(string? code, string message) => ShowPopup(message, CallbackError, CallbackErrorCancel);

    // The same logs and signature once more: the server pays a quest end once, however often it comes.
    protected override void AfterError() => Resend(showIndicator: false);

    public void CallbackErrorCancel() => LeaveFor(SceneName.SCENE_QUEST);

    // The battle is over and sends nothing more of itself: the way on is the one that the failure popup offers.
    protected override void AfterForcedUpdate() => NextSceneManager.SwitchTo(SceneName.SCENE_QUEST);
}
