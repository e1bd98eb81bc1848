namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>1 to show the battle's cut-ins, 0 to leave them out.</summary>
    public const string BATTLE_CUTIN = "battle_cutin";
}
