#nullable disable

namespace Brevane.Game;

/// <summary>Replies of the login and account endpoints.</summary>
public static class UserDeviceDto
{
    /// <summary>The reply of "user_device", "user_tutorial_update" and "user_data_copy".</summary>
    public class DeviceInfo
    {
        public string api_name;
        public string user_id;

        /// <summary>Story voices play only while it is "0".</summary>
        public string apply_flag;

        /// <summary>The tutorial step: 1 before the player has a name, 99 when complete.</summary>
        public int tutorial_id;

        /// <summary>The story, quest or gacha of the current tutorial step.</summary>
        public string play_id;

        /// <summary>Product ids for the app-store editions.</summary>
        public List<string> payment_list;
    }

    /// <summary>The reply of "user_data_entry" and "user_data_pass".</summary>
    public class DataCopyInfo
    {
        public string api_name;
        public string user_id;

        /// <summary>The account's transfer id.</summary>
        public string trancefar_id;

        /// <summary>Not empty when a transfer password is registered.</summary>
        public string pass;
    }

    /// <summary>The reply of "user_inquiry".</summary>
    public class InquryInfo
    {
        public string api_name;
        public string result;
        public string response_text;
    }

    /// <summary>What the browser edition's host page knows of the player.</summary>
    public class WebGLInfo
    {
        public string nickname;
        public string sub_platform_id;
        public string qeto_user_id;
        public string qeto_app_id;
        public string svl_user_id;
        public string svl_app_id;
        public string tvk_user_id;
        public string tvk_app_id;
        public string mobile_flag;
    }
}
