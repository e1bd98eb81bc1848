#nullable disable

namespace Brevane.Game;

/// <summary>The list of downloadable content.</summary>
public static class DownloadDto
{
    /// <summary>The reply of "contents_download".</summary>
    public class DownloadInfo
    {
        public string api_name;
        public string user_id;

        /// <summary>The content stamp, which the home scene compares with its own.</summary>
        public string last_update;

        public List<ContentsEntity.ContentsInfo> contents_list;
    }
}
