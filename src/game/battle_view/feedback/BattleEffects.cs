namespace Brevane.Game;

/// <summary>The particles of one actor: its hit flashes, its gear-burst aura, and its entrance (also the burst flash).</summary>
public sealed class BattleEffects : Component
{
    const int CriticalOffset = 10;
    const int FeedInMonster = 1;
    const int FeedInUnit = 2;
    const int GearFlash = 3;
    const float FeedInSpeed = 0.5f;

    public ParticlePlayer _HitEffect = null!;
    public ParticlePlayer _UnitGearEffect = null!;
    public ParticlePlayer _UnitFeedIn = null!;

    public void HitEffect(int attributeId, bool isCritical) => _HitEffect.Trigger(isCritical ? attributeId + CriticalOffset : attributeId);

    public void EffectEnable(bool isActive) => _HitEffect.Enabled = isActive;

    public void GearEffectEnable(bool isActive) => _UnitGearEffect.Enabled = isActive;

    /// <summary>Draws the aura behind the actor.</summary>
    public void GearEffectBackend() => _UnitGearEffect.Node.SiblingIndex = 0;

    /// <param name="unitType">A <see cref="UnitType"/>.</param>
    public void UnitFeedIn(int unitType)
    {
        _UnitFeedIn.Speed = FeedInSpeed;
        _UnitFeedIn.Ended.Replace(UnitFeedInFinish);
        _UnitFeedIn.Trigger(unitType == (int)UnitType.MONSTER ? FeedInMonster : FeedInUnit);
        // A unit that enters while a burst runs gets its aura too.
        if (unitType == (int)UnitType.UNIT && BattleCommondView.Existing is { _gearActive: true })
            After(0.5f, () => GearEffectEnable(true));
    }

    public void UnitFeedInFinish(ParticlePlayer spfxObject)
    {
        spfxObject.Ended.Remove(UnitFeedInFinish);
        _UnitFeedIn.Speed = 1;
    }

    public void GearBurst()
    {
        GearEffectEnable(true);
        _UnitFeedIn.Trigger(GearFlash);
    }

    /// <summary>An actor's effect holder: the aura behind, then the entrance, then the hit flashes in front.</summary>
    public static Node Build()
    {
        var effects = new BattleEffects();
        return new Node("Effect").Sized(0).With(effects).Holding(
            new Node("UnitGearEffect").Sized(0).With(effects._UnitGearEffect = new() { Effect = FieldEffects.Aura, Enabled = false }),
            new Node("UnitFeedIn").Sized(0).With(effects._UnitFeedIn = new() { Effect = FieldEffects.Entrance }),
            new Node("HitEffect").Sized(0).With(effects._HitEffect = new() { Effect = FieldEffects.Hit }));
    }
}
