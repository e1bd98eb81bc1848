#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the party scene.</summary>
public static class UserDeckDto
{
    /// <summary>The reply of "user_deck" and "user_deck_unit_edit".</summary>
    public class UserDeckInfo
    {
        public string api_name;
        public UserInfoEntity.UserInfo user_info;

        /// <summary>The deck at index i has the id i + 1.</summary>
        public List<DeckEntity.DeckInfo> deck_list;

        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }

    public class UpdateDeckInfo
    {
        public string api_name;
        public DeckEntity.DeckInfo deck_info;
        public List<UnitEntity.UnitInfo> unit_list;
        public List<WeaponEntity.WeaponInfo> weapon_list;
    }
}
