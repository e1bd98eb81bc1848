namespace Brevane.Game;

public sealed partial class UnitListFilter
{
    /// <summary>
    /// One saved choice. Its JSON text keeps the members in this order and each map in the order its keys were first added; keys
    /// are never removed.
    /// </summary>
    public sealed class Data
    {
        /// <summary>By <see cref="GachaRarityType"/> as text.</summary>
        public OrderedDictionary<string, bool> rarity = [];

        public OrderedDictionary<string, bool> attribute_id = [];

        /// <summary>By <see cref="WeaponType"/> as text, compared with the weapon type of a unit or a gear.</summary>
        public OrderedDictionary<string, bool> style_type_id = [];

        /// <summary>Material gear types "97" to "100"; gear lists only.</summary>
        public OrderedDictionary<string, bool> material_type_id = [];

        /// <summary>"0" gear with a skill, "1" gear without; gear lists only.</summary>
        public OrderedDictionary<string, bool> skill = [];

        /// <summary>0 ascending; any other value descending.</summary>
        public int order = 1;

        /// <summary>The sort key, 0 to 7; any other value sorts as 0.</summary>
        public int mode;

        /// <summary>An <see cref="ItemViewToggleStatusType"/>.</summary>
        public int statusToggle;
    }
}
