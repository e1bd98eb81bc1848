namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>Int, a <see cref="BattleAuto"/>; 1 when not stored.</summary>
    public const string BATTLE_AUTO_TYPE = "auto_battle_type";

    /// <summary>Text, the battle speed: "1" or "1.5"; "1.0" when not stored.</summary>
    public const string BATTLE_SPEED = "battle_scale";

    /// <summary>Int, a <see cref="BattleAutoBurst"/>; 0 when not stored.</summary>
    public const string BATTLE_AUTO_BURST = "battle_auto_burst";
}
