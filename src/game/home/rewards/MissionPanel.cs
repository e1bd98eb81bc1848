/*
 * Writes a mission into its row and answers the row's buttons. MissionOnUpdateItem calls Init for
 * each row it fills; Init keeps the mission, and the two button handlers act on the one kept last.
 */
namespace Brevane.Game;

/// <summary>A row of the mission list: title, reward, progress, and the one button that the mission's state calls for.</summary>
public sealed class MissionPanel : Component
{
    internal Text _titleText = null!;
    internal Text _rewardText = null!;
    internal Text _rateText = null!;
    internal Node _ChallengeButton = null!;
    internal Node _ReceiveButton = null!;
    internal Node _alreadyReceivedButton = null!;
    /// <summary>
    /// Starts as an empty mission, so the handlers have an object even before Init.
    /// </summary>
    UserMissionDto.MissionInfo _data = new();

    public void Init(UserMissionDto.MissionInfo info)
    {
        _data = info;
        _titleText.Value = info.title;
        _rewardText.Value = info.reward_list?.reward_name ?? "";
        // With 3 of 10 done this reads 3/10, the 3 set at size 90.
        _rateText.Value = "<size=90>" + info.complete_count + "</size>/" + info.mission_count;
        var shown = (MissionStatus)info.mission_status switch
        {
            MissionStatus.NONE => _ChallengeButton,
            MissionStatus.RECEIVE => _ReceiveButton,
            MissionStatus.RECEIVED => _alreadyReceivedButton,
            _ => null,
        };
        // A status outside the three known ones leaves the buttons as they were.
        if (shown != null)
            ShowOnly(shown, _ChallengeButton, _ReceiveButton, _alreadyReceivedButton);
        // Without a reward the name above is blank and the icon is left untouched.
        if (info.reward_list is { } reward)
        {
            // First fails when there is no icon below the row, so the row's layout must contain
            // one.
            var icon = Node.Below<CommonIconView>().First();
            RewardIcon.Show(icon, reward);
            icon.SetLevel("×" + reward.reward_count);
        }
    }

    public void OnReceiveButton()
    {
        // A press is dropped while the menu accepts none, so no reward is requested then.
        if (!MenuRoute.Accepts())
            return;
        MissionView.Instance.GetMissionReward(_data);
    }

    public void OnChallengeButton() => CommonLink.Instance.LinkButton(_data.link_type_id, "");
}
