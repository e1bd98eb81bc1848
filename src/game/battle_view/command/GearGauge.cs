namespace Brevane.Game;

/// <summary>The rules of the gear gauge: 900 points in three gears of 300, each drawn as one segment.</summary>
public static class GearGauge
{
    public const string LabelFormat = "{0}<size=32> %</size>";

    /// <summary>The state after one step of a drain: the charge, the gear and the segment being animated, and the drain still to come.</summary>
    public readonly record struct Step(int Charge, int Gear, int Segment, int Over);

    /// <summary>How full the current segment is, in whole percent; exactly 900 is 100.</summary>
    public static int Percent(int charge) => charge switch
    {
        < 0 => 0,
        < BattleConstants.GEAR_CHARGE_FIRST => charge * 100 / BattleConstants.GEAR_CHANGE_POINT,
        < BattleConstants.GEAR_CHARGE_SECOND => (charge - BattleConstants.GEAR_CHARGE_FIRST) * 100 / BattleConstants.GEAR_CHANGE_POINT,
        < BattleConstants.GEAR_CHARGE_THIRD => (charge - BattleConstants.GEAR_CHARGE_SECOND) * 100 / BattleConstants.GEAR_CHANGE_POINT,
        BattleConstants.GEAR_CHARGE_THIRD => 100,
        _ => 0,
    };

    public static string Label(int charge) => string.Format(LabelFormat, Percent(charge));

    /// <summary>The gear that a charge makes: one for each 300 points.</summary>
    public static int GearOf(int charge) => Math.Clamp(charge / BattleConstants.GEAR_CHANGE_POINT, 0, 3);

    /// <summary>
    /// Adds points while no burst runs. A gain stops at the next boundary and keeps the rest as excess; the last boundary
    /// loses it. Null when the gain is refused.
    /// </summary>
    public static (int Charge, int Over)? Fill(int charge, int amount)
    {
        if (amount <= 0 || charge >= BattleConstants.GEAR_CHARGE_THIRD)
            return null;
        var sum = charge + amount;
        foreach (var boundary in (int[])[BattleConstants.GEAR_CHARGE_FIRST, BattleConstants.GEAR_CHARGE_SECOND])
        {
            if (charge < boundary && sum >= boundary)
                return (boundary, sum - boundary);
        }
        return (Math.Min(sum, BattleConstants.GEAR_CHARGE_THIRD), 0);
    }

    /// <summary>Takes points during a burst, one segment at a time; the rest of the drain waits as negative excess.</summary>
    public static Step? Drain(int charge, int amount)
    {
        if (amount >= 0 || charge <= 0)
            return null;
        var sum = charge + amount;
        return charge switch
        {
            > BattleConstants.GEAR_CHARGE_SECOND => new(BattleConstants.GEAR_CHARGE_SECOND, charge == BattleConstants.GEAR_CHARGE_THIRD ? 3 : 2, 2,
                sum - BattleConstants.GEAR_CHARGE_SECOND),
            > BattleConstants.GEAR_CHARGE_FIRST => new(BattleConstants.GEAR_CHARGE_FIRST, 1, 1, sum - BattleConstants.GEAR_CHARGE_FIRST),
            _ => new(Math.Max(sum, 0), 0, 0, 0),
        };
    }

    /// <summary>Where the animated segment starts and ends, as shares of its length.</summary>
    public static (float From, float To) SegmentFill(int gear, int before, int charge)
    {
        float Share(int points, int floor) => (points - floor) / (float)BattleConstants.GEAR_CHANGE_POINT;
        return gear switch
        {
            0 => (Share(before, 0), Share(charge, 0)),
            1 => (Share(before, BattleConstants.GEAR_CHARGE_FIRST), Share(charge, BattleConstants.GEAR_CHARGE_FIRST)),
            2 => (Share(before, BattleConstants.GEAR_CHARGE_SECOND), Share(charge, BattleConstants.GEAR_CHARGE_SECOND)),
            _ => (1, Share(charge, BattleConstants.GEAR_CHARGE_SECOND)),
        };
    }
}
