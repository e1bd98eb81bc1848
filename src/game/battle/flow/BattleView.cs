namespace Brevane.Game;

/// <summary>
/// The battle's one controller. It has no loop of its own: each step is started by the one before, by an animation event or
/// completion, by the end of a tween, effect or movie, or by a timer; every action ends by calling <see cref="ActionNext"/>.
/// </summary>
public sealed partial class BattleView : SingletonTarkelFast<BattleView>
{
    // The field.
    public Node _MoveBg = null!;
    public Node _CenterBg = null!;

    /// <summary>A still copy of the field's picture, behind it while a shake moves it, so that no edge of the screen shows bare.</summary>
    public Node _StillBg = null!;
    public Node _TopGroup = null!;
    public Node _TopHpGroup = null!;
    public Node _SpGaugeMask = null!;
    public Node _SpGaugeText = null!;
    public Node _HpGaugeMask = null!;
    public Node _HpGaugeAdd = null!;
    public Node _MonsterIcon = null!;
    public Node _BattleLimitBg = null!;
    public Node _UnitGroup = null!;
    public List<Node> _UnitGroupList = [];
    public Node _UnitEffectCenter = null!;
    public Node _MonsterGroup = null!;
    public List<Node> _MonsterGroupList = [];
    public List<Node> _MonsterEffectGroupList = [];
    public List<Node> _MonsterBattleGroupList = [];
    public Node _MonsterEffectCenter = null!;

    // The limit chain's deck pictures, the skill banner and the cut-in.
    public Node _UnitDeckGroup = null!;
    public List<Node> _UnitDeckList = [];
    public Node _UnitDeckDummyGroup = null!;
    public List<Node> _UnitDeckDummyList = [];
    public Node _UnitActiveSkillLine = null!;
    public Node _ActiveSkillText = null!;
    public Node _SkillTextAnimation = null!;
    public Node _SpSkillCutInAnimation = null!;
    public Node _SpSkillCutInEffect = null!;

    // The top bar and the banners.
    public Node _WaveCount = null!;
    public Node _WaveOff1 = null!;
    public Node _WaveOn1 = null!;
    public Node _WaveOff2 = null!;
    public Node _WaveOn2 = null!;
    public Node _WaveOff3 = null!;
    public Node _WaveOn3 = null!;
    public Node _ItemCount = null!;
    public Node _ItemAnimation = null!;
    public Node _TurnLine = null!;
    public Node _TurnText = null!;
    public Node _WaveGroup = null!;
    public Node _WaveNoBg = null!;
    public Node _WaveNoText = null!;
    public Node _WaveStartBg = null!;
    public Node _StartText = null!;

    /// <summary>The victory of a tutorial battle, which has no result pages to show it.</summary>
    Node _ClearBanner = null!;
    public Node? _BossAppear;
    public Node _AppearImage = null!;

    /// <summary>What the arrival of a last wave's last enemy says: a warning for a boss, else that the last wave has come.</summary>
    public const string BossWarning = "WARNING";

    public const string LastWaveCaption = "最終ウェーブ";

    Text _AppearCaption = null!;
    public Node _BurstSkillWeapon = null!;
    public Node _BurstSkillWeaponWhite = null!;
    public Node _BurstSkillUnit = null!;
    public Node _BurstSkillMonster = null!;
    public Node _BattleResultView = null!;

    // What the command bar sets.
    public bool _autoBattle;
    public bool _autoSkill;
    public bool _autoSp;
    public int _battleAutoStart;

    /// <summary>1 or 1.5.</summary>
    public float _battleSpeed = 1;

    /// <summary>The first turn has started; speed changes apply only from then on.</summary>
    public bool _battleStart;

    // The flow.
    public int _itemCount;

    /// <summary>The current wave, from 0.</summary>
    public int _battleStep;

    /// <summary>The turn within the wave, from 1.</summary>
    public int _turn = 1;

    /// <summary>Party units using their limit skill this turn, and how many of those have acted.</summary>
    public int _spCount;

    public int _spActionCount;
    public bool _isCounter;

    /// <summary>The actor that provoked counterattacks and is their target.</summary>
    public Node? _counterTarget;

    /// <summary>The stored automatic burst choice, a <see cref="BattleAutoBurst"/>; the turn loop does not act on it.</summary>
    public int _autoBurst;

    /// <summary>A gear burst has started and its burst skills have not run yet.</summary>
    public bool _onBurstSkill;

    public int _buestSkillCount;
    public List<Node> _burstUnitTargetList = [];
    public List<Node> _burstMonsterTargetList = [];

    /// <summary>-1 at a turn start, and one more for each party limit user.</summary>
    public int _chainCount = -1;

    /// <summary>The (negative) sum of the HP changes that party limit skills dealt since the last chain ended.</summary>
    public int _chainDamage;

    public string _chainUnitId = "";
    public int _chainAttributeId;
    public List<Node> _chainTargetList = [];

    /// <summary>The acting unit of a skill-name banner.</summary>
    public Node? _unitObject;

    public List<ActiveInfo> _activeOrderList = [];

    /// <summary>The next entry of <see cref="_activeOrderList"/>.</summary>
    public int _actionNo;

    /// <summary>The enemy that the player chose as target.</summary>
    public Node? _userTargetObj;

    public string _userTargetMonsterId = "";

    /// <summary>A reserve has just entered, so the next actor waits first.</summary>
    public bool _isRevive;

    public int _maxBossHp;
    public int _maxBossSp;
    public List<UserBattleDto.BattleLog> _battleLogList = [];

    /// <summary>The open log of the current wave; none after the last wave.</summary>
    public UserBattleDto.BattleLog? _battleLog;

    /// <summary>The quest end has gone out. Kept apart from the input blocker, which a pause also raises.</summary>
    public bool _questEndSent;

    public List<Node> UnitGroupList() => _UnitGroupList;
    public List<Node> MonsterGroupList() => _MonsterGroupList;
    public Node UnitEffectCenter() => _UnitEffectCenter;
    public List<Node> MonsterEffectGroupList() => _MonsterEffectGroupList;
    public List<Node> MonsterBattleGroupList() => _MonsterBattleGroupList;
    public Node MonsterEffectCenter() => _MonsterEffectCenter;

    public IEnumerable<BattleUnit> Units => _UnitGroupList.Select(unit => unit.Get<BattleUnit>()!);
    public IEnumerable<BattleMonster> Monsters => _MonsterGroupList.Where(enemy => enemy.IsAlive).Select(enemy => enemy.Get<BattleMonster>()!);
}
