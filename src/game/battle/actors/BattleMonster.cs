namespace Brevane.Game;

/// <summary>An enemy of the current wave.</summary>
public sealed partial class BattleMonster : BattleActor
{
    /// <summary>The enemy's picture; for a skeletal enemy, its figure.</summary>
    public Node _MonsterImage = null!;

    public Node? _UnitImage;

    public Node _TargetCircle = null!;

    /// <summary>The overhead group of gauges and state icons.</summary>
    public Node _MonsterStatus = null!;

    public Node _SateIconList = null!;
    public Node _HpView = null!;

    /// <summary>The frame of the limit gauge, shown only with a limit skill.</summary>
    public Node _SpStatusBg = null!;

    public Node _SpView = null!;
    public Node _Attribute = null!;
    public Node _MonsterEffect = null!;
    public Node _MonsterBattle = null!;

    public readonly StatusInfo statusInfo = new();

    /// <summary>The skill armed for this turn, a <see cref="SkillType"/> and its id.</summary>
    public int _setSkillTypeId;

    public string _setSkillId = "0";

    /// <summary>The boss of a big-boss battle.</summary>
    public bool _bigBossFlag;

    public override ActorStatus Status => statusInfo;
    public override UnitType Side => UnitType.MONSTER;

    /// <summary>The enemy's counter flag, under the name the turn loop reads.</summary>
    public bool isCounter { get => _isCounter; set => _isCounter = value; }

    /// <summary>Whether this is the big boss of a big-boss battle.</summary>
    public bool bigBossFlag { get => _bigBossFlag; set => _bigBossFlag = value; }

    public Node MonsterImage() => _MonsterImage;
    public Node? UnitImage() => _UnitImage;
    public Node MonsterStatus() => _MonsterStatus;
    public Node MonsterEffect() => _MonsterEffect;
    public Node MonsterBattle() => _MonsterBattle;
    public void SetMonsterEffect(Node anchor) => _MonsterEffect = anchor;
    public void SetMonsterBattle(Node battle) => _MonsterBattle = battle;
}
