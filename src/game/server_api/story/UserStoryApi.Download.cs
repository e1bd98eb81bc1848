namespace Brevane.Game;

// A unit story lists its own files. They are fetched one at a time, in passes over those that are missing or differ.
public sealed partial class UserStoryApi
{
    const int _retryMaxCount = 2;
    const float FinishDelay = 0.3f;

    List<ContentsEntity.ContentsInfo> _downloadList = [];

    /// <summary>The files of this pass that are done, and so the index of the one being fetched.</summary>
    int _loadingNowCount;

    int _loadingMaxCount;

    /// <summary>Failed fetches in this pass. It ends when they are as many as its files.</summary>
    int _errorCount;

    /// <summary>Extra passes made for this story.</summary>
    int _retryCount;

    public void ContentsDownload()
    {
        _downloadList = Story.contents_list?.FindAll(contents => contents != null && !ContentStore.IsCurrent(contents)) ?? [];
        (_errorCount, _loadingNowCount, _loadingMaxCount) = (0, 0, _downloadList.Count);
        if (_downloadList.Count == 0)
        {
            CompleteDownload();
            return;
        }
        CommonLoading.Instance.SetLoadingActive(true);
        ShowProgress();
        DownloadExec(_downloadList[0]);
    }

    public void DownloadExec(ContentsEntity.ContentsInfo contents)
    {
        HttpManager.Instance.OnContentsLoadComplete += DownloadFinish;
        HttpManager.Instance.ContentsWebRequest(contents, DownloadFinish);
    }

    public void DownloadFinish(bool result, string msg, string savePath, string releaseId)
    {
        HttpManager.Instance.OnContentsLoadComplete -= DownloadFinish;
        if (result && !string.IsNullOrEmpty(savePath) && !string.IsNullOrEmpty(releaseId))
        {
            _loadingNowCount++;
            ShowProgress();
        }
        else
        {
            _errorCount++;
        }

        if (_loadingNowCount < _loadingMaxCount && _errorCount < _loadingMaxCount)
            DownloadExec(_downloadList[_loadingNowCount]);
        else if (_errorCount == 0)
            Run(WaitActionTimeHelper.deferredInvoke(FinishDelay, CompleteDownload));
        else
            RetryPass();
    }

    void StartDownload()
    {
        _retryCount = 0;
        ContentsDownload();
    }

    void RetryPass()
    {
        HideProgress();
        if (_retryCount++ <= _retryMaxCount)
            ContentsDownload();
        else
            ShowPopup("ファイルのダウンロードまたは保存に\n失敗しました\n起動画面に戻ります", () => LeaveFor(SceneName.SCENE_START));
    }

    void CompleteDownload()
    {
        HideProgress();
        SoundSetting();
    }

    void ShowProgress()
    {
        var (whole, fraction) = Numbers.Percent(_loadingNowCount, _loadingMaxCount, 2);
        CommonLoading.Instance.SetProgressText($"{whole}<size=30>.{fraction}%</size>");
    }

    static void HideProgress()
    {
        CommonLoading.Instance.SetLoadingActive(false);
        CommonLoading.Instance.SetProgressText("");
    }
}
