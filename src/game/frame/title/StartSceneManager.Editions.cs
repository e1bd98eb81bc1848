/*
 * Takes in the identity or environment that some editions receive outside the usual title flow,
 * and keeps it in static fields of HttpManager, UserDeviceApi and EnvironmentManager. The browser
 * callback only fills those fields. The platform login callback fills them and then either
 * brightens the picture or posts the device login, whose reply leads to NextView. The environment
 * button asks through a popup, which answers with EnvChangeOk or EnvChangeCancel.
 */
namespace Brevane.Game;

// The ways in that only other editions and development builds take.
public sealed partial class StartSceneManager
{
    const string Production = "<color=red>本番</color>";
    const string Development = "<color=yellow>開発</color>";

    /// <summary>The browser edition's host page hands over its encrypted user information.</summary>
    public void CallBackWebglUserInfo(string webglUserInfo)
    {
        Json.TryRead<UserDeviceDto.WebGLInfo>(AES256Cipher.AES_decrypt(webglUserInfo, CommonConstants.AES_KEY), out var info);
        // Unreadable JSON leaves info null, so it takes the same reload as a missing or
        // non-numeric platform ID.
        if (!int.TryParse(info?.sub_platform_id, out var platform))
        {
            HostPage.Call("ReloadPage");
            return;
        }

        EnvironmentManager.subPlatformId = platform;
        (string Viewer, string App)? ids = (SubPlatformType)platform switch
        {
            SubPlatformType.Qeto => (info.qeto_user_id, info.qeto_app_id),
            SubPlatformType.Sarvel => (info.svl_user_id, info.svl_app_id),
            SubPlatformType.Tolvik => (info.tvk_user_id, info.tvk_app_id),
            _ => null,
        };
        // A platform without a case above gives null, which this pattern does not match. The
        // identity fields then keep their former values.
        if (ids is not var (viewer, app))
            return;
        (HttpManager.viewerId, HttpManager.appId, HttpManager.userName) = (viewer, app, info.nickname);
        if (platform == (int)SubPlatformType.Qeto && info.mobile_flag == "1")
        {
            HttpManager._isMobile = true;
            HostPage.Call("ResizeCanvas");
        }
    }

    public void OnQetoLogin()
    {
        if (MenuRoute.Accepts() && HttpManager._qetoLogin)
            NextSceneManager.SwitchTo(SceneName.SCENE_DOWNLOAD);
    }

    public void OnDeviceLogin()
    {
        if (MenuRoute.Accepts())
            NextSceneManager.SwitchTo(SceneName.SCENE_DOWNLOAD);
    }

    /// <summary>The answer of a platform ID login.</summary>
    public void OnQetoLoginCallBack(bool result, string? jsonString)
    {
        CommonLoading.Instance.SetLoadingActive(false);
        if (!result || !Json.TryRead<QetoEntity.VurJsonEntity>(jsonString, out var login))
        {
            // While the entry view is open its own handler takes the answer; otherwise the handler
            // here quits the application.
            CommonLoading.Instance.SystemPopup("確認", "QETOのログインに失敗しました\nご確認の上、再度お試しください",
                _DataEntryView.Node.IsActive ? _DataEntryView.QetoCallbackError : QetoCallbackError);
            return;
        }

        HttpManager.viewerId = UserDeviceApi._viewerId = CommonConstants.QETO_ACCOUNT + login.vurid;
        Preferences.SetString("ViewerId", HttpManager.viewerId);
        HttpManager.appId = EnvironmentManager.VurSetting().appId;
        HttpManager._qetoLogin = true;
        // The flag is false only after Identify found no readable login. In that case the device
        // login is posted now; otherwise the title just becomes usable.
        if (_isInitialize)
        {
            _StartView.BackgroundEnable();
            return;
        }
        _isInitialize = true;
        UserDeviceApi.Instance.PostData();
    }

    public void QetoCallbackError()
    {
        Sound.Click();
        Device.Current.Quit();
    }

    public void OnEnvButton()
    {
        Sound.Click();
        var (current, other) = EnvironmentManager.googleApiTartget ? (Production, Development) : (Development, Production);
        var question = string.Format("現在の環境は「{0}」です\n「{1}」に切り替えを行います", current, other);
        CommonLoading.Instance.SystemPopup("確認", question, EnvChangeOk, EnvChangeCancel);
    }

    public void EnvChangeOk()
    {
        // While the user ID is empty, HttpManager.Request refuses every request that needs a
        // login.
        EnvironmentManager.googleApiTartget = !EnvironmentManager.googleApiTartget;
        HttpManager._userId = "";
    }

    public void EnvChangeCancel() => Sound.Click();
}
