using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>Prepares sound and caches as the battle scene starts, plays the start effect and hands over to <see cref="BattleView"/>.</summary>
public sealed partial class BattleSceneManager : SingletonTarkelFast<BattleSceneManager>
{
    /// <summary>Raises <see cref="BattleConstants.EVENT_FEED_IN"/> when the field may appear, then completes.</summary>
    public Node? _BattleStartEffect;

    public Node _BattleEffect = null!;

    /// <summary>A cover over the field until the battle starts.</summary>
    public Node _FrontBg = null!;

    /// <summary>Set after a game over; the battle then plays no cue but music.</summary>
    public bool isRetire;

    /// <summary>The start effect's event has already started the set-up.</summary>
    public bool isStart;

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Remove(CUESHEET_BGM, CUESHEET_BGM_STORY);
        ContentsSaveManager.CleanCache();
        if (ApiCommonDto.userBattleInfo is not { } battle)
        {
            MissingData();
            return;
        }
        BattleView.Instance.SetBackground();
        switch (battle.view_info.battleStatus)
        {
            case BattleStatus.BATTLE_START:
                StartBattle(battle);
                break;
            case BattleStatus.BATTLE_RESULT:
                // Back from the story after the battle. The result pages lie under the cover, and they are filled through
                // the presentation's hooks, which are bound as the rest of the scene starts.
                DestroyStartEffect();
                _FrontBg.SetActive(false);
                if (ApiCommonDto.userBattleResultInfo != null)
                    After(0, () => BattleView.Instance.CallBackQuestClear(true));
                else
                    MissingData();
                break;
        }
    }

    public static void MissingData() =>
        CommonLoading.Instance.SystemPopup("データ取得エラー", "取得データが見つかりません", ApiCommonDto.DataLoadError, null, true, Kit.Ok, Kit.Cancel);

    void StartBattle(UserBattleDto.BattleInfo battle)
    {
        BattleView.Instance.LoadArtAhead();
        var music = MusicSheet(battle);
        Sound.Remove(CUESHEET_OTHER);
        Sound.Register(music, CUESHEET_BGM_BATTLE, CUESHEET_BATTLE);
        Run(CriSoundManager.Instance.BGMRegistToPlay(music, BGM_BATTLE));
        foreach (var unit in battle.battle_unit_list)
            Sound.Register(CUESHEET_UNIT_BATTLE + unit.unit_id);

        _BattleEffect.SetActive(true);
        _FrontBg.SetActive(false);
        if (_BattleStartEffect is not { IsActive: true })
        {
            DestroyStartEffect();
            isStart = true;
            BattleView.Instance.Init();
            return;
        }
        _BattleStartEffect.Get<StartEffect>()!.Play(FeedIn, StartEffectComplete);
    }

    /// <summary>The sheet of the battle's music: an event's own, a boss's for a battle of one wave, else the normal one.</summary>
    public static string MusicSheet(UserBattleDto.BattleInfo battle) =>
        battle.view_info.event_type_id is 3 or 4 ? CUESHEET_BGM_BATTLE_EVENT
        : battle.battle_wave_info.Count == 1 ? CUESHEET_BGM_BATTLE_BOSS
        : CUESHEET_BGM_BATTLE_NORMAL;

    public void FeedIn(string eventName)
    {
        if (eventName != BattleConstants.EVENT_FEED_IN || isStart)
            return;
        isStart = true;
        BattleView.Instance.Init();
    }

    public void StartEffectComplete()
    {
        DestroyStartEffect();
        if (isStart)
            return;
        isStart = true;
        BattleView.Instance.Init();
    }

    void DestroyStartEffect()
    {
        _BattleStartEffect?.Destroy();
        _BattleStartEffect = null;
    }
}
