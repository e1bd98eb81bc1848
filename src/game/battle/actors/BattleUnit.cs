namespace Brevane.Game;

/// <summary>A party unit on the field: slots 0 to 3 fight, 4 and 5 wait in reserve.</summary>
public sealed partial class BattleUnit : BattleActor
{
    /// <summary>The skeletal figure, and its shadow on the same skeleton.</summary>
    public Node _UnitImage = null!;

    public Node _ShadowImage = null!;

    /// <summary>The unit's panel on the command bar.</summary>
    public Node _UnitPanel = null!;

    /// <summary>The effect anchor, kept over the figure.</summary>
    public Node _UnitEffect = null!;

    /// <summary>Where the unit's damage numbers go.</summary>
    public Node _UnitBattle = null!;

    public readonly StatusInfo statusInfo = new();

    /// <summary>The unit stands on the field: slots 0 to 3 from the start, a reserve once it has entered.</summary>
    public bool _isBattle;

    /// <summary>This fallen unit has been replaced by a reserve.</summary>
    public bool _isBattleChanged;

    /// <summary>
    /// The unit has fallen and not stood up again. Kept here, since a unit without a limit skill has no limit button whose
    /// state could tell.
    /// </summary>
    public bool _isFallen;

    /// <summary>The gear whose burst skill the unit runs.</summary>
    public string _userWeaponId = "0";

    public override ActorStatus Status => statusInfo;
    public override UnitType Side => UnitType.UNIT;

    public Node UnitPanel() => _UnitPanel;
    public Node UnitImage() => _UnitImage;
    public Node UnitEffect() => _UnitEffect;
    public Node UnitBattle() => _UnitBattle;
}
