using System.Globalization;

namespace Brevane.Game;

/// <summary>Brings every listed file up to date, one at a time, and then leaves for home or the tutorial.</summary>
public sealed partial class DownloadView : SingletonTarkelFast<DownloadView>
{
    const int _retryMaxCount = 2;
    const float Kilo = 1024;
    const float AskedFromMegabytes = 10;

    // One file ends in each frame at best, so more frames make a quicker download.
    const int FetchingFrameRate = 60;
    const int UsualFrameRate = 30;

    const float NothingToFetchPause = 2;
    const float FinishPause = 0.5f;
    const string CheckPassed = "File Check OK.";

    Slider _LoadingSlider = null!;
    Text _LoadingText = null!;

    float _loadingSize;
    int _loadingMaxCount;
    int _loadingNowCount;

    /// <summary>The entry of the pass being fetched. A failed one is left for the next pass, and the entries after it go on.</summary>
    int _fetchIndex;

    int _errorCount;

    /// <summary>Why a file of the pass could not be stored, when one could not: the device, not the connection, is then at fault.</summary>
    string? _saveRefusal;

    int _retryCount;
    List<ContentsEntity.ContentsInfo> _downloadList = [];

    // Made once, for the text is set for every file, and the size of a pass stays as it is.
    HttpManager.ContentsLoadHandler? finished;
    (float Bytes, string? Text) sizeText;

    /// <summary>Begins a pass over the files that are missing or differ. With <paramref name="isConfirm"/>, a large one asks first.</summary>
    public void DownloadCheck(bool isConfirm)
    {
        foreach (var folder in FileConstants.localDirList)
            ContentStore.CreateFolder(StreamingAssetsHelper.GetDownloadPath() + folder);
        _downloadList = ApiCommonDto.downloadInfo?.contents_list?.FindAll(contents => !ContentStore.IsCurrent(contents)) ?? [];
        _loadingSize = (float)_downloadList.Sum(contents => double.TryParse(contents.file_size, out var size) ? size : 0);
        _loadingMaxCount = _downloadList.Count;
        _loadingNowCount = 0;
        _fetchIndex = 0;
        _errorCount = 0;
        _saveRefusal = null;

        var megabytes = _loadingSize / Kilo / Kilo;
        if (_loadingMaxCount == 0)
            Pass(NothingToFetchPause);
        else if (isConfirm && megabytes >= AskedFromMegabytes)
            AskAbout(megabytes);
        else
            DownloadStart();
    }

    public void ConfirmDownloadStart()
    {
        Sound.Click();
        DownloadStart();
    }

    public void DownloadCancel()
    {
        Sound.Click();
        NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }

    public void DownloadStart()
    {
        SetLoadingStatus();
        HttpManager.Instance.OnContentsLoadComplete += DownloadFinish;
        SetBusy(true);
        DownloadExec(_downloadList[_fetchIndex]);
    }

    public void DownloadExec(ContentsEntity.ContentsInfo contents) => HttpManager.Instance.ContentsWebRequest(contents, finished ??= DownloadFinish);

    /// <summary>
    /// Each file of a pass is fetched once, so that one that cannot be fetched or stored fails alone: the next pass tries it
    /// again, after the others are in.
    /// </summary>
    public void DownloadFinish(bool result, string msg, string savePath, string releaseId)
    {
        if (result && !string.IsNullOrEmpty(savePath) && !string.IsNullOrEmpty(releaseId))
        {
            _loadingNowCount++;
            SetLoadingStatus();
        }
        else
        {
            _errorCount++;
            if (msg is ContentStore.DiskFull or ContentStore.NotWritable)
                _saveRefusal = msg;
        }

        if (++_fetchIndex < _loadingMaxCount)
            DownloadExec(_downloadList[_fetchIndex]);
        else
            EndPass();
    }

    /// <summary>The size shown is that of the whole pass. The bar stays as it is until the pass's first file is done.</summary>
    public void SetLoadingStatus()
    {
        if (sizeText.Bytes != _loadingSize || sizeText.Text == null)
            sizeText = (_loadingSize, SizeText(_loadingSize));
        _LoadingText.Value = string.Create(CultureInfo.InvariantCulture, $"Downloading({_loadingNowCount}/{_loadingMaxCount}) {sizeText.Text}");
        if (_loadingNowCount > 0 && _loadingMaxCount > 0)
            _LoadingSlider.Value = (float)_loadingNowCount / _loadingMaxCount;
    }

    static string SizeText(float bytes)
    {
        var kilobytes = bytes / Kilo;
        return kilobytes / Kilo < 1
            ? string.Create(CultureInfo.InvariantCulture, $"{kilobytes:F2}KB")
            : string.Create(CultureInfo.InvariantCulture, $"{kilobytes / Kilo:F2}MB");
    }

    public void NextView()
    {
        SetBusy(false);
        foreach (var unitId in DownloadConstants.UnitIdList)
            CriSoundManager.Instance.RemoveCueSheet(SoundConstants.CUESHEET_UNIT_BATTLE + unitId);
        NextSceneManager.SwitchTo((TutorialStatus?)ApiCommonDto.deviceInfo?.tutorial_id switch
        {
            null => SceneName.SCENE_START,
            TutorialStatus.COMPLETE => SceneName.SCENE_HOME,
            _ => SceneName.SCENE_OPENING,
        });
    }

    public void CallbackError()
    {
        SetBusy(false);
        NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }

    protected override void OnStart()
    {
        _LoadingText.Value = "Download data check ...";
        _LoadingSlider.Value = 1;
    }

    static void SetBusy(bool isBusy)
    {
        Device.Current.AllowsSleep = !isBusy;
        Time.FrameRate = isBusy ? FetchingFrameRate : UsualFrameRate;
    }

    void AskAbout(float megabytes) => CommonLoading.Instance.SystemPopup(
        "確認",
        string.Create(CultureInfo.InvariantCulture, $"{megabytes:F2}MBをダウンロードします\n\n通信環境により\n多少時間がかかる場合がございます\n安定した環境でダウンロードすることを\nお勧めします"),
        ConfirmDownloadStart,
        DownloadCancel);

    void EndPass()
    {
        HttpManager.Instance.OnContentsLoadComplete -= DownloadFinish;
        if (_errorCount == 0)
        {
            Run(WaitActionTimeHelper.deferredInvoke(FinishPause, () => Pass(FinishPause)));
            return;
        }
        _LoadingText.Value = "File Check ...";
        if (_retryCount > _retryMaxCount)
        {
            CommonLoading.Instance.SystemPopup("確認", FailureMessage(_saveRefusal), CallbackError);
            return;
        }
        _retryCount++;
        DownloadCheck(isConfirm: false);
    }

    static string FailureMessage(string? saveRefusal) => saveRefusal switch
    {
        ContentStore.DiskFull => "端末の空き容量が足りないため\nファイルを保存できませんでした\n空き容量を確保してから再度お試しください",
        ContentStore.NotWritable => "端末にファイルを保存できませんでした\n保存先に書き込めるかご確認の上\n再度お試しください",
        _ => "ファイルのダウンロードまたは保存に\n失敗しました\n起動画面に戻ります",
    };

    void Pass(float pause)
    {
        _LoadingText.Value = CheckPassed;
        Run(WaitActionTimeHelper.deferredInvoke(pause, NextView));
    }
}
