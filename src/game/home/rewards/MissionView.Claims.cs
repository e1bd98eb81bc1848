/*
 * Claims mission rewards one request at a time and shows the combined result in a panel. Both
 * entry points reset the counter, the queue and the collected replies, then call
 * MissionRewardApiSend. Each reply enters MissionRewardApiSuccessCallBack, which either schedules
 * the next send or opens the panel.
 */
namespace Brevane.Game;

// A chain of claims: the first at once, each next one half a second after the previous reply, the panel after the last.
public sealed partial class MissionView
{
    public const string RewardSeparator = " × ";

    /// <summary>
    /// Needs the view to sit below the scene manager's node, which also carries the request
    /// component.
    /// </summary>
    UserMissionRewardApi RewardApi => Node.Above<MissionSceneManager>()!.Node.Get<UserMissionRewardApi>();

    /// <summary>
    /// Covers only the open tab, because _missionPanelObjectList holds that tab's missions.
    /// </summary>
    public void OnGetMissionRewardAll()
    {
        if (!MenuRoute.Accepts())
            return;
        // ToList makes a separate queue, so an Init that swaps the tab's list leaves a running
        // chain alone.
        var ready = _missionPanelObjectList.Where(IsReady).ToList();
        if (ready.Count == 0)
        {
            CommonLoading.Instance.SystemPopup("確認", NothingReady, () => { });
            return;
        }
        _nowRewardSendApiCount = 0;
        _missionApiSendList = ready;
        _missionRewardList.Clear();
        MissionRewardApiSend();
    }

    public void GetMissionReward(UserMissionDto.MissionInfo mission_data)
    {
        _nowRewardSendApiCount = 0;
        _missionApiSendList = [mission_data];
        _missionRewardList.Clear();
        MissionRewardApiSend();
    }

    public void MissionRewardApiSend()
    {
        // The counter is the index of the next mission to send, so with an empty queue nothing is
        // posted.
        if (_nowRewardSendApiCount < _missionApiSendList.Count)
            RewardApi.PostData(_missionApiSendList[_nowRewardSendApiCount].mission_id);
    }

    public void MissionRewardApiSuccessCallBack(UserMissionDto.UserMissionReward reward_info)
    {
        // With three missions queued, the replies raise this to 1 and 2, which schedule further
        // sends, and then to 3, which opens the panel.
        _nowRewardSendApiCount++;
        _missionRewardList.Add(reward_info);
        if (_nowRewardSendApiCount < _missionApiSendList.Count)
        {
            CommonLoading.Instance.SetLoadingActive(true);
            Run(WaitActionTimeHelper.deferredInvoke(ClaimInterval, MissionRewardApiSend));
            return;
        }
        CommonLoading.Instance.SetLoadingActive(false);
        _getRewardPanel.SetActive(true);
        claimedList.Rebuild(_missionApiSendList);
        Sound.Other(SoundConstants.SYSTEM_PRESENT);
        // A reward named A with count 3 becomes the line "A × 3"; a reply with a null reward_list
        // adds no line. Concat reads the whole query here, so the replies can be cleared
        // afterwards.
        _missionRewardText.Value = string.Concat(
            from reply in _missionRewardList
            from reward in reply.reward_list ?? []
            select reward.reward_name + RewardSeparator + reward.reward_count + "\n");
        _missionRewardList.Clear();
        // Redraws the open tab and the badges behind the panel.
        Init(_stateID);
    }
}
