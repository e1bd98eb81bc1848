#nullable disable

namespace Brevane.Game;

/// <summary>
/// What outlives a screen: the login's time stamps, the badge counters, the selections that one screen leaves for the next, and the
/// last reply of each endpoint. Main thread only.
/// </summary>
public static partial class ApiCommonDto
{
    /// <summary>Local time of the last device login as "yyyyMMddHHmmss"; sent with every request.</summary>
    public static string sessionTime;

    /// <summary>Local time of the last device login as "yyyyMMddHHmm"; versions the addresses of art.</summary>
    public static string contentsTime;

    /// <summary>True while the player is inside the tutorial.</summary>
    public static bool tutorialFlag;

    public static int newsCount;
    public static int presentCount;
    public static int missionCount;
    public static int friendApplyCount;

    /// <summary>The tab of the present box.</summary>
    public static string giftTypeId = "1";

    /// <summary>What the quest scene opens: 1 the story map, 2 the event list, 3 the lists by quest type.</summary>
    public static int questViewTypeId = 1;

    /// <summary>The <see cref="QuestTabType"/> of the list that the quest scene opens.</summary>
    public static int questTabTypeId;

    public static string _questGroupId;
    public static string _questId;
    public static string _deckId = "1";

    /// <summary>The support player of the next battle; like <see cref="_friendUnitId"/>, "0" for none.</summary>
    public static string _friendUserId;

    public static string _friendUnitId;

    /// <summary>"1" when the battle booster is on, else "0".</summary>
    public static string _ticketFlag;

    /// <summary>While set, the quest scene opens on the quest list of <see cref="_questGroupId"/>.</summary>
    public static bool _questBackFlag;

    /// <summary>Set when the quest scene is entered from the home screen's event banner.</summary>
    public static bool _questHomeFlag;

    /// <summary>The quest group of the home screen's event banner.</summary>
    public static string _questBannerId = "0";

    public static string _questBossStatus = "0";

    /// <summary>The last battle result's rare-boss flag; the quest list reads it once and sets it back to "0".</summary>
    public static string _questRareBoss = "0";

    public static string _storyId;

    /// <summary>The scene that follows when the story ends.</summary>
    public static string _storyToSceneName;

    /// <summary>The link type of the page that the strengthening scene opens; unit level-up at first.</summary>
    public static int customViewType = 11;

    /// <summary>The page that the collection scene opens: 1 units, 2 gear, 3 items, 4 to 6 stories.</summary>
    public static int listViewType = 1;

    /// <summary>What the gacha scene opens: 1 the gacha, 2 the shop.</summary>
    public static int gachaViewType = 1;

    public static string _gachaGroupId;
    public static string _gachaId;

    /// <summary>Set when the gacha scene is entered from an event's box-gacha button.</summary>
    public static bool _isBoxGacha;

    public static string _shopGroupId = "1";
    public static string _shopId;
}
