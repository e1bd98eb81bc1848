/*
 * Posts the selections held in ApiCommonDto and caches the battle set-up that comes back. OnReply
 * then either lets a story take over or lets the scene load go ahead, and BattleStart loads later
 * from the same cached set-up.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Asks for a quest's battle as the switch to the battle scene begins, and plays a first clear's opening story before it.</summary>
public sealed class UserQuestStartApi : RecordApi<UserQuestStartApi, UserBattleDto.BattleInfo>
{
    public void PostData() => Send(API_USER_QUEST_START,
        (QUEST_ID, ApiCommonDto._questId),
        (DECK_ID, ApiCommonDto._deckId),
        (FRIEND_USER_ID, ApiCommonDto._friendUserId),
        (UNIT_ID, ApiCommonDto._friendUnitId),
        (TICKET_FLAG, ApiCommonDto._ticketFlag),
        (SIGNATURE, DeviceHelper.GetSignature()));

    /// <summary>
    /// A reply that lacks one of these three is refused, so OnReply can read view_info unchecked.
    /// </summary>
    protected override bool IsUsable(UserBattleDto.BattleInfo reply) =>
        reply.view_info != null && reply.battle_wave_info != null && reply.battle_unit_list != null;

    protected override void OnReply(UserBattleDto.BattleInfo reply)
    {
        ApiCommonDto.userBattleInfo = reply;
        reply.view_info.battleStatus = BattleStatus.BATTLE_START;
        // False means that no story took over, so the load goes ahead here; after true it is left
        // to BattleStart.
        if (!UserStoryApi.PlayBattleStory(reply.view_info.wave_start_story_id, reply.view_info.clear_count))
            SceneLoadManager.ApiToLoadScene(true);
    }

    public void CallbackMsg()
    {
        PlayCue();
        SceneLoadManager.ApiToLoadScene(false);
    }

    /// <summary>Loads the battle of the cached set-up.</summary>
    public void BattleStart()
    {
        Sound.Remove(SoundConstants.CUESHEET_BGM);
        SceneLoadManager.ApiToLoadScene(true);
    }

    /// <summary>
    /// Only this code gets CallbackMsg, which ends the pending load with false.
    /// </summary>
    protected override Action? ActionFor(string? code) => code == ERROR_CODE_POP_MSG ? CallbackMsg : null;

    /// <summary>
    /// A battle started from the opening scene falls back to the title, others to the quests.
    /// </summary>
    protected override void AfterError() =>
        NextSceneManager.SwitchTo(Scenes.Active == SceneName.SCENE_OPENING ? SceneName.SCENE_START : SceneName.SCENE_QUEST);
}
