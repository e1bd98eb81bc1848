#nullable disable

namespace Brevane.Game;

/// <summary>Items.</summary>
public static class ItemEntity
{
    /// <summary>An owned item.</summary>
    public class ItemInfo
    {
        public string item_id;
        public string item_type_id;
        public string rarity;
        public string item_name;
        public string description;
        public string item_count;
        public string max_count;

        /// <summary>What one sells for.</summary>
        public string gold;

        /// <summary>"0" when it cannot be sold.</summary>
        public string sell_flag;

        public int file_type_id;
        public string image_id;
    }
}
