#nullable disable

namespace Brevane.Game;

/// <summary>Downloadable files.</summary>
public static class ContentsEntity
{
    /// <summary>A listed file, stored at the download root + <see cref="directory"/> + <see cref="file_name"/>.</summary>
    public class ContentsInfo
    {
        public int file_type_id;
        public string release_id;
        public string org_name;
        public string file_name;
        public string directory;

        /// <summary>When empty, the file is not fetched and counts as failed.</summary>
        public string file_path;

        public string file_url;
        public string file_size;

        /// <summary>MD5 as upper-case hexadecimal.</summary>
        public string file_hash;
    }

    /// <summary>A cue sheet with its two files.</summary>
    public class SoundInfo
    {
        public string sheet_name;
        public string acb_path;
        public string awb_path;
        public ContentsInfo acbContentsInfo;
        public ContentsInfo awbContentsInfo;
    }
}
