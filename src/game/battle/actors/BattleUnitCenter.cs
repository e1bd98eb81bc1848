namespace Brevane.Game;

/// <summary>A point of the party's side of the field.</summary>
public sealed class BattleUnitCenter : SingletonTarkelFast<BattleUnitCenter>
{
    public Node Object() => Node;
    public Vector2 LocalPosition => Node.LocalPosition;
}
