#nullable disable

namespace Brevane.Game;

/// <summary>Rewards.</summary>
public static class RewardEntity
{
    /// <summary>A reward as lists show it.</summary>
    public class RewardInfo
    {
        public string reward_name;
        public string reward_count;
        public int file_type_id;
        public string image_id;

        /// <summary>Why it was given: 1 first clear, 2 clear, 7 completion, 9 bonus.</summary>
        public int receive_type_id;

        public string rarity;
        public string attribute_id;
        public string weapon_type_id;
    }
}
