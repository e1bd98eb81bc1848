/*
 * Shapes the help reply as a tree in which the reply holds groups and each group holds its
 * entries. Nullable checks are off, so a field the reply leaves out can be null without a compiler
 * warning.
 */
#nullable disable

namespace Brevane.Game;

/// <summary>The help pages.</summary>
public static class UserHelpDto
{
    /// <summary>The reply of "user_help".</summary>
    public class UserHelpInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;
        public List<HelpGroupInfo> help_group_list;
    }

    public class HelpGroupInfo
    {
        public string help_group_id;
        public string help_group_name;
        public List<HelpDetail> help_list;
    }

    public class HelpDetail
    {
        public string help_id;
        public string view_type_id;
        public string title;
        public string detail_text;
    }
}
