namespace Brevane.Game;

/// <summary>The one road to the game server. It carries one request at a time, and holds the player's identity for the session.</summary>
public sealed partial class HttpManager : SingletonTarkelFast<HttpManager>
{
    public const string ResourcePath = "Prefab/Common/HttpManager";

    public static string appId = EnvironmentManager.APP_ID;
    public static string viewerId = "";
    public static string userName = "";
    public static int adrApiLevel = 19;
    public static string _userId = "";

    /// <summary>The browser edition runs in a phone's browser.</summary>
    public static bool _isMobile;

    public static bool _qetoLogin;
    public static string _storeUrl = "";

    /// <summary>The platform's side menu, in the edition that has one.</summary>
    public Node? _QetoNavi;

    public static void SaveUserId(string userId)
    {
        _userId = userId;
        var stored = Preferences.GetString(PlayerPrefsConstants.COMMON_USER_ID, "");
        if (stored == userId)
            return;
        Preferences.SetString(PlayerPrefsConstants.COMMON_USER_ID, userId);
        if (stored != "")
            Preferences.SetString(PlayerPrefsConstants.QUEST_CHAPTER_ID, "");
    }

    public static void OnTokenReceived(object? sender, string token) => Preferences.SetString(PlayerPrefsConstants.DEVICE_TOKEN, token);

    public static void OnMessageReceived(object? sender, string e) => Log.Info($"Push message from {sender}");

    protected override void OnStart() => Node.Keep();

    /// <summary>The platform helper is there from the first: the title uses it before this component has started.</summary>
    [Resource(ResourcePath)]
    static Node Build()
    {
        var node = new Node(nameof(HttpManager));
        node.Add<HttpManager>();
        node.Add<QetoApiHelper>();
        node.Add<ContentsDownloadApi>();
        node.Add<UserHomeApi>();
        node.Add<UserProfileApi>();
        node.Add<UserFriendApi>();
        node.Add<UserMissionApi>();
        node.Add<UserGiftApi>();
        node.Add<UserHelpApi>();
        node.Add<UserQuestMapApi>();
        node.Add<UserQuestEventApi>();
        node.Add<UserStoryApi>();
        node.Add<UserQuestStartApi>();
        node.Add<UserListApi>();
        node.Add<UserCollectionApi>();
        node.Add<UserDeckApi>();
        node.Add<UserStrengthApi>();
        node.Add<UserShopApi>();
        node.Add<UserGachaListApi>();
        return node;
    }
}
