/*
 * Fills the home page from the loaded home data. HomeSceneManager calls Init once the content
 * stamp matches; it loads the pictures, sets the badges, then starts the event banner, the
 * carousel and the notices in turn. Values that the quest buttons or other screens need, such as
 * the banner's group, go into ApiCommonDto.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>The home page: background, home unit, badges, the event banner, the banner carousel and the pop-up notices.</summary>
public sealed partial class HomeView : SingletonTarkelFast<HomeView>
{
    public const string FreeGachaGroup = "50002";
    const string NoEvent = "0";
    const string Flagged = "1";

    RawImage _Background = null!;
    RawImage _UnitImage = null!;
    RawImage _EventBanner = null!;
    Node _LeftButton = null!;
    Node _RightButton = null!;
    Node _NewsBadge = null!;
    Node _PresentBadge = null!;
    Node _MissionBadge = null!;
    Node _BannerPanelObjects = null!;
    Node _BannerContent = null!;
    Node _FreeGachaIcon = null!;
    ShakeTween unitShake = null!;

    static UserHomeDto.UserHomeInfo? Home => ApiCommonDto.userHomeInfo;

    /// <summary>
    /// Missing home data gives a new HomeInfo with default values, so callers need no null check,
    /// but anything written to that instance would be lost.
    /// </summary>
    static UserHomeDto.HomeInfo Info => Home?.view_info ?? new();

    static string? UnitId => Home?.user_info?.unit_id;

    public void Init()
    {
        var textures = new HttpTextureManager(this);
        var background = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Background, Info.home_bg_id, EXTENTION_PNG, SUB_FOLDER_HOME, "");
        textures.LoadTexture(FileLoadType.LOCAL, background, _Background, isAlphaEnable: true);
        var unit = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, UnitId, EXTENTION_PNG, UnitId, FILE_OPTION_M);
        textures.LoadTexture(FileLoadType.LOCAL, unit, _UnitImage, isAlphaEnable: true);

        _NewsBadge.SetActive(Info.news_count > 0);
        _PresentBadge.SetActive(Info.present_count > 0);
        _MissionBadge.SetActive(Info.mission_complete_count > 0);
        _FreeGachaIcon.SetActive(Info.free_gacha_flag == Flagged);
        // A null status leaves the value already in ApiCommonDto untouched.
        if (Info.quest_boss_status is { } boss)
            ApiCommonDto._questBossStatus = boss;
        ShowEventBanner(textures);
        BuildCarousel();
        // CheckBigImagePanel uses this as the index of the notice to show. Without the reset, a
        // second Init would carry on after the notices already seen.
        _bigBannerShowCount = 0;
        CheckBigImagePanel();
    }

    void ShowEventBanner(HttpTextureManager textures)
    {
        if (Info.quest_group_id is not { } groupId || groupId == NoEvent)
            return;
        // OnEventBanner copies this into _questGroupId on a tap, so it is stored before the banner
        // is shown.
        ApiCommonDto._questBannerId = groupId;
        _EventBanner.Node.SetActive(true);
        var path = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.QuestEvent, groupId, EXTENTION_PNG, groupId, FILE_OPTION_HOME);
        textures.LoadTexture(FileLoadType.DOWNLOAD, path, _EventBanner, isAlphaEnable: true);
    }
}
