/*
 * Maps a numeric link type to a caption and to an action, in two separate switches that must be
 * kept in step when a type is added. LinkButton asks RouteOf for the action and runs it; most
 * routes are entries of GlobalMenu, which go through the click guard of MenuRoute. A type without
 * a route yields null, and the tap then does nothing.
 */
namespace Brevane.Game;

/// <summary>Turns a <see cref="LinkType"/> from the server into a destination, and into the caption of its button.</summary>
public sealed class CommonLink : SingletonTarkelFast<CommonLink>
{
    public const string ToMission = "ミッションへ";
    public const string ToGacha = "ガチャへ";
    public const string ToUrl = "外部ページへ";
    public const string ToEvent = "イベントへ";

    static GlobalMenu Menu => GlobalMenu.Instance;

    public void LinkButton(int linkType, string? loadUrl) => RouteOf(linkType, loadUrl)?.Invoke();

    public string LinkText(int linkType) => linkType switch
    {
        LinkType.GACHA => ToGacha,
        LinkType.SHOP => "ショップへ",
        LinkType.QUEST_STORY => "クエストへ",
        LinkType.QUEST_EVENT => ToEvent,
        LinkType.PROFILE => "プロフィールへ",
        LinkType.CUSTOM => "カスタムへ",
        LinkType.FRIEND => "フレンドへ",
        LinkType.MISSION => ToMission,
        LinkType.PARTY => "パーティへ",
        LinkType.URL_LINK => ToUrl,
        LinkType.STORE_LINK => "レビューする",
        LinkType.HOME => "ホームへ",
        _ => "",
    };

    /// <summary>
    /// Types 11 to 15 open the strengthening scene at their own page: 13 becomes OnCustom(13),
    /// which stores 13 as customViewType. The store link has a route only in the Google edition.
    /// </summary>
    static Action? RouteOf(int linkType, string? loadUrl) => linkType switch
    {
        LinkType.GACHA => Menu.OnGacha,
        LinkType.SHOP => Menu.OnShop,
        LinkType.QUEST_STORY => Menu.OnQuest,
        LinkType.QUEST_EVENT => Menu.OnEvent,
        LinkType.PROFILE => Menu.OnProfile,
        LinkType.FRIEND => Menu.OnFriend,
        LinkType.MISSION => Menu.OnMission,
        LinkType.PARTY => Menu.OnParty,
        LinkType.CUSTOM or (>= LinkType.CUSTOM_UNIT and <= LinkType.CUSTOM_SKILL_UNIT) => () => Menu.OnCustom(linkType),
        LinkType.URL_LINK => Browser(loadUrl),
        LinkType.STORE_LINK when EnvironmentManager.Edition == SubPlatformType.Google => Browser(Settings.Current.StoreAddress),
        LinkType.HOME => CommonMenuView.Instance.OnHome,
        _ => null,
    };

    /// <summary>
    /// A null or empty address gives no action at all, so the device is not asked to open it.
    /// </summary>
    static Action? Browser(string? address) => string.IsNullOrEmpty(address) ? null : () => Device.OpenAddress(address);
}
