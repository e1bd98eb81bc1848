/*
 * Offers the opening movie, plays it with its music, and moves the tutorial on afterwards.
 * OfferMovie asks first; OnStartMovie starts the picture, and OnUpdate then polls the player each
 * frame to start the music and to notice an end or a failure. Skipping, ending and a missing file
 * lead to CallTutorialApi, the last by way of a popup.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

public sealed partial class OpeningSceneManager
{
    const string MovieName = "pv";

    MoviePlayer _OpeningMovieView = null!;
    /// <summary>
    /// True from the start of playback until a skip, the end or a failure. It is cleared before the
    /// step is reported, so that OnUpdate does not report it again on the next frame.
    /// </summary>
    bool _isMovie;
    bool _isMovieSound;

    static string MoviePath =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Animation, MovieName, FileConstants.EXTENTION_USM, Scenes.Active, "");

    public void OnStartMovie()
    {
        Sound.Click();
        if (!File.Exists(MoviePath))
        {
            ReportLostMovie();
            return;
        }
        // Must come before the music is asked for in OnUpdate: BGMRegistToPlay waits only for a
        // sheet that is already registered.
        Sound.Register(CUESHEET_BGM_PV);
        _OpeningMovieView.Path = MoviePath;
        _OpeningMovieView.SetActive(true);
        _OpeningMovieView.Play();
        (_isMovie, _isMovieSound) = (true, false);
    }

    public void OnMovieSkipConfirm()
    {
        if (!_isMovie || _OpeningMovieView.Status != MovieStatus.Playing)
            return;
        Pause(true);
        CommonLoading.Instance.SystemPopup(PopupTitle, "オープニングをムービーを\nスキップしますか？", OnMovieSkip, OnMovieSkipCancel);
    }

    public void OnMovieSkipCancel() => Pause(false);

    /// <summary>
    /// Also answers the offer and the lost-movie popup. No movie runs then, so it only clicks and
    /// reports the step.
    /// </summary>
    public void OnMovieSkip()
    {
        if (_isMovie)
        {
            _isMovie = false;
            _OpeningMovieView.Stop();
            _OpeningMovieView.SetActive(false);
            Pause(false);
            StopMusic(CUESHEET_BGM_PV);
        }
        Sound.Click();
        CallTutorialApi();
    }

    protected override void OnUpdate()
    {
        if (!_isMovie)
            return;
        switch (_OpeningMovieView.Status)
        {
            case MovieStatus.Playing when !_isMovieSound:
                _isMovieSound = true;
                Run(CriSoundManager.Instance.BGMRegistToPlay(CUESHEET_BGM_PV, BGM_PV));
                break;
            case MovieStatus.Ended:
                _isMovie = false;
                StopMusic(CUESHEET_BGM_PV);
                CallTutorialApi();
                break;
            case MovieStatus.Failed:
                _isMovie = false;
                _OpeningMovieView.SetActive(false);
                ReportLostMovie();
                break;
        }
    }

    void OfferMovie()
    {
        if (File.Exists(MoviePath))
            CommonLoading.Instance.SystemPopup(PopupTitle, "オープニングムービーを\n再生しますか？", OnStartMovie, OnMovieSkip, leftText: "Skip");
        else
            CallTutorialApi();
    }

    void ReportLostMovie() => CommonLoading.Instance.SystemPopup(PopupTitle, "ムービーの取得に失敗しました\n次へスキップします", OnMovieSkip);

    /// <summary>
    /// Picture and music come from separate players, so both are held and released together to stay
    /// in step.
    /// </summary>
    void Pause(bool isPaused)
    {
        _OpeningMovieView.Paused = isPaused;
        CriSoundManager.Instance.Pause(CriSoundManager.PlayType.BGM, isPaused);
    }
}
