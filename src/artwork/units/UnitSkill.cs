namespace Brevane.Artwork;

/// <summary>A skill as far as its name and picture go; its numbers are the server's.</summary>
public sealed record UnitSkill(SkillMotif Motif, string Name);
