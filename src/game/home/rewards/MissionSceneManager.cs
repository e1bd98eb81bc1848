/*
 * Builds the mission scene and starts it from the mission reply cached in ApiCommonDto. The
 * request component sits on the manager's own node, where MissionView looks it up.
 */
namespace Brevane.Game;

public sealed partial class MissionSceneManager : SingletonTarkelFast<MissionSceneManager>
{
    protected override void OnStart()
    {
        var missions = ApiCommonDto.userMissionInfo;
        // A refusal ends the start here, before the reply's user_info is read.
        if (!SceneStart.Begin(missions))
            return;
        CommonMenuView.Instance.ShowPlayer(missions.user_info);
        MissionView.Instance.Init(MissionView.PANEL_STATE_ID.MISSION);
    }

    [Scene(SceneName.SCENE_MISSION)]
    static Node Build() => Screen(Scenery.Guild, MissionView.Build()).With(new MissionSceneManager(), new UserMissionRewardApi());
}
