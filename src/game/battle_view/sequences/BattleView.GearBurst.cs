namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>A fired burst takes effect: every standing unit flares and keeps its aura for the turn.</summary>
    public void UnitGearBurstEffect()
    {
        foreach (var unit in Units.Where(unit => unit.statusInfo.Hp > 0))
            EffectsOf(unit)?.GearBurst();
    }

    public void UnitGearBurstEffectRealse()
    {
        BattleCommondView.Instance.OutGearBurstBg();
        foreach (var unit in Units.Where(unit => unit.statusInfo.Hp > 0))
            EffectsOf(unit)?.GearEffectEnable(false);
    }

    static BattleEffects? EffectsOf(BattleUnit unit) => unit.UnitEffect().Below<BattleEffects>(includeHidden: true).FirstOrDefault();
}
