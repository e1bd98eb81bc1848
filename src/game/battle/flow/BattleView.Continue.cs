using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleView
{
    const float AfterReviveWait = 0.3f;

    /// <summary>The panels leave; their tween's end must call <see cref="PanelOutComplete"/>. Without panels, the revive goes on at once.</summary>
    public Action? PanelGroupOut;

    /// <summary>The panels come back, a slot's panel from its place to 300 below (fighting) or above (reserve) it.</summary>
    public Action<BattleUnit, int>? PanelRevived;

    /// <summary>The continue has been paid for: the whole party stands again.</summary>
    public void ContinueComplete()
    {
        if (PanelGroupOut is { } leave)
            leave();
        else
            PanelOutComplete();
    }

    public void PanelOutComplete()
    {
        foreach (var (node, slot) in _UnitGroupList.Select((node, slot) => (node, slot)).ToList())
        {
            var unit = node.Get<BattleUnit>()!;
            unit.UpdateHp(unit.statusInfo.MaxHp, (int)HpType.CONTINUE, 1, false, (int)AttributeType.FREE, 100);
            unit.Arm(SkillType.NONE, "0");
            unit._isBattleChanged = false;
            unit._isFallen = false;
            if (slot < PARTY_BATTLE_COUNT)
            {
                unit._isBattle = true;
                unit.UnitInBattle(unit._defultImagePosition, unit._defultEffectPosition, unit._orgIndex);
            }
            else
            {
                unit._isBattle = false;
                // The effect anchor rides on the figure, so it goes back with it.
                unit.Node.LocalPosition = UnitPositionList[slot];
                unit._defultImagePosition = UnitPositionList[slot];
                unit._UnitEffect.LocalPosition = unit._defultEffectPosition;
            }
            PanelRevived?.Invoke(unit, slot);
        }
        ApplyAutoType((int)BattleAuto.OFF);
        After(AfterReviveWait, () => TurnFinish(false));
    }

    /// <summary>The continue has been paid: the continue view closes and calls <see cref="ContinueComplete"/>.</summary>
    public Action? ContinueAccepted;

    /// <summary>The give-up has been answered: the game over plays and leaves for the quests.</summary>
    public Action? GameOrverEffect;

    public void ContinuePaid()
    {
        if (ContinueAccepted is { } close)
            close();
        else
            ContinueComplete();
    }

    public void GaveUp()
    {
        if (GameOrverEffect is { } play)
        {
            play();
            return;
        }
        NormalSpeed();
        NextSceneManager.SwitchTo(SceneName.SCENE_QUEST);
    }
}
