namespace Brevane.Game;

/// <summary>Turns a side and a target pattern into that side's living actors of this turn, in order; the first is a single target.</summary>
public static class TargetSearch
{
    public static List<BattleActor> Find(BattleView view, UnitType unitType, GumbitTarget actionTarget) => view.TargetSearch((int)unitType, (int)actionTarget);

    /// <summary>Stable sorts, so equal keys keep the turn's acting order; an unknown pattern is the random one.</summary>
    public static List<BattleActor> Order(IReadOnlyList<BattleView.ActiveInfo> pool, int unitType, int actionTarget, IBattleDraws draws)
    {
        if (unitType is not ((int)UnitType.UNIT or (int)UnitType.MONSTER))
            return [];
        var kept = pool.Where(entry => entry.unitType == unitType).Select(entry => entry.Actor).Where(actor => actor.Status.Hp > 0).ToList();
        IEnumerable<BattleActor> ordered = (GumbitTarget)actionTarget switch
        {
            GumbitTarget.FIRST_POSITION => kept.OrderBy(actor => actor.Status.jsonKey),
            GumbitTarget.LAST_HP_LOW => kept.OrderBy(actor => actor.Status.Hp),
            GumbitTarget.LAST_HP_HIGH => kept.OrderByDescending(actor => actor.Status.Hp),
            GumbitTarget.MAX_HP_LOW => kept.OrderBy(actor => actor.Status.MaxHp),
            GumbitTarget.MAX_HP_HIGH => kept.OrderByDescending(actor => actor.Status.MaxHp),
            GumbitTarget.ATK_LOW => kept.OrderBy(actor => actor.Status.Atk),
            GumbitTarget.ATK_HIGH => kept.OrderByDescending(actor => actor.Status.Atk),
            GumbitTarget.DEF_LOW => kept.OrderBy(actor => actor.Status.Def),
            GumbitTarget.DEF_HIGH => kept.OrderByDescending(actor => actor.Status.Def),
            GumbitTarget.AGI_LOW => kept.OrderBy(actor => actor.Status.Agi),
            GumbitTarget.AGI_HIGH => kept.OrderByDescending(actor => actor.Status.Agi),
            _ => Shuffled(kept, draws),
        };
        return [.. ordered];
    }

    static IEnumerable<BattleActor> Shuffled(List<BattleActor> kept, IBattleDraws draws) =>
        kept.Select(actor => (actor, key: draws.Range(int.MinValue, int.MaxValue))).OrderBy(pair => pair.key).Select(pair => pair.actor).ToList();
}
