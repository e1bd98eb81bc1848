/*
 * Brings the title from its dark veil to a usable menu, then answers the menu's keys.
 * BackgroundEnable starts the veil's tween, whose end calls OnButtonEnable; this enables the start
 * button and plays the menu's opening, and its completion calls OnMenuButtonEnable to show the tap
 * areas. HasFullMenu picks both the animation and the tap areas, so the two must be changed
 * together. Init sets the saved volume, which decides the sound key's picture.
 */
namespace Brevane.Game;

/// <summary>The title's picture, its start button and its side menu.</summary>
public sealed partial class StartView : SingletonTarkelFast<StartView>
{
    public const string ClearCache = "キャッシュ削除";
    public const string CacheCleared = "キャッシュファイルが削除されました";
    const string SoundSlot = "sound";
    public const string CacheNotCleared = "キャッシュファイルを削除できませんでした\n\n時間をおいて再度お試しください";

    ColorTween _Background = null!;
    SkeletonPlayer _StartButton = null!;
    SkeletonPlayer _SideMenu = null!;
    Text _Version = null!;
    Node _DataCopyButton = null!;
    Node _InquiryButton = null!;
    Node _CacheClearButton = null!;
    Node _SoundButton = null!;
    DataCopyGroupView _DataCopyGroupView = null!;
    Node _InquiryView = null!;
    int _masterVolume = Sound.On;

    /// <summary>Only a store edition's own accounts can be transferred, and only those editions take inquiries.</summary>
    static bool HasFullMenu => EnvironmentManager.IsStoreEdition && string.IsNullOrEmpty(UserDeviceApi._viewerId);

    /// <summary>
    /// The plain names drop the keys in, four for "sp" and two for "browser". The "_fix" names show
    /// the same keys already in place.
    /// </summary>
    static string _animation => HasFullMenu ? "sp" : "browser";
    static string _animation_fix => HasFullMenu ? "sp_fix" : "browser_fix";
    string _attachmentName => _masterVolume == Sound.On ? "sound_on" : "sound_off";

    public void Init()
    {
        _DataCopyGroupView.SetActive(false);
        _InquiryView.SetActive(false);
        _Version.Value = DeviceHelper.AppVersion();
        _masterVolume = Preferences.GetInt(PlayerPrefsConstants.VOLUME_MASTER, Sound.On);
    }

    /// <summary>The title is ready: the picture brightens, and then the buttons come.</summary>
    public void BackgroundEnable()
    {
        _StartButton.Data = Packaged.Load<SkeletonData>(TitleSkeletons.StartPath);
        _StartButton.Play("loop", loop: true);
        _Background.Enabled = true;
    }

    public void OnButtonEnable()
    {
        SetEnable(true);
        _SideMenu.SetActive(true);
        _SideMenu.Completed.Replace(OnMenuButtonEnable);
        PlayMenu(_animation);
    }

    public void OnMenuButtonEnable(Playback trackEntry)
    {
        // Taken off after the opening, because OnSound plays the menu again and that completion
        // would otherwise run this handler too.
        _SideMenu.Completed.Remove(OnMenuButtonEnable);
        _SoundButton.SetActive(true);
        _CacheClearButton.SetActive(true);
        _DataCopyButton.SetActive(HasFullMenu);
        _InquiryButton.SetActive(HasFullMenu);
    }

    /// <summary>
    /// The Button sits on an ancestor of the skeleton's node: StartArea makes that layer tappable
    /// and leaves it disabled until this call.
    /// </summary>
    public void SetEnable(bool isActive) => _StartButton.Node.Above<Button>()!.Enabled = isActive;

    public void OnSound()
    {
        Sound.Click();
        _masterVolume = _masterVolume == Sound.On ? Sound.Off : Sound.On;
        // The volume is flipped before this because PlayMenu chooses the icon from it. The "_fix"
        // animation keeps the keys from dropping in again on each tap.
        _SideMenu.Clear();
        PlayMenu(_animation_fix);
        Sound.Switch(_masterVolume == Sound.On);
    }

    public void OnDataCopyViewOpen()
    {
        Sound.Click();
        // The key's visibility was decided when the menu opened, and the viewer ID can be set
        // after that, so the tap checks it again.
        if (!string.IsNullOrEmpty(UserDeviceApi._viewerId))
        {
            CommonLoading.Instance.SystemPopup("確認", "QETOアカウントのゲーム情報は\n引き継ぐことが出来ません", OnCancel);
            return;
        }
        _DataCopyGroupView.SetActive(true);
        _DataCopyGroupView.Init();
    }

    public void OnInquiryViewOpen()
    {
        Sound.Click();
        _InquiryView.SetActive(true);
    }

    public void OnInquiryViewClose()
    {
        Sound.Click();
        _InquiryView.SetActive(false);
    }

    public void OnCacheClearConfirm()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", "端末に保存されたファイルを削除します\n※ゲームデータは削除されません",
            OnCacheClear, OnCancel, rightButton: ClearCache);
    }

    public void OnCacheClear()
    {
        var loading = CommonLoading.Instance;
        loading.SetLoadingActive(true);
        var message = CacheCleared;
        try
        {
            ContentStore.Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is left stays usable: the next download checks every listed file and fetches again what is missing.
            Log.Warn($"The cache was not cleared: {error.Message}");
            message = CacheNotCleared;
        }
        finally
        {
            // Runs for exceptions not caught above as well, so the loading display cannot stay up.
            // Those pass on to the caller and show no popup.
            loading.SetLoadingActive(false);
        }
        loading.SystemPopup("確認", message, OnCancel);
    }

    public void OnCancel() => Sound.Click();

    void PlayMenu(string animation)
    {
        // Both sound pictures share one slot, so setting the attachment swaps one for the other.
        _SideMenu.SetAttachment(SoundSlot, _attachmentName);
        _SideMenu.Play(animation);
    }
}
