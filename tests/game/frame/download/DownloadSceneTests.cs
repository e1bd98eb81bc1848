namespace Brevane.Tests;

public sealed class DownloadSceneTests : SceneTest
{
    [Fact]
    public void A_large_download_is_asked_about_over_the_introduction_of_the_world()
    {
        var download = Sample<DownloadDto.DownloadInfo>(ApiConstants.API_CONTENTS_DOWNLOAD);
        // One file newer on the server than on the device, and large enough to be asked about.
        var newer = download.contents_list[0];
        (newer.file_hash, newer.file_size) = ("0", "52428800");
        ApiCommonDto.downloadInfo = download;
        Open(SceneName.SCENE_DOWNLOAD);
        StepUntil(() => Scenes.Find<SystemPopup>() is not null);
        ShootScene("download", withPopup: true, settleSeconds: 2);
    }
}
