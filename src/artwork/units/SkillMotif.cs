namespace Brevane.Artwork;

/// <summary>What a skill's picture and effect promise.</summary>
public enum SkillMotif
{
    /// <summary>Damages one enemy.</summary>
    Strike,

    /// <summary>Damages every enemy.</summary>
    Sweep,

    Heal,

    /// <summary>Raises the party's attack or speed.</summary>
    Boost,

    /// <summary>Raises the party's defence.</summary>
    Guard,

    /// <summary>Lowers an enemy's strength or gives it an ailment.</summary>
    Weaken,
}
