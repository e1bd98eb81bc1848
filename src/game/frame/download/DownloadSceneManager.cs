/*
 * Opens the download scene with music and a first unit, then hands over to the view's download
 * check.
 */
namespace Brevane.Game;

public sealed partial class DownloadSceneManager : SingletonTarkelFast<DownloadSceneManager>
{
    const float CheckDelay = 0.5f;

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Run(CriSoundManager.Instance.BGMRegistToPlay(SoundConstants.CUESHEET_BGM, SoundConstants.BGM_BASE));
        HttpManager.Instance._QetoNavi?.SetActive(false);
        DownloadView.Instance.InitIntroduction();
        // Delayed by half a second, after the introduction has been set up.
        Run(WaitActionTimeHelper.deferredInvoke(CheckDelay, () => DownloadView.Instance.DownloadCheck(isConfirm: true)));
    }
}
