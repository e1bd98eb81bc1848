/*
 * Reports the abandoned quest with the caller's status and raises Replied on success; after an
 * error it leaves for the quest scene instead.
 */
using System.Globalization;
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Gives a quest up, from the pause menu or after a defeat.</summary>
public sealed class UserQuestRetireApi : CodeOnlyApi<UserQuestRetireApi>
{
    public void PostData(int questStatus)
    {
        Device.Current.AllowsSleep = true;
        Send(API_USER_QUEST_RETIRE, (QUEST_ID, ApiCommonDto._questId), (QUEST_STATUS, questStatus.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnSuccess() => Replied.Raise();

    protected override void AfterError()
    {
        // Restored before the switch, so a changed time scale does not carry over.
        Time.Scale = 1;
        NextSceneManager.SwitchTo(SceneName.SCENE_QUEST);
    }
}
