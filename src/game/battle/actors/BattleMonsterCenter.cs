namespace Brevane.Game;

/// <summary>A point of the enemies's side of the field.</summary>
public sealed class BattleMonsterCenter : SingletonTarkelFast<BattleMonsterCenter>
{
    public Node Object() => Node;
    public Vector2 LocalPosition => Node.LocalPosition;
}
