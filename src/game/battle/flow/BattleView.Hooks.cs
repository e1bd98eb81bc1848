namespace Brevane.Game;

public sealed partial class BattleView
{
    /// <summary>Every turn's end and every end of the loop: the gear gauge's turn step.</summary>
    public Action? GearTurnUpdate;

    /// <summary>The number of burst skills the running burst has, and the sequence that plays them; it ends in <see cref="ActionNext"/>.</summary>
    public Func<int>? BurstSkillCount;

    public Action? OnBurstSkill;

    /// <summary>The limit chain, once every limit user of the turn has acted; it ends in <see cref="ActionNext"/>.</summary>
    public Action? OnChain;

    /// <summary>A unit's armed skill is given up at the turn's end.</summary>
    public Action<BattleUnit>? PanelDisarm;

    /// <summary>A turn banner has ended: the pause button may be used again.</summary>
    public Action<BattleView>? CommandReady;

    /// <summary>The command bar opens for the player.</summary>
    public Action<BattleView>? CommandOpen;

    /// <summary>A step of the battle tutorial is due.</summary>
    public Action<BattleTutorialStatus>? TutorialShown;

    /// <summary>The party is wiped out: the continue offer or the game over, a second later.</summary>
    public Action? Defeated;

    /// <summary>The result pages, once the quest end has been answered.</summary>
    public Action? ResultsShown;

    /// <summary>A state, miss (999) or counter (3023) label over an actor; the presentation draws it under the given object.</summary>
    public Action<Node, int>? StateLabel;

    public void ShowLabel(Node parent, int effectTypeId) => StateLabel?.Invoke(parent, effectTypeId);

    /// <summary>The screen shakes: a <see cref="ShakerSize"/> for some seconds.</summary>
    public Action<int, float>? Shake;

    /// <summary>The banner of a battle skill's name; its end must call the unit's <see cref="BattleUnit.ActiveSkillFinish"/>.</summary>
    public Action<Node, string>? SkillNameReady;

    /// <summary>The limit cut-in's movie; once it plays it must call the unit's <see cref="BattleUnit.OnSpSkillCutIn"/>.</summary>
    public Action<Node, string>? OnSpSkillCutInEffectStart;

    /// <summary>The limit skill's background in an element, mirrored for an enemy.</summary>
    public Action<int, bool>? OnSpSkillEffect;

    /// <summary>The cut-in figure has ended; the presentation hides it.</summary>
    public Action? OnSpSkillCutInAnimationComplete;
}
