/*
 * Runs the result pages of a won quest, starting with the experience page that ClearInfo fills.
 * RankInfoComplete and UnitInfoComplete start the bars that ClearInfo has only prepared, and
 * FinishGauge runs the player's bar again for each level gained. A tap reaches OnNextResult, which
 * asks NextPage for the page after _resultType and opens it, or leaves the battle when there is
 * none. The pages read their data from the shared battle and result objects of ApiCommonDto, so
 * both must be filled before ClearInfo is called.
 */
namespace Brevane.Game;

/// <summary>The pages after a won quest: experience, rewards, event score and the friend request, then the way out.</summary>
public sealed partial class BattleResultView : SingletonTarkelFast<BattleResultView>
{
    const string RewardPanelPath = "Prefab/Battle/BattleRewardPanel";
    const string ScoreInfoPath = "Prefab/Battle/BattleScoreInfo";
    const string TutorialGachaQuest = "100102";
    const float RewardSoundDelay = 0.3f;
    const int DraggableRewards = 10;

    static readonly float PlayerGauge = BattleConstants.GAUGE_EXP_MAX_PLAYER.X;

    public BattleResultType _resultType;
    /// <summary>
    /// True while the player's bar still has to run again; FinishGauge clears it as it starts the
    /// last run.
    /// </summary>
    public bool _isLvup;
    /// <summary>
    /// Full runs still owed after the first fill. Going from level 3 to 5 gives 5 - 3 - 1 = 1: the
    /// first fill, one full refill, then the run to the final value.
    /// </summary>
    public int _lvupLoopCount;

    Button _Background = null!;
    Text _ResultTitle = null!;
    Node _ClearInfoView = null!;
    Text _RankExp = null!;
    Node _RankExpGauge = null!;
    SizeTween _RankExpTween = null!;
    Text _RankNextExp = null!;
    Node _RankUpTitle = null!;
    Node _RankUpInfo = null!;
    Text _RankBefore = null!, _RankAfter = null!;
    Node _ResultApParamater = null!;
    Text _AddAp = null!;
    Text _UnitExp = null!;
    List<Node> _UnitList = [];
    Node _RewardView = null!;
    Node _ItemInfo = null!;
    Text _Gold = null!;
    Node _ItemContent = null!;
    TapArea _Viewport = null!;
    Node _EventView = null!;
    Text _TotalScore = null!;
    Node _ScoreList = null!;
    Node _FriendView = null!;
    BattleFriendPanel _FriendPanel = null!;
    Image _ApplyButton = null!;
    Image _CancelButton = null!;
    Node _BattleToGachaView = null!;
    Node _NoReward = null!;
    Node _TapHint = null!;

    /// <summary>Sends "user_friend_update" for a user id and an update type; a success comes back through <see cref="FriendApplyComplete"/>.</summary>
    public static Action<string, string>? PostFriendUpdate;

    /// <summary>
    /// Read anew on each access, so a replaced result object is picked up at once.
    /// </summary>
    static UserBattleDto.BattleResultInfo Result => ApiCommonDto.userBattleResultInfo;
    static UserBattleDto.BattleInfo Battle => ApiCommonDto.userBattleInfo;

    /// <summary>The page after a tap on <paramref name="page"/>, or null to leave the battle.</summary>
    public static BattleResultType? NextPage(BattleResultType page, bool hasScore, bool offersFriend) => page switch
    {
        BattleResultType.ClearInfo => BattleResultType.RewardInfo,
        BattleResultType.RewardInfo when hasScore => BattleResultType.EventInfo,
        BattleResultType.RewardInfo or BattleResultType.EventInfo when offersFriend => BattleResultType.FriendInfo,
        _ => null,
    };

