#nullable disable

namespace Brevane.Game;

/// <summary>The reply of the story scene.</summary>
public static class UserStoryDto
{
    /// <summary>The reply of "user_story".</summary>
    public class UserStoryInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public string story_id;

        /// <summary>A <see cref="StoryType"/>.</summary>
        public int story_type_id;

        /// <summary>The synopsis offered on a skip; empty for none.</summary>
        public string overview;

        /// <summary>"1" for an adult story, which uses the adult voice sheets of <see cref="unit_list"/>.</summary>
        public string aduld_flag;

        /// <summary>"1" when the story has voices.</summary>
        public string sound_flag;

        public List<string> unit_list;

        /// <summary>The files of a unit story.</summary>
        public List<ContentsEntity.ContentsInfo> contents_list;
    }
}
