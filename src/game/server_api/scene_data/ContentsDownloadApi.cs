/*
 * Requests the download information, caches it for other code and keeps its update mark in the
 * preferences.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public sealed class ContentsDownloadApi : SceneDataApi<ContentsDownloadApi, DownloadDto.DownloadInfo>
{
    public override void PostData()
    {
        // Cleared before sending, so an earlier reply cannot pass for this one's.
        ApiCommonDto.downloadInfo = null;
        Send(API_CONTENTS_DOWNLOAD);
    }

    protected override void Store(DownloadDto.DownloadInfo reply)
    {
        ApiCommonDto.downloadInfo = reply;
        Preferences.SetString(PlayerPrefsConstants.LAST_UPDATE, reply.last_update ?? "");
    }

    protected override bool CanStayIn(string sceneName) => false;
}
