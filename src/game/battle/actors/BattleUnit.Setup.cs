using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleUnit
{
    public const float SwapInDelay = 0.6f;

    /// <summary>The rest places of the object and of its effect anchor, to which the unit returns after acting.</summary>
    public Vector2 _defultImagePosition;

    public Vector2 _defultEffectPosition;

    public void Init(UnitEntity.UnitBattleInfo unitInfo, int jsonKey)
    {
        _isBattle = jsonKey < PARTY_BATTLE_COUNT;
        if (BattleView.BigBossBattle())
            Node.Scale = _UnitEffect.Scale = Vector2.One;
        var place = UnitPositionList[jsonKey];
        Node.LocalPosition = place;
        AimRecoil(place, -Recoil.Distance);

        if (ActorArt.UnitBundle(unitInfo.unit_id) is not { } bundle || ActorArt.Skeleton(bundle, unitInfo.unit_id) is not { } skeleton)
        {
            ActorArt.Missing();
            return;
        }
        foreach (var figure in new[] { _UnitImage, _ShadowImage })
        {
            var player = figure.Get<SkeletonPlayer>()!;
            player.Data = skeleton;
            player.StartingAnimation = ACTION_WAIT;
            player.StartingLoop = true;
        }
        _spfxEffect = ActorArt.HitEffect(bundle, unitInfo.unit_id, _UnitEffect);

        statusInfo.Fill(unitInfo, jsonKey);
        _defultImagePosition = Node.LocalPosition;
        _defultEffectPosition = _UnitEffect.LocalPosition;
        _UnitEffect.SetActive(true);
    }

    /// <summary>The jolt of a hit at a place: from <paramref name="side"/> beside it, and 50 above, back to 50 above it.</summary>
    public void AimRecoil(Vector2 place, float side) =>
        Recoil.Aim(_recoil, place, place + new Vector2(side, Recoil.Lift), place + new Vector2(0, Recoil.Lift));

    /// <summary>A reserve takes a fallen unit's place, drawing order and effect anchor, and enters shortly after.</summary>
    public void UnitInBattle(Vector2 unitPosition, Vector2 effectPosition, int index)
    {
        _isBattle = true;
        SetDrawingOrder(index);
        Node.LocalPosition = unitPosition;
        _defultImagePosition = unitPosition;
        AimRecoil(unitPosition, Recoil.Distance);
        _UnitEffect.LocalPosition = effectPosition;
        _defultEffectPosition = effectPosition;
        After(SwapInDelay, () => SetAnimation(true));
    }
}
