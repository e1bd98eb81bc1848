namespace Brevane.Game;

/// <summary>The rate functions of combat, and the damage number that shows a hit.</summary>
public sealed partial class BattleDamage : Component;