    public void ClearInfo()
    {
        if (BattleCommondView.Instance.isMenuActive())
            BattleCommondView.Instance.MenuClose();
        Battle.view_info.battleStatus = BattleStatus.BATTLE_RESULT;
        _resultType = BattleResultType.ClearInfo;

        var (view, player) = (Result.view_info, Result.player_exp_info);
        _RankExp.Value = "+" + view.player_exp;
        _RankNextExp.Value = "NEXT " + player.after_next_exp;
        _isLvup = player.before_lv < player.after_lv;
        _RankUpTitle.SetActive(_isLvup);
        _RankUpInfo.SetActive(_isLvup);
        (_RankBefore.Value, _RankAfter.Value) = ($"{player.before_lv}", $"{player.after_lv}");
        // The stamina line needs both a level gained and a higher maximum than before, so a level
        // without extra stamina hides it.
        _ResultApParamater.SetActive(_isLvup && player.before_stamina < player.after_stamina);
        _AddAp.Value = "+" + (player.after_stamina - player.before_stamina);

        // The span of a level is the experience held plus what is still missing: 30 held and 70
        // missing are measured as 30 of 100.
        var start = GaugeHelper.GaugeSize(PlayerGauge, player.before_exp, player.before_exp + player.before_next_exp);
        _RankExpGauge.Width = start;
        // Both ends start at the old width, so the bar has nowhere to go unless the experience
        // changed.
        _RankExpTween.From = _RankExpTween.To = _RankExpGauge.SizeDelta with { X = start };
        if (player.before_exp != player.after_exp)
        {
            // A level gained sends the first fill to the full width; the remainder in the new
            // level is shown only by the last refill.
            var end = _isLvup ? PlayerGauge : GaugeHelper.GaugeSize(PlayerGauge, player.after_exp, player.after_exp + player.after_next_exp);
            _RankExpTween.To = _RankExpGauge.SizeDelta with { X = end };
            if (_isLvup)
                _lvupLoopCount = player.after_lv - player.before_lv - 1;
        }

        _UnitExp.Value = "+" + view.unit_exp;
        var units = Result.unit_exp_info ?? [];
        // Stops at the shorter of the two lists: spare rows are left as they are, and units beyond
        // the rows are not shown.
        for (var i = 0; i < _UnitList.Count && i < units.Count; i++)
        {
            var exp = units[i];
            _UnitList[i].Below<CommonIconView>().First().SetUnitIcon(exp.unit_id, exp.rarity, exp.attribute_id, exp.weapon_type_id, exp.awake_rank, false);
            _UnitList[i].Get<BattleResultUnit>().Init(exp);
            _UnitList[i].SetActive(true);
        }
        _ClearInfoView.SetActive(true);
    }

    /// <summary>
    /// The tween is switched on only if the experience changed, the same test by which ClearInfo
    /// gave it a target.
    /// </summary>
    public void RankInfoComplete()
    {
        if (Result.player_exp_info.before_exp != Result.player_exp_info.after_exp)
            _RankExpTween.Enabled = true;
    }

    public void UnitInfoComplete()
    {
        var count = Result.unit_exp_info?.Count ?? 0;
        // Only rows that ClearInfo has initialised are started, since both methods count the same
        // list.
        foreach (var row in _UnitList.Take(count))
            row.Get<BattleResultUnit>().UnitInfoComplete();
    }

    /// <summary>Refills the player's bar once for each rank gained, then fills it to where it ends.</summary>
    public void FinishGauge()
    {
        if (!_isLvup)
            return;
        // Cleared before the refill, so that the end of this last run comes back here and returns
        // at once. With a count of 1 the flag stays set, the bar fills completely, and the next
        // call makes the last run.
        if (_lvupLoopCount == 0)
            _isLvup = false;
        var player = Result.player_exp_info;
        _lvupLoopCount = ResultGauge.Refill(_RankExpGauge, _RankExpTween, PlayerGauge, player.after_exp, player.after_next_exp, _lvupLoopCount);
    }

    public void OnNextResult()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.BattleClick();
        // A value outside the enum would otherwise fall through to the null answer and leave the
        // battle.
        if (!Enum.IsDefined(_resultType))
            return;
        // The event page depends on a total score, not on the score list. With a score and a
        // friend offer the order is reward, event, friend; without a score the reward page leads
        // straight to the friend page.
        var next = NextPage(_resultType, Result.event_info?.total_score != null, Result.view_info.friend_apply_flag == "1");
        // A null page lands in the default arm, which is the way out.
        Action open = next switch
        {
            BattleResultType.RewardInfo => RewardInfo,
            BattleResultType.EventInfo => EventInfo,
            BattleResultType.FriendInfo => FriendInfo,
            _ => BackToQuest,
        };
        open();
    }
}
