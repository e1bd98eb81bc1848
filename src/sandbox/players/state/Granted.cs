namespace Brevane.Sandbox;

/// <summary>What became of a reward.</summary>
/// <param name="IsNew">The player never had this unit or, where there is no unit, this gear.</param>
/// <param name="LimitLevel">The unit's limit-skill level afterwards, which a duplicate raises; 0 where no unit arrived.</param>
/// <param name="WentToPresents">A holding limit sent it to the present box instead.</param>
public sealed record Granted(bool IsNew, int LimitLevel, bool WentToPresents);
