namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>The command bar's automatic mode, a <see cref="BattleAuto"/>; 1 by default.</summary>
    public const string BATTLE_AUTO_TYPE = "auto_battle_type";

    /// <summary>1: an automatic battle starts its first turn without the attack button.</summary>
    public const string BATTLE_AUTO_START = "auto_battle_start";

    /// <summary>The play speed as text, "1.0" by default.</summary>
    public const string BATTLE_SPEED = "battle_scale";

    /// <summary>A <see cref="BattleAutoBurst"/>.</summary>
    public const string BATTLE_AUTO_BURST = "battle_auto_burst";
}
