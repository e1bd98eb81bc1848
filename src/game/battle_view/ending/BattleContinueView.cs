namespace Brevane.Game;

/// <summary>After the party has fallen: the offer to continue with AP recovery items, or the game over.</summary>
public sealed partial class BattleContinueView : SingletonTarkelFast<BattleContinueView>
{
    const float GameOverDelay = 1;

    Image _Backdrop = null!;
    Node _ContinueView = null!;
    Image _ApplyButton = null!;
    Image _CancelButton = null!;
    Text _CostCount = null!;
    Node _GameOrverView = null!;
    Node _BattleRetireView = null!;
    Tween _GameOrverAnimation = null!;

    static UserBattleDto.BattleInfo Battle => ApiCommonDto.userBattleInfo;

    /// <summary>Sends "user_quest_continue"; a success comes back through <see cref="ContinueComplete"/>.</summary>
    public static Action? PostContinue;

    /// <summary>Sends "user_quest_retire" with a <see cref="QuestStatus"/>; a success comes back through <see cref="GameOrverEffect"/>.</summary>
    public static Action<int>? PostRetire;

    /// <summary>Whether the quest offers a continue that the player can pay for.</summary>
    public static bool CanContinue(UserBattleDto.BattleViewInfo view) => view.continue_flag == "1" && view.item_count >= view.continue_value;

    public static string CostText(int itemCount) => string.Format("A P 回 復 剤 所 持 数  :  {0}", itemCount);

    public void Init()
    {
        _Backdrop.Enabled = true;
        BattleCommondView.Instance.MenuColider.SetActive(true);
        Select(_CancelButton);
        BattleCommondView.Instance.OnAutoBattleToggle((int)BattleAuto.OFF, false);
        if (CanContinue(Battle.view_info))
        {
            _CostCount.Value = CostText(Battle.view_info.item_count);
            _ContinueView.SetActive(true);
        }
        else
        {
            GameOrver();
        }
    }

    public void OnContinue()
    {
        Sound.BattleClick();
        if (!_ApplyButton.Enabled)
            Select(_ApplyButton);
        else if (HasQuest)
            PostContinue?.Invoke();
        else
            GameOrver();
    }

    /// <summary>Giving up is selected from the start, so one tap ends the battle.</summary>
    public void OnCancel()
    {
        Sound.BattleClick();
        if (_CancelButton.Enabled)
            GameOrver();
        else
            Select(_CancelButton);
    }

    public void ContinueComplete()
    {
        // The reply carries no new count, and a continue costs one item.
        Battle.view_info.item_count -= 1;
        BattleCommondView.Instance.MenuColider.SetActive(false);
        _Backdrop.Enabled = false;
        _ContinueView.SetActive(false);
        BattleView.Instance.ContinueComplete();
    }

    public void GameOrver()
    {
        if (HasQuest)
            PostRetire?.Invoke((int)QuestStatus.GameOrver);
        else
            After(GameOverDelay, GameOrverEffect);
    }

    public void GameOrverEffect()
    {
        Sound.Battle(SoundConstants.BATTLE_GAME_ORVER);
        _GameOrverView.SetActive(true);
        _GameOrverAnimation.Restart();
        _ContinueView.SetActive(false);
        _BattleRetireView.SetActive(false);
        foreach (var unit in Battle.battle_unit_list.Where(unit => unit.unit_id != Battle.user_info.unit_id))
            Sound.Remove(SoundConstants.CUESHEET_UNIT_BATTLE + unit.unit_id);
    }

    public void GameOrverEffectFinish()
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, BattleCommondView.Instance._autoBattleType);
        Preferences.Save();
        BattleSceneManager.Instance.isRetire = true;
        BattleView.Instance.NormalSpeed();
        NextSceneManager.SwitchTo(SceneName.SCENE_QUEST);
    }

    internal static bool HasQuest => !string.IsNullOrEmpty(ApiCommonDto._questId);

    void Select(Image chosen)
    {
        _ApplyButton.Enabled = chosen == _ApplyButton;
        _CancelButton.Enabled = chosen == _CancelButton;
    }
}
