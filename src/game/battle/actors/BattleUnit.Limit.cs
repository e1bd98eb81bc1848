#nullable disable

using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

/// <summary>A unit's limit cut-in, and the burst skill of one of its gears.</summary>
public sealed partial class BattleUnit
{
    /// <summary>The limit cut-in's movie plays: the unit's own cut-in figure over it, at normal speed.</summary>
    public void OnSpSkillCutIn()
    {
        var figure = View._SpSkillCutInAnimation;
        var skeleton = ActorArt.UnitBundle(statusInfo.unitId) is { } bundle ? ActorArt.CutIn(bundle, statusInfo.unitId) : null;
        // A unit without a cut-in figure goes straight on to its move, and the figure of an earlier cut-in is not left up.
        if (skeleton == null || figure.Get<SkeletonPlayer>() is not { } player)
        {
            View.OnSpSkillCutInAnimationComplete?.Invoke();
            MoveStart();
            return;
        }
        Sound.Battle(CutInSound);
        View.ApplyTimeScale(1);
        player.Data = skeleton;
        player.Rebuild();
        player.Completed.Once(_ => View.OnSpSkillCutInAnimationComplete?.Invoke());
        player.Completed.Once(SkillCutInFinish);
        player.SetAttachment("lv", statusInfo.spSkillInfo?.sp_skill_lv);
        player.Frozen = false;
        player.Play(SKILL_SP_CUTIN);
        figure.SetActive(true);
    }

    public void SkillCutInFinish(Playback entry)
    {
        View.ApplyTimeScale(View._battleSpeed);
        if (View.OnSpSkillCutInAnimationComplete == null)
            View._SpSkillCutInAnimation.SetActive(false);
        MoveStart();
    }

    /// <summary>Runs one gear's burst skill: planned and landed at once, without moving or gaining anything.</summary>
    public void BurstSkillAction(string userWeaponId)
    {
        statusInfo.actionTypeBackup = statusInfo.actionType;
        statusInfo.actionType = (int)BattleAction.BURST_SKILL;
        _isAttackMove = _AttackCenter = false;
        _attackList = [];
        _supportList = [];
        var enemies = TargetSearch.Find(View, UnitType.MONSTER, GumbitTarget.FIRST_POSITION);
        _userWeaponId = userWeaponId;
        if (statusInfo.burstSkillList?.FirstOrDefault(skill => skill.user_weapon_id == userWeaponId) is { } burst)
        {
            _attackCount = burst.attack_count;
            PlanSkill(burst.skill_effect_list, burst.attack_count, enemies);
        }
        ShowPlannedChanges(withThroughLabels: false);
        for (var i = 1; i <= _attackCount; i++)
            LandSkillHit(i == 1, withEffects: true, withSound: false);
        _attackInfo = null;
        ClearAction();
        _userWeaponId = "0";
        statusInfo.actionType = statusInfo.actionTypeBackup;
    }

}
