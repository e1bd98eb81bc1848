namespace Brevane.Game;

/// <summary>What a party unit and an enemy have alike on the field: a status record, a counter flag and a drawing order.</summary>
public abstract partial class BattleActor : Component
{
    /// <summary>The object whose sibling order draws this actor.</summary>
    public Node Body => Node;

    public abstract ActorStatus Status { get; }

    public abstract UnitType Side { get; }

    /// <summary>A counterattack is pending.</summary>
    public bool _isCounter;

    /// <summary>Hits of the running action that have still to land.</summary>
    public int _hitEffectCount;

    /// <summary>The actor's hit effect, made at set-up; none when its art has none.</summary>
    public Node? _spfxEffect;

    /// <summary>The sibling index at set-up and now.</summary>
    public int _orgIndex;

    public int _nowIndex;

    public void SetDrawingOrder(int index)
    {
        _nowIndex = index;
        Node.SiblingIndex = index;
    }

    public Vector2 LocalPosition => Node.LocalPosition;
}
