namespace Brevane.Game;

/// <summary>The skill armed on a unit panel.</summary>
public enum SkillType
{
    NONE = 0,

    /// <summary>The limit skill.</summary>
    SP_SKILL = 1,
    ACTIVE_SKILL_A = 2,
    ACTIVE_SKILL_B = 3,
}
