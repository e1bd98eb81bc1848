/*
 * Decides what the player sees on entering home. OnStart copies the badge counts into
 * ApiCommonDto, then opens the login bonus view if there is a bonus, or else calls SetHomeInfo.
 * SetHomeInfo opens the home page or a popup whose button leads back to the start scene.
 */
namespace Brevane.Game;

/// <summary>Starts the home screen: music, badges and header, then the day's login bonus, then the content stamp check.</summary>
public sealed partial class HomeSceneManager : SingletonTarkelFast<HomeSceneManager>
{
    public const string UpdateMessage = "ファイルの更新がありました\nスタート画面に戻ります";
    const string NeverDownloaded = "0";

    Node _HomeView = null!;
    Node _LoginBonusView = null!;

    protected override void OnStart()
    {
        var home = ApiCommonDto.userHomeInfo;
        if (!SceneStart.Begin(home))
            return;
        var unitId = home.user_info?.unit_id;
        Sound.Register(SoundConstants.CUESHEET_UNIT + unitId);
        var counts = home.view_info ?? new();
        ApiCommonDto.newsCount = counts.news_count;
        ApiCommonDto.presentCount = counts.present_count;
        ApiCommonDto.missionCount = counts.mission_complete_count;
        ApiCommonDto.friendApplyCount = counts.friend_apply_count;
        CommonMenuView.Instance.ShowPlayer(home.user_info);
        // Matches a list with at least one entry; a null or empty list goes straight to
        // SetHomeInfo.
        if (home.login_bonus_list is [_, ..])
        {
            _LoginBonusView.SetActive(true);
            LoginBonusView.Instance.BonusShowAllCheck();
        }
        else
            SetHomeInfo();
    }

    /// <summary>Builds the home page, unless the device's contents are older than the server's.</summary>
    public void SetHomeInfo()
    {
        var stored = Preferences.GetString(PlayerPrefsConstants.LAST_UPDATE, NeverDownloaded);
        // Tests for equality, not age: a stored stamp that differs in either direction leads to
        // the popup, and so does a missing last_update.
        if (stored == ApiCommonDto.userHomeInfo?.view_info?.last_update)
        {
            _HomeView.SetActive(true);
            HomeView.Instance.Init();
        }
        else
            CommonLoading.Instance.SystemPopup("確認", UpdateMessage, OnUpdateFile);
    }

    public void OnUpdateFile()
    {
        Sound.Click();
        NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }
}
