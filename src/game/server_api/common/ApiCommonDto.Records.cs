#nullable disable

namespace Brevane.Game;

public static partial class ApiCommonDto
{
    /// <summary>The envelope of every reply.</summary>
    public class ResultInfo
    {
        /// <summary>One of the ERROR_CODE constants of <see cref="ApiConstants"/>.</summary>
        public string errorCode;

        public string errorMsg;

        /// <summary>The JSON text of the endpoint's own record.</summary>
        public string data;

        /// <summary>The store page that a forced update opens.</summary>
        public string store_url;
    }

    /// <summary>The reply of endpoints that return only the player header.</summary>
    public class BaseInfo
    {
        public string api_name;
        public string user_id;
        public UserInfoEntity.UserInfo user_info;

        /// <summary>"1" when the action took place.</summary>
        public string result;
    }
}
