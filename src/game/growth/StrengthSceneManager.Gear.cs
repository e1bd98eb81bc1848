namespace Brevane.Game;

public sealed partial class StrengthSceneManager
{
    /// <summary>Whether the gear has a main or a sub skill.</summary>
    public static bool IsWeaponHaveSkill(WeaponEntity.WeaponInfo info) => info.main_deck_type_id != 0 || info.sub_deck_type_id != 0;
}
