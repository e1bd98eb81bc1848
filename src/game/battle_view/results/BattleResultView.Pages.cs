/*
 * Fills and shows the result pages after the first one, then takes the player out of the battle.
 * Each page method stores its own type in _resultType, which OnNextResult reads to choose the page
 * after it, then fills its texts and swaps the visible view. The friend page ends through one of
 * its two buttons, and both routes arrive at BackToQuest, which chooses between the clear story,
 * the bridge to the gacha and the quest scene.
 */
namespace Brevane.Game;

public sealed partial class BattleResultView
{
    public void RewardInfo()
    {
        _resultType = BattleResultType.RewardInfo;
        _Gold.Value = "+" + Result.view_info.gold;
        var rewards = Result.reward_list ?? [];
        foreach (var reward in rewards)
        {
            var panel = Packaged.Load<Template>(RewardPanelPath).Instantiate(_ItemContent);
            var icon = panel.Below<CommonIconView>().First();
            // Any type other than a weapon or a unit is drawn with the item icon, so a new file
            // type needs its own case only if it needs another kind of icon.
            switch (reward.file_type_id)
            {
                case (int)FileType.Weapon:
                    icon.SetWeaponIcon(reward.image_id, reward.rarity, reward.attribute_id, reward.weapon_type_id, "0", false);
                    break;
                case (int)FileType.Unit:
                    icon.SetUnitIcon(reward.image_id, reward.rarity, reward.attribute_id, reward.weapon_type_id, "0", false);
                    break;
                default:
                    icon.SetItemIcon(reward.image_id, reward.rarity, false);
                    break;
            }
            panel.Get<BattleRewardPanel>().Init(reward);
        }
        _NoReward.SetActive(rewards.Count == 0);
        PlaceRewards(rewards.Count);
        if (rewards.Count > 0)
        {
            _ItemInfo.SetActive(true);
            After(RewardSoundDelay, () => Sound.Battle(SoundConstants.BATTLE_CLEAR_REWARD));
            // Ten rewards leave the drag area off and eleven turn it on.
            _Viewport.Enabled = rewards.Count > DraggableRewards;
        }
        _ClearInfoView.SetActive(false);
        _RewardView.SetActive(true);
    }

    public void EventInfo()
    {
        // The event data must be present here; OnNextResult opens this page only when a total
        // score exists. The score list may still be null, which shows the total alone.
        _resultType = BattleResultType.EventInfo;
        _TotalScore.Value = "+" + Result.event_info.total_score;
        // Each line starts its fade 0.2 s after the line before it: 0.3, 0.5, 0.7 s and so on.
        foreach (var (score, k) in (Result.event_info.score_list ?? []).Select((score, k) => (score, k)))
            Packaged.Load<Template>(ScoreInfoPath).Instantiate<BattleScoreInfo>(_ScoreList).Init(score.score_name, score.score, 0.3f + 0.2f * k);
        PlaceScores(Result.event_info.score_list?.Count ?? 0);
        _RewardView.SetActive(false);
        _EventView.SetActive(true);
    }

    /// <summary>
    /// Can follow the reward page directly or come after the event page, so it hides both.
    /// </summary>
    public void FriendInfo()
    {
        _resultType = BattleResultType.FriendInfo;
        _Background.Enabled = false;
        _TapHint.SetActive(false);
        _ResultTitle.Value = "FRIEND";
        _FriendPanel.Init(Result.friend_info);
        _RewardView.SetActive(false);
        _EventView.SetActive(false);
        _FriendView.SetActive(true);
    }

    /// <summary>A tap on the selected button sends the application; a tap on the other one selects it.</summary>
    public void OnFriendApply()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.BattleClick();
        // The Enabled flags of the two images are the selection itself; no other field records it.
        if (_ApplyButton.Enabled)
        {
            PostFriendUpdate?.Invoke(Result.friend_info.user_id, "1");
            return;
        }
        _ApplyButton.Enabled = true;
        _CancelButton.Enabled = false;
    }

    /// <summary>
    /// _resultType is still FriendInfo when the popup calls OnNextResult, and no page follows that
    /// one, so confirming leads to BackToQuest.
    /// </summary>
    public void FriendApplyComplete() => CommonLoading.Instance.SystemPopup("確認", UserFriendUpdateApi.Applied, OnNextResult, rightButton: Kit.Ok);

    public void OnFriendCancel()
    {
        Sound.BattleClick();
        BackToQuest();
    }

    public void BackToQuest()
    {
        // Releases the battle voices of the units except the one whose id the player's user info
        // carries.
        foreach (var unit in Battle.battle_unit_list.Where(unit => unit.unit_id != Battle.user_info.unit_id))
            Sound.Remove(SoundConstants.CUESHEET_UNIT_BATTLE + unit.unit_id);
        var setUp = Battle.view_info;
        // The clear story comes first: it plays when the battle's own data counts no earlier
        // clear. The tutorial test below reads the count in the result data instead, where the
        // first clear is already 1.
        if (setUp.clear_story_id != "0" && setUp.clear_count == 0)
        {
            ApiCommonDto.ChooseStory(setUp.clear_story_id, SceneName.SCENE_QUEST);
            SceneLoadManager._sceneName = SceneName.SCENE_STORY;
            UserStoryApi.Instance.PostData();
        }
        else if (ApiCommonDto._questId == TutorialGachaQuest && Result.view_info.clear_count == 1)
        {
            _RewardView.SetActive(false);
            _FriendView.SetActive(false);
            _TapHint.SetActive(false);
            _BattleToGachaView.SetActive(true);
        }
        else
        {
            NextSceneManager.SwitchTo(SceneName.SCENE_QUEST);
        }
    }
}
