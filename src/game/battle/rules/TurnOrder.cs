namespace Brevane.Game;

/// <summary>The order of action of a turn.</summary>
public static class TurnOrder
{
    /// <summary>A unit's sort key: AGI, plus the running gear burst's AGI bonus in percent of it, plus a draw in [0, 1].</summary>
    public static float UnitKey(int agi, int gearAgi, float draw)
    {
        var a = (float)agi;
        return a + gearAgi / 100f * a + draw;
    }

    /// <summary>
    /// Limit skills come first, party before enemies and then the faster first; then every other action, the faster first.
    /// Both sorts are stable, so equal keys keep the order in which the actors were listed.
    /// </summary>
    public static List<BattleView.ActiveInfo> Sort(IEnumerable<BattleView.ActiveInfo> limits, IEnumerable<BattleView.ActiveInfo> normal) =>
        [.. limits.OrderBy(entry => entry.unitType).ThenByDescending(entry => entry.agi), .. normal.OrderByDescending(entry => entry.agi)];
}
