/*
 * Runs the title scene from setup to the download scene. OnStart prepares the device and
 * identifies the player, and the start button works only once the picture has brightened. With a
 * platform login, OnUpdate polls until the login can be read, and a coroutine then waits for the
 * profile before brightening the picture. After the device login's reply, NextView sends a known
 * player on and leads a new one through naming. The identity is held in static fields, so it
 * outlasts the scene.
 */
using Brevane.Game.PlatformSdk;
using static Brevane.Game.PlayerPrefsConstants;

namespace Brevane.Game;

/// <summary>The first scene, and the one that every error returns to: sets the process up and leads through the login.</summary>
public sealed partial class StartSceneManager : SingletonTarkelFast<StartSceneManager>
{
    /// <summary>Whether the process has been set up.</summary>
    public static bool firstScene;

    StartView _StartView = null!;
    StartDataEntryView _DataEntryView = null!;
    Node _EnvButton = null!;

    /// <summary>Whether the platform's login has been read.</summary>
    bool _isInitialize = true;

    static bool HasPlatformLogin => EnvironmentManager.Edition == SubPlatformType.Qeto;

    /// <summary>Goes on after the device login, and again after a new player's name has been reported.</summary>
    public void NextView()
    {
        // A player still at NO_ENTRY needs a name first: typed in without a platform login,
        // fetched from the platform when none is held, or reported at once. The report's reply
        // calls NextView again.
        if (ApiCommonDto.deviceInfo.tutorial_id != (int)TutorialStatus.NO_ENTRY)
        {
            Preferences.Save();
            NextSceneManager.SwitchTo(SceneName.SCENE_DOWNLOAD);
        }
        else if (!HasPlatformLogin)
        {
            NameEntry();
        }
        else if (string.IsNullOrEmpty(HttpManager.userName))
        {
            FetchProfile(nameOnly: false);
        }
        else
        {
            HttpManager.userName = QetoApiHelper.Instance.person?.nickname ?? HttpManager.userName;
            ReportName(HttpManager.userName);
        }
    }

    public void NameEntry()
    {
        CommonLoading.Instance.SetLoadingActive(false);
        _DataEntryView.SetActive(true);
        _DataEntryView.Init();
    }

    public void StartReset()
    {
        Sound.Click();
        NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }

    public StartDataEntryView DataEntryView() => _DataEntryView;

    /// <summary>A new player's name travels with the second tutorial step.</summary>
    internal static void ReportName(string name) => UserTutorialUpdateApi.Instance.PostData("2", name);

    protected override void OnStart()
    {
        // The login here, a data copy or a new name may be another player's: no header of the last one carries over.
        CommonHeader.ForgetLastKnown();
        Log.Current.Enabled = false;
        _DataEntryView.SetActive(false);
        _EnvButton.SetActive(Settings.Current.DevelopmentOrigin != "");
        // Once firstScene is set, a return to the title skips the setup. The platform edition
        // still goes through it while no viewer ID is known, because the login has to be read.
        if (firstScene && (!HasPlatformLogin || !string.IsNullOrEmpty(HttpManager.viewerId)))
        {
            _StartView.Init();
            _StartView.BackgroundEnable();
            return;
        }

        GameObjectManager.CreateGameObject();
        PrepareDevice();
        Identify();
        ApiCommonDto._deckId = Preferences.GetString(QUEST_DECK_ID, "1");
        CriSoundManager.Instance.Stop(CriSoundManager.PlayType.BGM, false, SoundConstants.CUESHEET_BGM);
        // Identify may already have started the brightening. Init must still run in this same
        // start, since it loads the volume setting that picks the menu's sound icon when the tween
        // ends.
        _StartView.Init();
    }

    protected override void OnUpdate()
    {
        // The flag starts true, so polling begins only after Identify clears it. TryReadLogin sets
        // the flag and the viewer ID together, and either one ends the polling.
        if (HasPlatformLogin && string.IsNullOrEmpty(HttpManager.viewerId) && !_isInitialize)
            TryReadLogin();
    }

    static void PrepareDevice()
    {
        Device.Current.QualityLevel = Preferences.GetInt(QUALITY_LEVEL, Device.Current.QualityLevel);
        // Written only while nothing is stored, so later starts keep reporting the first date.
        if (Preferences.GetString(INSTALL_DATE) == "")
            Preferences.SetString(INSTALL_DATE, Clock.Now.ToString("yyyyMMddHHmmss"));
        UserDeviceApi._installDate = Preferences.GetString(INSTALL_DATE);
        HttpManager.adrApiLevel = DeviceHelper.AndroidApiLevel();

        var push = Runtime.Get<PushMessages>();
        push.TokenReceived.Replace(token => HttpManager.OnTokenReceived(push, token));
        push.MessageReceived.Replace(message => HttpManager.OnMessageReceived(push, message));
        // A token already in memory wins. OnTokenReceived writes only to this preference, so a
        // token saved earlier is picked up here.
        if (string.IsNullOrEmpty(UserDeviceApi._deviceToken))
            UserDeviceApi._deviceToken = Preferences.GetString(DEVICE_TOKEN);
    }

    void Identify()
    {
        if (!HasPlatformLogin)
        {
            StreamingAssetsHelper.downloadPath = DeviceHelper.GetFilesDir();
            _StartView.BackgroundEnable();
        }
        else if (!TryReadLogin())
        {
            _isInitialize = false;
            SdkPlugin.Initialize();
        }
    }

    bool TryReadLogin()
    {
        // The length pattern rejects null as well as an empty ID. True means only that the ID was
        // read: the nickname is still being fetched, and the picture brightens when it arrives.
        if (!AndroidNativePlugin.IsInitialized || SdkPlugin.loginInfo.userId is not { Length: > 0 } userId)
            return false;
        HttpManager.viewerId = userId;
        _isInitialize = true;
        FetchProfile(nameOnly: true);
        return true;
    }

    void FetchProfile(bool nameOnly)
    {
        QetoApiHelper.Instance.GetPersonId();
        Run(ResetApiPerson(nameOnly));
    }

    IEnumerator ResetApiPerson(bool nameOnly)
    {
        var platform = QetoApiHelper.Instance;
        yield return Wait.Until(() => platform._apiConnection == QetoApiHelper.ApiStatus.Result);
        // The result is used up here; left standing, it could satisfy the next fetch's wait with
        // an old answer.
        platform._apiConnection = QetoApiHelper.ApiStatus.NoConection;
        if (!platform._apiResult)
        {
            CommonLoading.Instance.SystemPopup("確認", UserDeviceApi.TransportFailure, StartReset);
            yield break;
        }

        HttpManager.userName = platform.person?.nickname ?? "";
        if (nameOnly)
            _StartView.BackgroundEnable();
        else
            ReportName(HttpManager.userName);
    }
}
