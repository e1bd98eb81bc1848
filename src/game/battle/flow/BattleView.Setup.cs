/*
 * Sets up a battle from ApiCommonDto.userBattleInfo: settings, party, enemies, backgrounds and
 * wave display. LoadArtAhead is meant to run before Init, so that pictures are decoded by the time
 * they are needed. Init reads the preferences, fills the party slots and then either calls
 * FirstSetting or, for a single wave, shows the boss's arrival first and leaves FirstSetting to
 * BossAppearFinish. MonsterCreate builds the enemies of wave _battleStep and starts decoding the
 * next wave's art.
 */
using System.Globalization;
using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    public const string WaveFormat = "W A V E {0}";

    static UserBattleDto.BattleInfo Battle => ApiCommonDto.userBattleInfo;

    int WaveTotal => Battle.battle_wave_info.Count;

    /// <summary>
    /// _battleStep counts from zero: in a battle of three waves, step 2 is the last.
    /// </summary>
    bool IsLastWave => WaveTotal == _battleStep + 1;

    /// <summary>
    /// Gives false while no battle info is loaded.
    /// </summary>
    public static bool BigBossBattle() =>
        Battle?.view_info is { } view && (view.event_type_id is 3 or 4 || view.tab_type_id == (int)QuestTabType.BOSS);

    public void SetBackground()
    {
        var background = Battle.view_info.battle_bg_id;
        var loader = new HttpTextureManager(this);
        loader.LoadTexture(FileLoadType.LOCAL, BackgroundPath(background, ""), _CenterBg.Get<RawImage>()!, isAlphaEnable: true);
        // The moving background is loaded only when there is a second wave to move on to.
        if (WaveTotal >= 2)
            loader.LoadTexture(FileLoadType.LOCAL, BackgroundPath(background, "_loop"), _MoveBg.Get<RawImage>()!, isAlphaEnable: false);
    }

    static string BackgroundPath(string id, string option) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Background, id, FileConstants.EXTENTION_PNG, "battle", option);

    /// <summary>
    /// Starts decoding on workers the art that setting up the party and the first wave loads, while the start effect plays,
    /// so that the frame of the set-up decodes none of it.
    /// </summary>
    public void LoadArtAhead()
    {
        foreach (var unit in Battle.battle_unit_list)
            ActorArt.LoadAhead(unit);
        DecodePicturesAhead(Battle.battle_unit_list.SelectMany(BattleUnitPanel.PicturesOf));
        LoadWaveAhead(0);
    }

    // The enemies of a wave, and the boss's pictures for the last, are decoded while the wave before it fights.
    void LoadWaveAhead(int step)
    {
        // MonsterCreate asks for the wave after its own, so on the last wave the step equals
        // WaveTotal and there is nothing to load.
        if (step >= WaveTotal)
            return;
        var monsters = Battle.battle_wave_info[step].monster_list;
        foreach (var monster in monsters)
            ActorArt.LoadAhead(monster);
        var pictures = monsters.Where(monster => !ActorArt.IsFigure(monster)).Select(monster => ActorArt.MonsterPicturePath(monster.image_id, ""));
        // The last enemy's picture is added even if it fights as a skeletal figure, because
        // PrepareBoss shows it as a flat picture. A duplicate is dropped by DecodePicturesAhead.
        if (step == WaveTotal - 1 && monsters.Count > 0)
        {
            var boss = monsters[^1].image_id;
            pictures = pictures.Append(ActorArt.MonsterPicturePath(boss, ""));
            if (BigBossBattle())
                pictures = pictures.Append(ActorArt.MonsterPicturePath(boss, FileConstants.FILE_OPTION_ICON));
        }
        DecodePicturesAhead(pictures);
    }

    /// <summary>
    /// Paths whose files are not on the device are left out, and a picture shared by several actors
    /// is decoded once.
    /// </summary>
    static void DecodePicturesAhead(IEnumerable<string> paths) =>
        DecodedPictures.DecodeFilesAhead([.. paths.Distinct().Where(path => ContentFetch.IsOnDevice(FileLoadType.LOCAL, path))]);

    public void Init()
    {
        _battleStart = false;
        // A tutorial ignores the saved mode, start and speed settings: it runs by hand at speed 1.
        var autoType = ApiCommonDto.tutorialFlag ? (int)BattleAuto.OFF : Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.OFF);
        ApplyAutoType(autoType);
        // Automatic start needs both its own setting and a mode of at least ATTACK. The device is
        // then kept awake, since nobody may touch it during the battle.
        if (!ApiCommonDto.tutorialFlag && autoType >= (int)BattleAuto.ATTACK && Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 0) == 1)
        {
            Device.Current.AllowsSleep = false;
            _battleAutoStart = 1;
        }
        // The speed is stored as text and read with a point as decimal sign whatever the device's
        // language; text that does not parse gives 1.
        _battleSpeed = ApiCommonDto.tutorialFlag ? 1
            : float.TryParse(Preferences.GetString(PlayerPrefsConstants.BATTLE_SPEED, "1.0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) ? speed : 1;
        _autoBurst = Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_BURST, (int)BattleAutoBurst.OFF);
        _TopHpGroup.SetActive(BigBossBattle());
        _TopGroup.SetActive(!BigBossBattle());
        // Without a wave for this step nothing more is set up, which also keeps the wave lookups
        // below within the list.
        if (WaveTotal < _battleStep + 1)
            return;

        _itemCount = 0;
        _ItemCount.Get<Text>()!.Value = "000";
        // The children are copied first, because the loop destroys some of them. With four units
        // in the party, slots 4 and 5 are removed, and SwapIn then sees from the count that there
        // is no reserve.
        foreach (var (node, slot) in _UnitGroup.Children.Select((node, slot) => (node, slot)).ToList())
        {
            var unit = node.Get<BattleUnit>()!;
            // The swap-in passes on _nowIndex, while a continue restores the unit to _orgIndex.
            unit._orgIndex = unit._nowIndex = node.SiblingIndex;
            if (slot < Battle.battle_unit_list.Count)
            {
                _UnitGroupList.Add(node);
                unit.Init(Battle.battle_unit_list[slot], slot);
            }
            else
            {
                node.Destroy();
            }
        }
        _battleLog = NewLog();

        if (WaveTotal >= 2)
        {
            FirstSetting();
            return;
        }
        // The only wave is also the last, so its last enemy is announced before the field is
        // filled. The wave must hold at least one enemy.
        PrepareBoss(Battle.battle_wave_info[0].monster_list[^1]);
        _BossAppear?.SetActive(true);
    }

    /// <summary>A mode of the command bar: it shows it and sets the automatic flags; without a bar the flags are set here.</summary>
    public void ApplyAutoType(int autoType)
    {
        _autoBattleType = autoType;
        if (BattleCommondView.Existing is { } bar)
        {
            bar.OnAutoBattleToggle(autoType, false);
            return;
        }
        // The flags are thresholds on the mode, so a mode sets the flag of its own level and those
        // of the levels below it.
        _autoBattle = autoType >= (int)BattleAuto.ATTACK;
        _autoSkill = autoType >= (int)BattleAuto.ACTIVE_SKILL;
        _autoSp = autoType >= (int)BattleAuto.ALL_SKILL;
    }

    /// <summary>The last mode that the battle set.</summary>
    public int _autoBattleType = (int)BattleAuto.OFF;

    UserBattleDto.BattleLog NewLog() => new() { unit_log = [.. Battle.battle_unit_list.Select(unit => new UserBattleDto.BattleUnitLog { unit_id = unit.unit_id })] };

    /// <summary>The last enemy of a boss's wave: its picture for the appearance, and in a big-boss battle its icon and gauges.</summary>
    void PrepareBoss(UnitEntity.MonsterInfo boss)
    {
        // Every last wave opens with the arrival of its last enemy; only a boss is announced as a danger.
        var isBoss = BigBossBattle() || boss.sp_skill_info?.sp_skill_id is { Length: > 0 };
        _AppearCaption.Value = isBoss ? BossWarning : LastWaveCaption;
        _AppearCaption.Color = isBoss ? Theme.Bad : Theme.Accent;
        var loader = new HttpTextureManager(this);
        loader.LoadTexture(FileLoadType.LOCAL, ActorArt.MonsterPicturePath(boss.image_id, ""), _AppearImage.Get<RawImage>()!, isAlphaEnable: false);
        if (!BigBossBattle())
            return;
        loader.LoadTexture(FileLoadType.LOCAL, ActorArt.MonsterPicturePath(boss.image_id, FileConstants.FILE_OPTION_ICON), _MonsterIcon.Get<RawImage>()!, isAlphaEnable: true);
        // The full HP that ShowBossHp divides by; the bar stays empty while it is zero.
        _maxBossHp = boss.hp;
        // Zero for a boss without a limit skill, which makes UpdateBossSp return before it
        // divides.
        _maxBossSp = boss.sp_skill_info?.sp_skill_id is { Length: > 0 } ? boss.sp_skill_info.active_param : 0;
    }

    public void FirstSetting()
    {
        // The enemies must exist before ShowActors, which schedules the entry of those in the
        // list.
        MonsterCreate();
        ShowActors();
        SetWave();
        ShowWavePlate();
        var units = Battle.battle_unit_list;
        Sound.BattleVoice(units[Dice.Range(0, units.Count)].unit_id, SoundConstants.UNIT_BATTLE_START);
    }

    void ShowWavePlate()
    {
        // Puts the plate back to showing only the wave number, since WaveStart clears that number
        // and turns on the text and flash, and the leaving tweens change scale and tint.
        _StartText.Get<Text>()!.Enabled = false;
        _StartText.SetActive(false);
        _WaveStartBg.SetActive(false);
        _WaveNoText.Get<Text>()!.Value = string.Format(CultureInfo.InvariantCulture, WaveFormat, _battleStep + 1);
        _WaveGroup.Scale = System.Numerics.Vector2.One;
        _WaveGroup.Tint = Color.White;
        _WaveGroup.SetActive(true);
        _WaveNoBg.Get<ScaleTween>()!.Restart();
    }

    /// <summary>
    /// Needs _battleStep to be a valid wave. The old nodes are only dropped from the list here;
    /// ClearWave is what destroys them.
    /// </summary>
    public void MonsterCreate()
    {
        _MonsterGroupList = [];
        var list = Battle.battle_wave_info[_battleStep].monster_list;
        var n = list.Count;
        for (var k = 0; k < n; k++)
        {
            // Places are filled from the end of the list: with three enemies, k = 0, 1, 2 takes
            // entries 2, 1, 0, named MonsterInfo3, MonsterInfo2 and MonsterInfo1. Position, effect
            // anchor and battle node go by k, while name and Init go by index.
            var index = n - 1 - k;
            var node = Resources.Load<Template>(BattleMonster.TemplatePath)!.Instantiate(_MonsterGroup);
            node.Name = "MonsterInfo" + (index + 1);
            var place = n == 1 ? MonsterPositionSingle : MonsterPositionList[k];
            node.LocalPosition = place;
            var monster = node.Get<BattleMonster>()!;
            // The recoil is played on the inner part, so it needs the enemy's place to subtract
            // it.
            monster.AimRecoil(place);
            monster.SetMonsterEffect(_MonsterEffectGroupList[k]);
            monster.Init(list[index], index);
            monster.SetMonsterBattle(_MonsterBattleGroupList[k]);
            _MonsterBattleGroupList[k].LocalPosition = place;
            // k = 0 is the last entry of the list, the same enemy that PrepareBoss took the
            // gauges' maxima from.
            monster._bigBossFlag = BigBossBattle() && k == 0 && IsLastWave;
            _MonsterGroupList.Add(node);
        }
        // The third sibling moves to the front, which changes the drawing order from 0, 1, 2 to 2,
        // 0, 1. ToList settles the match before the move renumbers the siblings.
        foreach (var node in _MonsterGroupList.Where(node => node.SiblingIndex == 2).ToList())
            node.SiblingIndex = 0;
        // Read only after the move, so that the stored indices are the final ones.
        foreach (var monster in Monsters)
            monster._orgIndex = monster._nowIndex = monster.Node.SiblingIndex;
        LoadWaveAhead(_battleStep + 1);
    }

    public void SetWave()
    {
        _WaveCount.Get<Text>()!.Value = (_battleStep + 1).ToString(CultureInfo.InvariantCulture);
        (Node[] Shown, Node[] Hidden) indicator = (WaveTotal, _battleStep) switch
        {
            (3, 0) => ([_WaveOn1, _WaveOff2, _WaveOff3], []),
            (3, 1) => ([_WaveOff1, _WaveOn2], [_WaveOn1, _WaveOff2]),
            (3, 2) => ([_WaveOff2, _WaveOn3], [_WaveOn2, _WaveOff3]),
            (2, 0) => ([_WaveOn1, _WaveOff3], []),
            (2, 1) => ([_WaveOff1, _WaveOn3], [_WaveOn1]),
            (1, 0) => ([_WaveOn3], []),
            _ => ([], []),
        };
        foreach (var node in indicator.Shown)
            node.SetActive(true);
        foreach (var node in indicator.Hidden)
            node.SetActive(false);
        // Two waves light slots 1 and 3, one wave slot 3: the row leaves out the slots that no wave lights, so that the gears
        // follow the number at one pitch whatever the count.
        _WaveOn1.Parent!.SetActive(WaveTotal is not 1);
        _WaveOn2.Parent!.SetActive(WaveTotal is not (1 or 2));
    }
}
