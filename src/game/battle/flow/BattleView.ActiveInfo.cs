namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>One entry of a turn's order of action.</summary>
    public sealed class ActiveInfo
    {
        /// <summary>A <see cref="UnitType"/>.</summary>
        public int unitType;

        /// <summary>A <see cref="BattleAction"/>.</summary>
        public int actionType = (int)BattleAction.ATTACK;

        /// <summary>The sort key of this turn.</summary>
        public float agi;

        /// <summary>The actor's object.</summary>
        public Node gameObj = null!;

        public BattleActor Actor => gameObj.Get<BattleActor>()!;
    }
}
